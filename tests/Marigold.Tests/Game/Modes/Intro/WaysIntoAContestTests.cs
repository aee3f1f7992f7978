using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Intro;

public class WaysIntoAContestTests
{
    [Theory]
    [InlineData("Play_Btn", "RandomAvatar")]
    [InlineData("QuickMatch_Btn", "RandomAvatar")]
    [InlineData("Versus_Btn", "RandomUserSide")]
    public void EachLeadsFromTheMenuToDressingAgainstTheRivalItIntroduced(string button, string portrait)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, seed: 5, arrange: _ => Profile.OpponentAvatar = "24");
        game.TapWhenReady(button);
        if (button == "Play_Btn")
        {
            game.WaitForScene(SceneNames.RegionSelection);
            game.TapEvent(WeddingEvent.Roka);
        }

        game.WaitUntil(() => game.CanTap("Start_Btn"));
        var rival = game.PictureOf(portrait);
        game.StartContest();

        Assert.Equal(rival, game.PictureOf("Opponent"));
    }
}
