namespace Marigold.Game.Core.Sound;

/// <summary>A screen's sounds: one audio source for each member of the screen's own numbering.</summary>
public sealed class SoundContainer<TSound> where TSound : struct, Enum
{
    private readonly Dictionary<TSound, AudioSource> sources = [];

    /// <param name="effectOf">The effect behind each of the screen's sounds.</param>
    /// <param name="looping">The sounds that go on until they are stopped.</param>
    public SoundContainer(Node parent, Func<TSound, Sfx> effectOf, params TSound[] looping)
    {
        var container = parent.AddChild("SoundObj");
        foreach (var sound in Enum.GetValues<TSound>())
            sources[sound] = container.AddChild($"Sound_{sound}").Add(new AudioSource { Clip = effectOf(sound).Clip(), Loop = looping.Contains(sound) });
    }

    public AudioSource this[TSound sound] => sources[sound];

    public void Play(TSound sound) => PlaySound.Instance.PlaySfx(sources[sound].Node);

    public void Stop(TSound sound) => sources[sound].Stop();
}
