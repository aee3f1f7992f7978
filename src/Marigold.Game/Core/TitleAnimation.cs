using Marigold.Game.Core.LoadingScreen;
using Marigold.Game.MiniGames.Spa;
using Marigold.Game.Modes.LeftRight;

namespace Marigold.Game.Core;

/// <summary>Turns an animation's events into sounds. Each works only in the scene whose sound it names.</summary>
public sealed class TitleAnimation : Component
{
    public void PlayAudio_fun() => Loading.instance.SoundObj.Play(LoadingSound.TitleRises);

    public void PlayAudioTitle_fun() => Loading.instance.SoundObj.Play(LoadingSound.TitleLands);

    public void Up1_fun() => LeftRightScript.instance.SoundObj.Play(LeftRightSound.LeftUp);

    public void Up2_fun() => LeftRightScript.instance.SoundObj.Play(LeftRightSound.RightUp);

    public void LiqDip_fun() => SpaScript.instance.SoundObj.Play(SpaSound.JarDip);

    public void LiqDipStop_fun() => SpaScript.instance.SoundObj.Stop(SpaSound.JarDip);
}
