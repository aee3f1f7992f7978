/*
 * Follows keepsakes from winning a contest to seeing them in the closet. A preference named after
 * the wedding event holds how many stages are claimed, and each keepsake has a key of its own that
 * marks it as owned. The contest tests start on a won result screen, tap through reward and claim,
 * and then compare both records, partly after a restart. The closet tests look at the pages where
 * won and locked keepsakes are shown.
 */
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Economy.Keepsakes;
using Marigold.Testing;

namespace Marigold.Tests.Game.Economy.Keepsakes;

public sealed class KeepsakeTests
{
    /// <summary>
    /// Starting at 1 stands for an event whose first stage is already recorded while its keepsake
    /// was never claimed. Only five claims follow in that case, yet all six keepsakes must be owned
    /// at the end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryKeepsakeOfEveryEventCanBeWonAlsoAfterAnUnlock(int firstStage)
    {
        using var game = TestGame.Open(TestGame.EmptyScene);

        foreach (var ladder in WeddingEvent.All.Select(wedding => KeepsakeLadder.Of(wedding.Name)!))
        {
            game.Prefs.SetInt(ladder.Event.Name, firstStage);
            for (var stage = firstStage; stage < 6; stage++)
                ladder.ClaimNext();

            Assert.True(ladder.IsFinished);
            // Counting distinct keys makes a keepsake listed twice fall short of six, and the
            // sprite check catches one whose picture cannot be loaded.
            Assert.Equal(6, ladder.Keepsakes.DistinctBy(keepsake => keepsake.Key).Count(keepsake => keepsake.IsOwned && !keepsake.LoadSprite().IsEmpty));
        }
    }

    /// <summary>
    /// With five stages claimed the sixth is still on offer and blocks the way home. With six there
    /// is nothing left, so the home button is ready straight away.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void AWinOpensTheNextStageUntilAllSixAreClaimed(int claimed, bool opens)
    {
        using var game = ContestSteps.OpenResult(200, 150, arrange: stage => stage.Prefs.SetInt(WeddingEvent.Dinner, claimed));
        game.TapWhenReady("Nothankx_Btn");
        game.Wait(2.5f);

        Assert.Equal((opens, !opens), (game.CanTap("Keepsake_Claim"), game.CanTap("HomeBtn")));
        if (opens)
        {
            game.Tap("Keepsake_Claim");
            Assert.Equal(("Claimed", false), (game.TextOf("Keepsake_Claim"), game.CanTap("Keepsake_Claim")));
        }
        game.GoHome();
        // Both cases end at stage 6, but the ring-box key exists only where the claim was made
        // here. In the other case just the stage number was planted.
        Assert.Equal((6, opens), (game.Prefs.GetInt(WeddingEvent.Dinner), game.Prefs.Has("Keepsake_Dinner_ring-box")));
    }

    /// <summary>The game is closed on the result screen of a won contest: before the reward is collected, while the card shows, or after its claim.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Nothankx_Btn")]
    [InlineData("Keepsake_Claim")]
    public void AWonKeepsakeIsThePlayersExactlyOnceWhenTheGameIsClosedOnTheResult(string? lastTap)
    {
        using var game = ContestSteps.OpenResult(200, 150);
        game.Wait(1);
        if (lastTap is not null)
        {
            game.TapWhenReady("Nothankx_Btn");
            game.Wait(2.5f);
            Assert.True(game.Shows("LvlWinPanel") && game.CanTap("Keepsake_Claim"));
            if (lastTap == "Keepsake_Claim")
                game.Tap(lastTap);
        }
        // The short wait leaves the game no time to finish what the last tap began, so the reward
        // has to survive the restart on its own.
        game.Wait(0.2f);

        using var relaunched = game.Restart(SceneNames.MainMenu);
        // A second restart would expose a reward that is granted again at each launch. Stage,
        // keepsakes and coin range must be the same for all three moments of closing.
        using var again = relaunched.Restart(SceneNames.MainMenu);
        Assert.Equal((1, true, false), (again.Prefs.GetInt(WeddingEvent.Dinner), again.Prefs.Has("Keepsake_Dinner_candelabra"), again.Prefs.Has("Keepsake_Dinner_champagne")));
        Assert.InRange(again.Coins, 250, 299);
    }

    [Fact]
    public void GoingHomeStraightAfterASliderBonusStillOffersTheKeepsake()
    {
        using var game = ContestSteps.OpenResult(200, 150);
        game.Wait(4.2f);
        game.Tap("GetObj");
        game.WatchVideo();

        // Home is pressed before the keepsake has been offered. The card must still come up, and
        // its claim alone must then lead on to the loading scene, with no second press of the home
        // button.
        game.TapWhenReady("HomeBtn");
        game.TapWhenReady("Keepsake_Claim");
        game.WaitForScene(SceneNames.Loading);

        Assert.Equal(1, game.Prefs.GetInt(WeddingEvent.Dinner));
        // The range lies above the 250 to 299 coins that the same win pays without the slider
        // bonus.
        Assert.InRange(game.Coins, 450, 699);
    }

    [Fact]
    public void TheClosetTellsWonKeepsakesFromLockedOnesAndReopensOnItsFirstPage()
    {
        // One contest is won and collected first, so the closet holds exactly one won keepsake,
        // the candelabra, next to the still locked champagne.
        using var result = ContestSteps.OpenResult(200, 150);
        result.CollectAndGoHome();
        using var game = result.Restart(SceneNames.DressUp);
        game.StartDressing();

        game.Tap("Closet_Btn");
        game.TapWhenReady("Europe_Btn");
        game.Wait(1.3f);
        Assert.Equal((false, 0), (game.Shows("ClosetObj/Indian"), game.Find("ClosetObj/Europe").Get<ScrollView>()!.Offset));
        foreach (var (key, mark, message) in new[] { ("Keepsake_Dinner_candelabra", "Owned", "OwnedMessage"), ("Keepsake_Dinner_champagne", "Lock", "LockedMessage") })
        {
            game.Tap(game.ScrollTo(key));
            game.Wait(0.3f);
            Assert.True(game.Shows($"{key}/{mark}"));
            // Filtering both messages by what is showing proves that the right one is up and the
            // other is not.
            Assert.Equal([message], new[] { "OwnedMessage", "LockedMessage" }.Where(game.Shows));
            game.Tap("NoticeOk_Btn");
        }
        game.Tap("Closet_Cross");
        game.TapWhenReady("Closet_Btn");
        game.Wait(0.5f);

        // The closet was closed on the Europe page, so showing the Indian one proves that the page
        // is not remembered.
        Assert.True(game.Shows("ClosetObj/Indian") && !game.Shows("ClosetObj/Europe"));
    }

    /// <summary>A tab's page waits at its far end before it glides back. At either end, no name shows without its keepsake.</summary>
    [Fact]
    public void EachPageOfTheClosetRestsAtBothEndsWithNoNameCutFromItsKeepsake()
    {
        using var game = TestGame.Open(SceneNames.DressUp);
        game.StartDressing();
        game.Tap("Closet_Btn");
        foreach (var (tab, region) in new[] { ("Europe_Btn", "Europe"), ("Indian_Btn", "Indian") })
        {
            game.TapWhenReady(tab);
            game.Wait(0.2f);
            var page = game.Find("ClosetObj/" + region).Get<ScrollView>()!;
            // The check comes 0.2 seconds after the tab opens, while the page still rests at its
            // far end. By 1.7 seconds it must have glided back to 0.
            Assert.Equal(page.MaxOffset, page.Offset);
            AssertNamesWithKeepsakes(page);
            game.Wait(1.5f);
            Assert.Equal(0, page.Offset);
            AssertNamesWithKeepsakes(page);
        }

        static void AssertNamesWithKeepsakes(ScrollView page)
        {
            // Coordinates are relative to the middle of the page. In a view 10 high, half is 4.5,
            // so a name counts as visible once it reaches more than 0.5 into the view. Its
            // keepsake may then stick out by 0.5 at most: a top at 5.4 passes, one at 6 fails.
            var half = page.Node.Size.Y / 2 - 0.5f;
            foreach (var tile in page.Content.Children.Where(child => child.Name.StartsWith("Keepsake_", StringComparison.Ordinal)))
            {
                var (name, keepsake) = (Extent(page, tile.FindActive("Name")!), Extent(page, tile.FindActive("Keepsake")!));
                if (name.Bottom < half && name.Top > -half)
                    Assert.True(keepsake.Top <= half + 1 && keepsake.Bottom >= -half - 1, $"{tile.Name} shows its name without its keepsake");
            }
        }

        static (float Bottom, float Top) Extent(ScrollView page, Node node)
        {
            // Converting to the page's own space gives the distance from its middle at the current
            // scroll offset. Half the height either way assumes that the node's position is its
            // centre.
            var y = page.Node.ToLocal(node.WorldPosition).Y;
            return (y - node.Size.Y / 2, y + node.Size.Y / 2);
        }
    }
}
