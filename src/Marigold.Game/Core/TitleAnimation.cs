using Marigold.Game.Core.LoadingScreen;

namespace Marigold.Game.Core;

/// <summary>Turns an animation's events into sounds. Each works only in the scene whose sound it names.</summary>
public sealed class TitleAnimation : Component
{
    public void PlayAudio_fun() => Loading.instance.SoundObj.Play(LoadingSound.TitleRises);

    public void PlayAudioTitle_fun() => Loading.instance.SoundObj.Play(LoadingSound.TitleLands);
}
