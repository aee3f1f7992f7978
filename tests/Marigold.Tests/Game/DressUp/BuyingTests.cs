/*
 * Follows an item in the dress-up scene from try-on to purchase, refusal or return. The tests
 * enter through DressingRoom, pick an item by its kind of lock, and press the buttons of the offer
 * or watch a video. They then compare three records that have to agree: the wallet, what the bride
 * shows, and the saved preferences. Restarting the game on the same save tells what is owned for
 * good from what was only lent.
 */
using System.Globalization;
using Marigold.Game.Core;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using static Marigold.Testing.DressUpSteps;
using static Marigold.Tests.Game.DressUp.DressingRoom;

namespace Marigold.Tests.Game.DressUp;

public class BuyingTests
{
    /// <summary>
    /// The last two values of a row are the day and the preference key of that day's task, which
    /// the purchase has to raise to exactly 1.
    /// </summary>
    [Theory]
    [InlineData(Category.Shoes, ItemLock.Coins, 3000, 4000, "Coins", 2, "BuyDressCoins2")]
    [InlineData(Category.Bag, ItemLock.Gems, 100, 139, "Diamonds", 6, "BuyBagGems2")]
    public void AnItemTakesItsExactPriceOnceAndIsOwnedAfterARestart(Category category, ItemLock itemLock, int lowest, int highest, string suffix, int day, string task)
    {
        using var game = Enter(day: day);
        var item = FirstItem(category, itemLock);
        var (price, currency) = (game.ButtonOf(item).value, game.ButtonOf(item).Currency);
        var buy = $"Buy{currency}_Btn";
        Assert.InRange(price, lowest, highest);
        // One short of the price, so the first press must be refused: the notice appears and the
        // balance stays at price minus one.
        Wallet.Grant(currency, price - 1);
        game.Choose(item);
        game.TapWhenReady(buy);
        Assert.Equal(($"Not Enough {currency}", price - 1), (game.TextOf("BuyPanel/Notice"), Wallet.Balance(currency)));
        var notice = game.Find("BuyPanel/Notice");
        Assert.False(TestGame.Overlap(notice, game.ButtonOf(item).Node) || TestGame.Overlap(notice, game.Find("Purchase")), "The notice hides the item, its price or the button");
        // The notice may stick out by at most one unit to the left of the item frame.
        Assert.True(TestGame.AreaOf(notice).Left >= TestGame.AreaOf(game.Find("ItemFrame")).Left - 1, "The notice reaches over the bride");

        // The missing unit makes the balance equal to the price, so the purchase goes through and
        // leaves 0.
        Wallet.Grant(currency, 1);
        game.Tap(buy);
        Assert.Equal(0, Wallet.Balance(currency));
        Wallet.Grant(currency, price);
        // A second tap at the place of the button, with the full price in the wallet again, must
        // not charge twice. It is aimed at a point because the button may no longer accept a tap
        // by name.
        game.TapAt(TestGame.MiddleOf(game.Find(buy)));
        game.Preview();
        Assert.Equal((price, item, 1), (Wallet.Balance(currency), Shown(category), game.Prefs.GetInt(task)));

        // The restart shows that ownership was saved: the item can be chosen and kept through the
        // preview without paying, and its own key holds 1.
        using var again = game.Restart(SceneNames.DressUp);
        again.StartDressing();
        again.Choose(item);
        again.Preview();
        Assert.Equal((item, 1), (Shown(category), again.Prefs.GetInt(ItemButton.NameOf(item) + suffix)));
    }

    /// <summary>At the dinner, on the day that counts coin purchases of shoes.</summary>
    [Theory]
    [InlineData(Category.Shoes, "Indian_RoyalMojari", "Indian Wear", "Off theme", 1)]
    [InlineData(Category.Shoes, "Europe_RoseFeather", "European Wear", "Just right!", 0)]
    [InlineData(Category.Earring, "Earring_Chandbali", "Jewellery", "Any event", 0)]
    [InlineData(Category.Earring, "Earring_DiamondChandelier", "Jewellery", "Any event", 0)]
    [InlineData(Category.Necklace, "Necklace_DiamondRiviere", "Dinner", "Today", 0)]
    public void BuyingShoesOrEarringsLabelsTheEventTagForThem(Category category, string name, string wear, string verdict, int counted)
    {
        using var game = Enter(day: 2);
        var item = DecoreConfig.Wearables[category].Single(item => item.Name == name);
        // Grants exactly the price in the item's own currency, so a single press completes the
        // purchase whichever button the offer shows.
        Wallet.Grant(game.ButtonOf(item).Currency, game.ButtonOf(item).value);
        game.Choose(item);
        game.TapWhenReady($"Buy{game.ButtonOf(item).Currency}_Btn");
        game.Wait(1);

        Assert.True(game.Shows("Inf_Tag"));
        Assert.Equal((wear, verdict), (game.TextOf("Inf_Tag/Card/Text"), game.TextOf("Inf_Tag/Card/Verdict")));
        // Of the five rows only the mojari moves this counter; the other shoes, the earrings and
        // the necklace leave it at 0.
        Assert.Equal(counted, game.Prefs.GetInt("BuyDressCoins2"));
    }

    /// <summary>
    /// The {0} stands for the currency, as the gem offer and the coin offer have separate buttons.
    /// The first row closes nothing, so there the second offer replaces the first directly.
    /// </summary>
    [Theory]
    [InlineData(false, Category.Shoes, "Buy{0}_Btn")]
    [InlineData(false, Category.Shoes, "Buy{0}_Btn", "Purchase_Cross")]
    [InlineData(true, Category.Lipstick, "MU_Buy{0}_Btn", "MU_PI_Cross")]
    [InlineData(true, Category.Lens, "MU_Buy{0}_Btn", "MU_PI_Cross")]
    public void ANoticeOfALackingCurrencyGoesWhenTheNextOfferOpens(bool atVanity, Category category, string buy, params string[] closing)
    {
        // There are coins but no gems, so the gem offer below is sure to be refused and raise the
        // notice.
        using var game = atVanity ? AtVanity(coins: 4000) : Enter(coins: 4000);
        game.Choose(FirstItem(category, ItemLock.Gems));
        game.TapWhenReady(string.Format(CultureInfo.InvariantCulture, buy, Currency.Gems));
        Assert.True(game.Shows("BuyPanel/Notice"));
        foreach (var tap in closing)
            game.Tap(tap);

        game.Choose(FirstItem(category, ItemLock.Coins));
        Assert.True(game.Find(string.Format(CultureInfo.InvariantCulture, buy, Currency.Coins)).ActiveInHierarchy);
        Assert.False(game.Shows("BuyPanel/Notice"), "The notice of the last offer lies over this one");
    }

    /// <summary>
    /// Each row lists the taps of one way out: closing the offer and previewing, going to the next
    /// list, going back to the categories, or changing to makeup.
    /// </summary>
    [Theory]
    [InlineData(Category.Dress, "Purchase_Cross", "Preview_Btn")]
    [InlineData(Category.Shoes, "Panel_Next")]
    [InlineData(Category.Hair, "Panel_Back")]
    [InlineData(Category.Bracelet, "Makeup_Btn")]
    public void AnUnpaidTryOnIsTakenBackOnEveryWayOut(Category category, params string[] taps)
    {
        using var game = Enter();
        var item = FirstItem(category, ItemLock.Coins);
        game.Choose(item);
        game.Wait(0.4f);
        // Before leaving, the bride wears the unpaid item and the button names its price; the
        // preview is out of reach until the offer is settled.
        Assert.Equal((item, $"Buy {game.ButtonOf(item).value}"), (Shown(category), game.TextOf("BuyCoins_Btn")));
        Assert.False(game.Shows("Preview_Btn"));

        foreach (var tap in taps)
            game.TapWhenReady(tap);
        game.Wait(0.4f);
        Assert.Null(Shown(category));
        // The look alone isn't enough: the names in GameManager must be empty too, or an unpaid
        // item could be carried on from there.
        Assert.Equal((null, null), (GameManager.Instance.Dress, GameManager.Instance.Shoes));
        Assert.False(game.Shows("DimScreen") || game.Shows("Purchase") || game.ButtonOf(item).Box.Selected);
        Assert.True(game.Find("Preview_Btn").Active);
    }

    [Fact]
    public void AnOfferIgnoresTapsUntilItIsInPlaceAndATapBesideItDropsIt()
    {
        using var game = Enter(coins: 4000);
        game.Choose(FirstItem(Category.Shoes, ItemLock.Coins));
        // A quarter of a second in, the offer is still on its way, so a tap where its button
        // stands must not spend the 4000 coins. Half a second later the button is ready.
        game.Wait(0.25f);
        game.TapAt(TestGame.MiddleOf(game.Find("BuyCoins_Btn")));
        game.Wait(0.5f);
        Assert.Equal((4000, true), (game.Coins, game.CanTap("BuyCoins_Btn")));

        // This point lies beside the offer, and a tap there drops it along with the dimmed screen
        // and the try-on.
        game.TapAt(new(-3, 0));
        Assert.False(game.Shows("Purchase") || game.Shows("DimScreen"));
        game.Preview();
        Assert.Null(Shown(Category.Shoes));
    }

    [Fact]
    public void AWatchedVideoPutsTheNextInterstitialOff()
    {
        using var game = Enter();
        // Without the video the countdown would begin some 36 seconds after entering. Here 45
        // seconds pass besides the video and nothing shows, then it comes within 37 seconds of the
        // video, so the count began again there.
        game.Wait(10);
        game.Choose(FirstItem(Category.Dress, ItemLock.Video));
        game.WatchVideo();
        game.Wait(35);
        Assert.False(game.Shows("Loadingad") || game.ShowsAd());
        game.Wait(2);
        Assert.True(game.Shows("Loadingad"));
    }

    [Fact]
    public void AGrantedCoinItemIsFreeForOneVisitOnly()
    {
        using var game = Enter();
        var item = FirstItem(Category.Dress, ItemLock.Coins);
        game.Choose(item);
        // Grants the reward directly, as no coins are there to pay with. The item passes the
        // preview, but the restarted game offers it for sale again.
        BuyPanel.instance.RewardGranted();
        game.Preview();
        Assert.Equal(item.Name, GameManager.Instance.Dress);

        using var again = game.Restart(SceneNames.DressUp);
        again.StartDressing();
        Assert.True(again.ButtonOf(item).ForSale);
    }

    [Fact]
    public void AVideoItemNeedsAWholeVideoAndOutlastsTheTryOnItReplaced()
    {
        using var game = Enter();
        var item = FirstItem(Category.Earring, ItemLock.Video);
        // An unpaid gem item is put on first, so the video item replaces a try-on that still has
        // to be taken back. Undoing that one must not remove the item earned by the video.
        game.Choose(FirstItem(Category.Earring, ItemLock.Gems));
        game.Choose(item);
        game.SkipVideo();
        game.Wait(5);
        Assert.NotEqual(item, Shown(Category.Earring));
        // A skipped video leaves no key at all, not even a 0.
        Assert.False(game.Prefs.Has(item.Name + "Ad"));

        // The offer is still open after the skipped video, so a second try needs no new choice of
        // the item.
        game.Tap("Video_Btn");
        game.WatchVideo();
        game.Preview();
        Assert.Equal((item, 1), (Shown(Category.Earring), game.Prefs.GetInt(item.Name + "Ad")));
    }
}
