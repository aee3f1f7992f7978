/*
 * Checks how confetti is layered on five screens, and that a keepsake card hides the result behind
 * it. PlayTo does the groundwork: it opens the right scene, taps through to the moment asked for
 * and returns the running game, which the calling test must dispose. The layering test then
 * compares drawing order, while the card test compares the areas of visible nodes.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Kit;

public class ShowerTests
{
    /// <summary>Plays to the moment a shower bursts, and names what it falls over and what it must stay behind.</summary>
    [Theory]
    [InlineData("win", "WinConfetti", "Char_Obj", "WinBanner", "RewardPanel", "CoinBar")]
    [InlineData("keepsake", "Canvas/Confetti", "LvlWinPanel/Showcase", "LvlWinPanel/Title")]
    [InlineData("special offer", "Offer/Confetti", "SpecialOffer/Showcase", "SpecialOffer/Title")]
    [InlineData("versus", "VsScreen/Confetti", "VsScreen/UserPanel", "VsScreen/Names", "VsUser", "VsRandom", "VsObj")]
    [InlineData("wheel", "RewardPanel/Confetti", "RewardPanel/Medallion", "RewardPanel/PrizeText", "RewardText", "OkSpinBtn", "DailyGift_Text")]
    public void AShowerFallsOverItsScreenButBehindItsHeadingsAndButtons(string moment, string shower, string over, params string[] behind)
    {
        using var game = PlayTo(moment);
        Assert.True(game.Find(shower).Get<ParticleEmitter>()!.Playing, $"The {moment} shows no shower");
        // Takes the last thing drawn for the lower part and the first for the upper one, so the
        // two may not interleave.
        Assert.True(game.LastDrawn(over) < game.FirstDrawn(shower), $"The shower is drawn under {over}");
        Assert.All(behind, part => Assert.True(game.LastDrawn(shower) < game.FirstDrawn(part), $"The shower is drawn over {part}"));
    }

    [Fact]
    public void NothingOfTheResultReachesPastTheKeepsakeCardWhileItShows()
    {
        using var game = PlayTo("keepsake");
        var card = TestGame.AreaOf(game.Find("LvlWinPanel/Content"));
        // One unit of slack on each side keeps parts that merely touch the card's edge from
        // counting as outside it.
        card.Inflate(1, 1);
        // Leaves out the card itself, the wallet bars and the falling effects, which may reach
        // past the card.
        var result = game.Find("Canvas").Children.Where(part => part.Name is not ("LvlWinPanel" or "CoinBar" or "GemsBar" or "Petals" or "WinConfetti" or "Confetti"));
        // Prepend adds the part itself, so that a graphic on the top node is examined along with
        // those beneath it.
        var poking = result.SelectMany(part => part.Descendants().Prepend(part))
            .Where(node => node.Graphic is { Enabled: true } && TestGame.IsInSight(node) && !card.Contains(TestGame.AreaOf(node)));
        Assert.Empty(poking.Select(node => node.ToString()));

        // Once the card has gone, the result it covered must be back and usable.
        game.Wait(3);
        Assert.False(game.Shows("LvlWinPanel"));
        Assert.True(game.Shows("WinBanner") && game.Shows("RewardPanel") && game.CanTap("HomeBtn"));
    }

    private static TestGame PlayTo(string moment)
    {
        switch (moment)
        {
            // Both moments begin on the same result screen; the keepsake only goes on through two
            // more taps.
            case "win" or "keepsake":
                var result = ContestSteps.OpenResult(200, 150);
                result.Wait(0.6f);
                if (moment == "keepsake")
                {
                    result.TapWhenReady("Nothankx_Btn");
                    result.TapWhenReady("Keepsake_Claim");
                    result.Wait(0.3f);
                }
                return result;
            case "versus":
                var intro = TestGame.Open(SceneNames.RegionSelection);
                intro.TapEvent(WeddingEvent.Roka);
                intro.WaitForScene(SceneNames.Versus);
                intro.TapWhenReady("Start_Btn");
                // Waits for the emitter itself instead of a fixed time, because the shower starts
                // some while after the tap.
                intro.WaitUntil(() => intro.Find("VsScreen/Confetti").Get<ParticleEmitter>()!.Playing);
                return intro;
            case "special offer":
                var menu = TestGame.Open(SceneNames.MainMenu);
                menu.TapWhenReady("Offer_Btn");
                menu.TapWhenReady("OfferBuy_Btn");
                menu.Wait(0.3f);
                return menu;
            // Also catches any name not listed above, so a new moment needs its own case or it
            // will silently play the wheel.
            default:
                var wheel = TestGame.Open(SceneNames.MainMenu);
                wheel.TapWhenReady("Wheel_Btn");
                wheel.TapWhenReady("SpinBtn");
                wheel.WaitUntil(() => wheel.Shows("RewardPanel/Medallion"));
                wheel.Wait(0.7f);
                return wheel;
        }
    }
}
