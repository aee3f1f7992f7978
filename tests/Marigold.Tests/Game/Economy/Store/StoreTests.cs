/*
 * Buys from the store, the ad removal card and the special offer, then compares the wallet, the
 * displayed bars and the stored preferences. OpenStore and Take carry the common steps: open the
 * store from the menu, then press a card and measure the gain. The wallet changes with the press,
 * while the bars are read only after a wait. Offers that can be taken once are also checked for
 * how they disappear.
 */
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Testing;
using QuorvexStudio;

namespace Marigold.Tests.Game.Economy.Store;

public class StoreTests
{
    [Fact]
    public void EveryPackGrantsWhatItShowsAndEveryBarFollows()
    {
        using var game = OpenStore();
        // The 4000 pack is bought twice, so a pack must stay on sale after its purchase. The coin
        // packs add up to 89000 and the gem packs to 5650, the totals expected in the bars.
        foreach (var amount in (int[])[4000, 4000, 7000, 9000, 15000, 20000, 30000])
            Assert.Equal((amount, 0), Take(game, $"Coins_{amount}"));
        foreach (var amount in (int[])[150, 300, 600, 900, 1200, 2500])
            Assert.Equal((0, amount), Take(game, $"Gems_{amount}"));

        game.Wait(0.6f);
        Assert.Equal(("89000", "5650"), (game.TextOf("StoreObj/CoinBar"), game.TextOf("StoreObj/GemsBar")));
        game.Tap("Store_Cross");
        game.Wait(0.6f);
        Assert.Equal(("89000", "5650"), (game.TextOf("CoinBar"), game.TextOf("GemsBar")));
        Assert.True(game.CanTap("Play_Btn"));
    }

    /// <summary>
    /// Position 1 is the start of the list, where the coin packs are, and 0.035 is close to its
    /// end. Testing a pack as well shows that the position really brings it within reach.
    /// </summary>
    [Theory]
    [InlineData("Store_Btn", 1, "Coins_4000_Btn")]
    [InlineData("CoinBar_Plus", 1, "Coins_30000_Btn")]
    [InlineData("GemsBar_Plus", 0.035f, "Gems_2500_Btn")]
    public void TheListComesToThePacksOfTheControlThatOpenedIt(string opener, float position, string pack)
    {
        using var game = OpenStore(opener);
        Assert.Equal(position, game.Find("Packs").Get<ScrollView>()!.NormalizedPosition, tolerance: 0.001f);
        Assert.True(game.CanTap(pack));
    }

    [Theory]
    [InlineData("Removead", 0)]
    [InlineData("SpecialPack", 1200)]
    public void RemovingAdsLeavesTheVideoWhichPaysOnlyWhenWatched(string card, int coins)
    {
        using var game = OpenStore();
        // The special pack includes ad removal, so both cards must set the same two preferences
        // and mark the removal card as done.
        Assert.Equal((coins, 0), Take(game, card));
        Assert.Equal((1, 1), (game.Prefs.GetInt("renmovead"), game.Prefs.GetInt(QuorvexAds.RemoveAdsKey)));
        Assert.Equal("Removed", game.TextOf("Removead_Btn"));

        // The gain returned by Take is ignored because a video pays only after it has been
        // watched. For the special pack the coins go 1200, still 1200 after skipping, then 1500.
        Take(game, "VideoCoins");
        game.SkipVideo();
        Assert.Equal(coins, game.Coins);
        Take(game, "VideoCoins");
        game.WatchVideo();
        Assert.Equal(coins + 300, game.Coins);
    }

    [Fact]
    public void TheAdRemovalCardSaysItIsDoneAndGoesLeavingNoGap()
    {
        using var game = OpenStore();
        var (card, gems) = (game.ScrollTo("Removead"), game.Find("GemsShelf"));
        var (button, inLine) = (game.Find("Removead_Btn"), game.Find("SpecialPack_Btn"));
        Assert.Equal((inLine.Position, inLine.Size), (button.Position, button.Size));
        // Remembered before the purchase, because the shelf below must later move by exactly the
        // height of the vanished card. A smaller move would leave a gap.
        var before = gems.Position.Y;

        game.Tap(button);
        game.Wait(0.9f);
        // The card first stays in place as confirmation, already marked and no longer tappable. It
        // is gone only at the second check, 2.3 seconds after the press.
        Assert.True(card.Active && game.TextOf("Removead_Btn") == "Removed" && !game.CanTap("Removead_Btn"));
        game.Wait(1.4f);
        Assert.False(card.Active);
        Assert.Equal(before + card.Size.Y, gems.Position.Y);
        Assert.Equal(1, game.Prefs.GetInt(QuorvexAds.RemoveAdsKey));
    }

    [Fact]
    public void TheStoreOpensOverTheDressingRoomAndHandsItBack()
    {
        using var game = TestGame.Open(SceneNames.DressUp, arrange: _ => GameManager.Instance.ThemeName = WeddingEvent.Barat);
        game.StartDressing();
        // Opens the store from the gem bar, which brings the list to the gem packs, so the pack
        // can be tapped without scrolling.
        game.TapWhenReady("GemsBar_Plus");
        game.Wait(1.5f);
        game.Tap("Gems_600_Btn");
        game.Tap("Store_Cross");
        game.Wait(0.6f);
        Assert.Equal("600", game.TextOf("GemsBar"));
        Assert.True(game.CanTap("Exit_Btn"));
    }

    [Fact]
    public void TheSpecialOfferPaysOnceAndItsButtonGoesForGood()
    {
        using var game = TestGame.Open(SceneNames.MainMenu, coins: 10, gems: 1);
        game.Tap("Offer_Btn");
        game.TapWhenReady("SpecialOffer_Cross");
        game.TapWhenReady("Offer_Btn");
        game.TapWhenReady("OfferBuy_Btn");
        // Presses the same spot again right after buying. From 10 coins and 1 gem, a single grant
        // gives 510 and 251, so a second payment would show in both bars.
        game.TapAt(TestGame.MiddleOf(game.Find("OfferBuy_Btn")));
        game.Wait(1.5f);
        Assert.Equal(("510", "251"), (game.TextOf("CoinBar"), game.TextOf("GemsBar")));
        game.Tap("SpecialOffer_Cross");
        game.Wait(1.1f);
        Assert.True(game.CanTap("Play_Btn"));
        Assert.False(game.Shows("Offer_Btn"));

        // The restart shows that purchase, ad removal and the missing button were saved and not
        // just held by the running scene.
        using var again = game.Restart(SceneNames.MainMenu);
        Assert.Equal((510, 251, 1), (again.Coins, again.Gems, again.Prefs.GetInt(QuorvexAds.RemoveAdsKey)));
        Assert.False(again.Shows("Offer_Btn"));
    }

    /// <summary>
    /// The wait lets the store finish opening before anything is tapped. The caller owns the
    /// returned game and has to dispose it.
    /// </summary>
    private static TestGame OpenStore(string opener = "Store_Btn")
    {
        var game = TestGame.Open(SceneNames.MainMenu);
        game.Tap(opener);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>Presses a card's button and returns what the wallet gained.</summary>
    private static (int Coins, int Gems) Take(TestGame game, string card)
    {
        // The balances must be read before the press, as only the difference is returned. That
        // keeps the result independent of earlier purchases in the same game.
        var (coins, gems) = (game.Coins, game.Gems);
        game.Tap(game.ScrollTo(card + "_Btn"));
        return (game.Coins - coins, game.Gems - gems);
    }
}
