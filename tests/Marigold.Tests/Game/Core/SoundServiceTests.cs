/*
 * Checks that effects have clips, that music follows the chosen track and the mute flag, and that
 * a playing effect is neither restarted nor left sounding once muted. The tests share a game on an
 * empty scene, set the flags straight in its preferences and then ask the sound classes to play.
 */
using Marigold.Game.Core.Sound;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core;

public sealed class SoundServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);

    private enum Sound { Once }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEffectHasAClip() => Assert.All(Enum.GetValues<Sfx>(), effect => Assert.NotNull(effect.Clip()));

    [Theory]
    [InlineData(0, 0, "music/gameplay")]
    [InlineData(2, 2, "music/gameplay")]
    [InlineData(1, 0, null)]
    [InlineData(0, 7, null)]
    public void AScreenSwitchesTheMusicUnlessItIsMutedOrTheSelectorIsUnknown(int muteFlag, int selector, string? playing)
    {
        game.Prefs.SetInt("isStopTheMusic", muteFlag);
        game.Prefs.SetInt("MusicOrginal", selector);

        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);

        Assert.Equal(playing, PlaySound.Instance.Music is { IsPlaying: true } music ? music.Clip?.Name : null);
        // Choosing Gameplay stores 1 even while the music is muted; only the unknown selector 7 is
        // left as it was.
        Assert.Equal(selector == 7 ? 7 : 1, game.Prefs.GetInt("MusicOrginal"));
    }

    [Fact]
    public void AnEffectIsNotRestartedWhilePlayingAndIsStoppedWhileMuted()
    {
        var sounds = new SoundContainer<Sound>(game.Stage.Scene, _ => Sfx.Win);
        // Two waits of 0.6 make 1.2 clip lengths. If the second Play restarted the clip, it would
        // be only 0.6 through and still playing.
        var mostOfIt = sounds[Sound.Once].Clip!.Seconds * 0.6f;
        for (var i = 0; i < 2; i++)
        {
            sounds.Play(Sound.Once);
            game.Wait(mostOfIt);
        }
        Assert.False(sounds[Sound.Once].IsPlaying);

        sounds.Play(Sound.Once);
        Assert.True(sounds[Sound.Once].IsPlaying);
        game.Prefs.SetInt("isStopTheVolume", 1);
        // Muting alone isn't what is tested: this further Play finds the flag set and stops the
        // sound.
        sounds.Play(Sound.Once);

        Assert.False(sounds[Sound.Once].IsPlaying);
    }
}
