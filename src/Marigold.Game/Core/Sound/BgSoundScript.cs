namespace Marigold.Game.Core.Sound;

/// <summary>
/// Keeps its object across scenes and starts the source of the object "s_bg", whatever the mute settings. The music
/// service plays the music today; this is kept, as it is, for scenes that name it.
/// </summary>
public sealed class BgSoundScript : Component
{
    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        if (Stage.Find("s_bg")?.Get<AudioSource>() is { IsPlaying: false } source)
            source.Play();
    }
}
