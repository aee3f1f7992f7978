using System.Globalization;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Buying;

/// <summary>Sells the wardrobe's locked items. This file has the till and the offer of dress items.</summary>
public sealed partial class BuyPanel(GamePlay_1 game, Node previewButton, Node makeupControls, WalletBar coins, WalletBar gems) : Component
{
    private OfferCard Purchase_Panel = null!;
    private OfferCard Video_Panel = null!;
    private Label price = null!;
    private Image currency = null!;
    private Node DimScreen = null!;
    private Label notice = null!;
    private Label cost = null!;
    private Sequence? noticeTimer;

    public static BuyPanel instance => Stage.Current.Require<BuyPanel>();

    /// <summary>The dress item on offer.</summary>
    public DressButtons? clickedItem { get; private set; }

    public void ItemVal(DressButtons item) => clickedItem = item;

    public void Offer()
    {
        price.Show(clickedItem!.value);
        currency.Sprite = Sprite.Load(WalletBar.IconOf(clickedItem.Currency));
        Open(Purchase_Panel, inPlaceOf: Video_Panel);
    }

    /// <summary>Explains a video that did not unlock its item, and offers another.</summary>
    public void OfferVideo()
    {
        if (clickedItem is { isOnVideo: true, Node.ActiveInHierarchy: true })
            Open(Video_Panel, inPlaceOf: Purchase_Panel);
    }

    public void OnPurchase()
    {
        if (clickedItem is not { ForSale: true } item)
            return;
        if (!Sell(item, costPrefix: ""))
        {
            game.SoundObj.Play(DressUpSound.NotEnough);
            return;
        }
        TaskPurchase(item);
        PanelOut();
    }

    public void WatchAd() => clickedItem?.ShowRewardedVideo();

    /// <summary>Slides the offer away. An item that is being tried on stays on for now.</summary>
    public void PanelOut()
    {
        DimScreen.Hide();
        Purchase_Panel.SlideOut(RestorePreviewButton);
        Video_Panel.SlideOut(RestorePreviewButton);
    }

    /// <summary>Says for a second why an item stays locked.</summary>
    private void ShowNotice(string text)
    {
        notice.Text = text;
        Log.Debug("{Notice}", text);
        var ribbon = notice.Node.Parent!.Show();
        ribbon.StopTweens().SetScale(0.8f).ScaleTo(1, 0.2f, Ease.OutBack);
        noticeTimer?.Stop();
        noticeTimer = After(1, () => ribbon.Hide());
    }

    protected override void OnCreate()
    {
        Stage.Register(this);

        // Behind the bride, so that what she is trying on stands out and the list stays within reach.
        DimScreen = Node.AddChild("DimScreen", 0, 0, Canvas.Width, Canvas.Height).SetOrder(Orders.Figure - 1).Hide();
        DimScreen.Add(new Box(Palette.Dimmer.WithAlpha(120)));

        Purchase_Panel = new(Node, "Purchase", "Buy", "bag", OnPurchase, PanelOut);
        currency = Purchase_Panel.Node.AddImage("Currency", (Sprite?)null, -78, -58, 76, 76);
        price = Purchase_Panel.Node.AddLabel("Price", "", Lettering.Heading(56).Left(), 66, -58, 190, 70);
        Video_Panel = new(Node, "Video", "Watch", "video", WatchAd, PanelOut);
        Video_Panel.Node.AddLabel("Text", "A whole video unlocks it, if one is ready.", Lettering.Body(31), 0, -58, 350, 80);

        MU_PI = new(Node, game.Char, makeupControls, MU_OnPurchase, Cross_MUPanel);

        notice = Node.AddRibbon("Notice", "", 0, 0, 800, 150, Tone.Plum);
        notice.Node.Parent!.SetOrder(Orders.AboveDialog).Hide();
        cost = Node.AddLabel("Cost", "", Lettering.Prize(60), 0, 0, 260, 80);
        cost.Node.SetOrder(Orders.AboveDialog).Alpha = 0;
    }

    private static void TaskPurchase(ItemButton item)
    {
        if (item is { Item.Category: Category.Shoes, Currency: Currency.Coins })
            DailyTasks.Count(TaskGoal.BuyShoesWithCoins);
        else if (item is { Item.Category: Category.Bag, Currency: Currency.Gems })
            DailyTasks.Count(TaskGoal.BuyBagWithGems);
    }

    private void Open(OfferCard card, OfferCard inPlaceOf)
    {
        inPlaceOf.SlideOut(RestorePreviewButton);
        card.SlideIn(clickedItem!);
        DimScreen.Show();
        previewButton.Hide();
    }

    private void RestorePreviewButton() => previewButton.SetActive(!Purchase_Panel.IsOpen && !Video_Panel.IsOpen);

    /// <summary>Takes the payment and lets the cost float from the wallet, or says what is lacking.</summary>
    private bool Sell(ItemButton item, string costPrefix)
    {
        if (!item.TryBuy())
        {
            ShowNotice($"Not Enough {item.Currency}");
            return false;
        }
        game.SoundObj.Play(DressUpSound.Purchase);
        notice.Node.Parent!.Hide();
        cost.Text = costPrefix + item.value.ToString(CultureInfo.InvariantCulture);
        cost.Node.StopTweens().Alpha = 1;
        cost.Node.WorldPosition = (item.Currency == Currency.Coins ? coins : gems).Node.WorldPosition;
        cost.Node.MoveTo(cost.Node.Position + new Vector2(-59, -115.4f), 0.6f, Ease.Linear);
        cost.Node.FadeTo(0, 0.5f, Ease.InQuad);
        return true;
    }
}
