using Marigold.Engine.Scenes;

namespace Marigold.Engine.Audio;

/// <summary>Plays one clip at a time through the mixer. Whether it is playing follows the game's clock, with or without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endTime;

    /// <summary>Giving the source another clip stops the one it plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; init; } = 1;

    public bool IsPlaying => voice is not null && Stage.Time < endTime;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        // A voice that begins opens its recording, so it counts as something starting.
        Stage.CountStart();
        voice = Stage.Mixer.Play(Clip, Volume, Loop);
        endTime = Loop ? double.PositiveInfinity : Stage.Time + Clip.Seconds;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
