/*
 * Builds the store's screen and holds the parts that Store_Script works on later. AddTo creates
 * the script, then this layout, whose buttons call the script's methods, and joins them through
 * View. The constructor adds the shelves to the list in the order they appear: coins, the three
 * offers, gems. They get their heights on screen only from StackShelves, which runs once at the
 * end and again when an offer leaves the list.
 */
using System.Globalization;
using QuorvexStudio;

namespace Marigold.Game.Economy.Store;

/// <summary>The store's shop front: a list of packs under an awning, with wallet bars of its own.</summary>
public sealed class StoreLayout
{
    internal const string Free = "Free";

    private const float ShelfWidth = 900;
    private const float PackHeight = 400;
    private const float HeadingHeight = 96;
    /// <summary>Two offers beside a shelf of packs fill the list's view exactly, so that neither end of the list rests with an offer cut.</summary>
    private const float OfferHeight = 184;
    /// <summary>
    /// Left free at both ends of the list. With a shelf of packs at 896 and two offers at 368 it
    /// makes 1280, the height of the list's view.
    /// </summary>
    private const float ListMargin = 16;

    private StoreLayout(Store_Script store)
    {
        StoreObj = store.Node.AddBlocker("StoreObj", clear: true).Hide();
        StoreObj.Add(new Image(Sprite.Load("places/boutique")));
        StoreObj.AddPanel("Panel", 0, -190, 1040, 1500, "kit/panel-plum");

        // The list starts where the awning's fringe ends.
        List = StoreObj.AddScrollView("Packs", 0, -180, ShelfWidth + 20, 1280);
        StoreObj.AddImage("Awning", "store/awning", 0, 545, 1080, 250);
        StoreObj.AddRibbon("Title", "Store", 0, 590, 560, 150, Tone.Peacock);
        StoreObj.AddRoundButton("Store_Cross", "close", Tone.Plum, Widgets.CornerX, Widgets.TopRow, store.Store_Cross_fun);
        (CoinInBar, GemsInBar) = WalletBar.AddBoth(StoreObj);

        AddPacks(Currency.Coins,
        [
            (4000, "kit/coins-1", store.Coins_4000_fun),
            (7000, "store/coin-purse", store.Coins_7000_fun),
            (9000, "kit/coins-2", store.Coins_9000_fun),
            (15000, "store/coin-bowl", store.Coins_15000_fun),
            (20000, "store/coin-urn", store.Coins_20000_fun),
            (30000, "kit/coins-3", store.Coins_30000_fun),
        ]);
        // Kept because the coins fly from this button once the video has been watched.
        VideoButton = AddOffer("VideoCoins", "kit/coins-1", $"{Store_Script.VideoCoins} coins", "For watching a video")
            .AddButton("VideoCoins_Btn", "Watch", "video", Tone.Marigold, 280, 0, 280, 112, store.ShowRewardedVideo);
        AddPurchase(AddOffer("SpecialPack", "icons/offer", "Special pack", $"{Store_Script.SpecialPackCoins} coins and no ads"), store.SpecialOffer_fun);
        // Kept so that the card can be faded out and dropped from the list after ads are removed.
        Removead = AddOffer("Removead", "icons/no-ads", "Remove ads", "Reward videos stay");
        RemoveAdsButton = AddPurchase(Removead, store.RemoveAdsHere);
        AddPacks(Currency.Gems,
        [
            (150, "kit/gems-1", store.Gems_150_fun),
            (300, "store/gem-purse", store.Gems_300_fun),
            (600, "kit/gems-2", store.Gems_600_fun),
            (900, "store/gem-bowl", store.Gems_900_fun),
            (1200, "store/gem-urn", store.Gems_1200_fun),
            (2500, "kit/gems-3", store.Gems_2500_fun),
        ]);
        // Until here each shelf lies at 0, on top of the others, so this has to follow the last
        // one added.
        StackShelves();
    }

    internal Node StoreObj { get; }

    internal ScrollView List { get; }

    internal WalletBar CoinInBar { get; }

    internal WalletBar GemsInBar { get; }

    internal Node Removead { get; }

    internal Button RemoveAdsButton { get; }

    internal Button VideoButton { get; }

    /// <summary>Adds a closed store to a canvas. Open, it covers the screen, dialogs and wallet bars included.</summary>
    public static Store_Script AddTo(Node canvas)
    {
        var store = canvas.AddChild("Store").SetOrder(Orders.AboveDialog + 1).Add(new Store_Script());
        // The script's methods read View, so it is set before the store is handed to the caller.
        store.View = new StoreLayout(store);
        return store;
    }

    /// <summary>Puts the shelves that show one below another, at once or by sliding them there.</summary>
    internal void StackShelves(float seconds = 0)
    {
        // The distance from the top of the content to the top edge of the next shelf.
        var depth = ListMargin;
        // A hidden shelf takes up no room, so the ones below it close the gap.
        foreach (var shelf in List.Content.Children.Where(child => child.Active))
        {
            // A shelf is placed by its centre, and y falls going down. The coin shelf, 896 high at
            // depth 16, lands at -464; the offer after it, 184 high at depth 912, lands at -1004.
            var y = -depth - shelf.Size.Y / 2;
            if (seconds > 0)
                shelf.MoveYTo(y, seconds);
            else
                shelf.Position = new(0, y);
            depth += shelf.Size.Y;
        }
        // With all five shelves showing this comes to 2376, and to 2192 without the ad-removal
        // card.
        List.ContentLength = depth + ListMargin;
    }

    /// <summary>Adds the button of an offer, in line with the video offer's.</summary>
    private static Button AddPurchase(Node offer, Action onClick)
    {
        var button = offer.AddButton(offer.Name + "_Btn", Free, null, Tone.Peacock, 280, 0, 280, 112, onClick);
        button.Node.Add(new InAppPurchaseButton());
        return button;
    }

    private void AddPacks(Currency currency, (int Amount, string Drawing, Action Take)[] packs)
    {
        const int abreast = 3;
        const float width = ShelfWidth / abreast;
        // Room for a heading and two rows, so six packs at most; a seventh would start a third row
        // below the shelf's edge.
        var shelf = List.Content.AddChild($"{currency}Shelf", 0, 0, ShelfWidth, HeadingHeight + 2 * PackHeight);
        // The centre of the heading's band: half the shelf less half the heading, 448 - 48, which
        // equals one pack's height whatever the two heights are.
        var headingY = PackHeight;
        shelf.AddLabel("Heading", currency.ToString(), Lettering.Prize(56), 0, headingY, 220, 70);
        foreach (var side in (int[])[-1, 1])
            shelf.AddImage("Flourish", "kit/divider", side * 280, headingY - 4, 330, 28);

        foreach (var (index, (amount, drawing, take)) in packs.Index())
        {
            // The fifth pack, index 4, gives row 1 and column 1.
            var (row, column) = Math.DivRem(index, abreast);
            var figure = amount.ToString(CultureInfo.InvariantCulture);
            // Column 1 is the middle, at x 0. The rows' centres come to 152 and -248, shifted down
            // by half the heading. The figure is part of the name, such as "Coins_15000", and the
            // button's name is built on it.
            var card = shelf.AddImage($"{currency}_{figure}", "kit/card", (column - 1) * width, (0.5f - row) * PackHeight - HeadingHeight / 2, width - 8, PackHeight - 8).Node;
            card.AddImage("Drawing", drawing, 0, 82, 216, 216);
            card.AddLabel("Amount", figure, Lettering.Heading(48), 0, -52, 240, 58);
            card.AddButton(card.Name + "_Btn", Free, null, Tone.Peacock, 0, -130, 220, 98, take);
        }
    }

    private Node AddOffer(string name, string drawing, string title, string detail)
    {
        // Placed at 0 for now; the height given here is what StackShelves reads to find its place.
        var offer = List.Content.AddChild(name, 0, 0, ShelfWidth, OfferHeight);
        offer.AddImage("Card", "kit/card", 0, 0, ShelfWidth - 8, OfferHeight - 8);
        offer.AddImage("Drawing", drawing, -340, 2, 164, 164);
        offer.AddLabel("Title", title, Lettering.Heading(48).Left(), -55, 32, 370, 60);
        offer.AddLabel("Detail", detail, Lettering.Body(33).Left(), -55, -30, 370, 46);
        return offer;
    }
}
