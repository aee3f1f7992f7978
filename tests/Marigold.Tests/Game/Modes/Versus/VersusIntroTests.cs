/*
 * Checks the versus screen, where a rival's portrait flickers before one is settled on. The first
 * test steps through the flicker, then follows the stored rival to the loading scene; the second
 * checks that Change_Btn leaves the screen only for a watched video.
 */
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Versus;

public class VersusIntroTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(30)]
    [InlineData(144)]
    public void TheRivalOnWhomTheFlickerStopsIsStoredAndSentOff(int framesPerSecond)
    {
        // The frame rate doubles as the seed, so the cases differ in their draw as well as in
        // their timing.
        using var game = TestGame.Open(SceneNames.Versus, seed: framesPerSecond, framesPerSecond: framesPerSecond, arrange: _ =>
            (GameManager.Instance.ThemeName, Profile.Avatar) = ("Mehandi", "7"));
        var seen = new HashSet<string>();

        for (; game.Stage.Time < 2.2; game.Step())
            seen.Add(game.PictureOf("RandomAvatar"));
        // Nothing may be stored while the portraits still change.
        Assert.False(game.Prefs.Has("RandomAvatar"));
        game.TapWhenReady("Start_Btn");
        game.Wait(2.3f);

        Assert.True(seen.Count > 5);
        Assert.Contains(Profile.OpponentAvatar, Avatars.Ids);
        Assert.All(["RandomAvatar", "VsRandom"], portrait => Assert.Equal(Profile.OpponentAvatar, game.PictureOf(portrait)));
        Assert.Equal(("7", "7", "Mehandi"), (game.PictureOf("UserAvatar"), game.PictureOf("VsUser"), game.PictureOf("Theme")));
        // Still here 2.3 seconds after the tap, and gone within another 0.7.
        Assert.Equal(SceneNames.Versus, game.SceneName);
        game.WaitForScene(SceneNames.Loading, seconds: 0.7f);
        Assert.Equal("Gameplay", GameManager.Instance.SceneName);
    }

    [Fact]
    public void ChangeReturnsToTheListOnlyAfterAWatchedVideo()
    {
        using var game = TestGame.Open(SceneNames.Versus);

        game.TapWhenReady("Change_Btn");
        game.SkipVideo();
        game.Wait(2);
        Assert.True(game.CanTap("Start_Btn"));
        Assert.NotNull(WeddingEvent.Find(game.PictureOf("Theme")));

        game.Tap("Change_Btn");
        game.WatchVideo();
        game.WaitForScene(SceneNames.RegionSelection, seconds: 0.1f);
    }
}
