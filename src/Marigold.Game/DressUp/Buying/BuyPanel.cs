using System.Globalization;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Buying;

/// <summary>Sells the wardrobe's locked items. This file has the till and the offer of dress items.</summary>
public sealed partial class BuyPanel(GamePlay_1 game, Node previewButton, Node makeupControls, WalletBar coins, WalletBar gems) : Component
{
    /// <summary>A dress item's notice sits just above its offer, in the list's column, and so off the bride.</summary>
    private const float NoticeGap = 14, NoticeHeight = 100;

    private OfferCard Purchase_Panel = null!;
    private OfferCard Video_Panel = null!;
    private BuyButtons buy = null!;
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
        buy.ShowFor(clickedItem!);
        Open(Purchase_Panel, inPlaceOf: Video_Panel, rows: 1);
    }

    /// <summary>Explains a video that did not unlock its item, and offers another.</summary>
    public void OfferVideo()
    {
        if (clickedItem is { isOnVideo: true, Node.ActiveInHierarchy: true })
            Open(Video_Panel, inPlaceOf: Purchase_Panel, rows: 2);
    }

    public void OnPurchaseCoins()
    {
        if (SellDress(ItemLock.Coins))
            TaskPurchase();
    }

    public void OnPurchaseDiamonds()
    {
        if (SellDress(ItemLock.Gems))
            TaskPurchase_Gem();
    }

    public void WatchAd() => clickedItem?.ShowRewardedVideo();

    /// <summary>Frees the coin item on offer for this visit without payment. No control offers this.</summary>
    public void RewardGranted()
    {
        if (clickedItem is not { isOnCoins: true } item)
            return;
        Prefs.SetInt(ItemButton.RewardKey(item.Item), 1);
        item.Lend();
        Cross();
    }

    /// <summary>Drops the offer at once, as a tap beside it does.</summary>
    public void Cross()
    {
        clickedItem = null;
        HideNotice();
        DimScreen.Hide();
        Purchase_Panel.Hide();
        Video_Panel.Hide();
        RestorePreviewButton();
    }

    public void BuyPanel_Cross()
    {
        game.SoundObj.Play(DressUpSound.SlideAway);
        PanelOut();
    }

    public void VideoPanel_Cross()
    {
        game.rewardintercross();
        BuyPanel_Cross();
    }

    /// <summary>Slides the offer away. An item that is being tried on stays on for now.</summary>
    public void PanelOut()
    {
        HideNotice();
        DimScreen.Hide();
        Purchase_Panel.SlideOut(RestorePreviewButton);
        Video_Panel.SlideOut(RestorePreviewButton);
    }

    /// <summary>Says for a second, at the given place, why an item stays locked.</summary>
    private void ShowNotice(string text, Vector2 at)
    {
        notice.Text = text;
        Log.Debug("{Notice}", text);
        var pill = notice.Node.Parent!.Show();
        pill.Position = at;
        pill.StopTweens().SetScale(0.8f).ScaleTo(1, 0.2f, Ease.OutBack);
        noticeTimer?.Stop();
        noticeTimer = After(1, () => pill.Hide());
    }

    /// <summary>A notice speaks of one offer only, so it goes when that offer closes or another opens.</summary>
    private void HideNotice()
    {
        noticeTimer?.Stop();
        notice.Node.Parent!.Hide();
    }

    protected override void OnCreate()
    {
        Stage.Register(this);

        // Behind the bride, so that what she is trying on stands out and the list stays within reach.
        DimScreen = Node.AddChild("DimScreen", 0, 0, Canvas.Width, Canvas.Height).SetOrder(Orders.Figure - 1).Hide();
        DimScreen.Add(new Box(Palette.Dimmer.WithAlpha(120)));
        DimScreen.Add(new PointerArea()).Clicked += Cross;

        Purchase_Panel = new(Node, "Purchase", BuyPanel_Cross);
        buy = new(Purchase_Panel.Node.AddChild("Buy", 0, OfferCard.FirstRow), OfferCard.ButtonWidth, OfferCard.ButtonHeight, OnPurchaseCoins, OnPurchaseDiamonds);
        Video_Panel = new(Node, "Video", VideoPanel_Cross);
        Video_Panel.Node.AddLabel("Text", "Watch a whole video to keep this", Lettering.Light(33), 0, OfferCard.FirstRow + 6, 360, 90);
        Video_Panel.Node.AddButton("Video_Btn", "Watch", "video", Tone.Marigold, 0, OfferCard.FirstRow - OfferCard.RowStep, OfferCard.ButtonWidth, OfferCard.ButtonHeight, WatchAd);

        MU_PI = new(Node, game.Char, makeupControls, this);

        notice = Node.AddPill("Notice", "", 0, 0, WardrobeLayout.ColumnWidth, NoticeHeight);
        notice.Node.Parent!.SetOrder(Orders.AboveDialog).Hide();
        cost = Node.AddLabel("Cost", "", Lettering.Prize(60), 0, 0, 260, 80);
        cost.Node.SetOrder(Orders.AboveDialog).Alpha = 0;
    }

    /// <summary>Sells the dress item on offer if it is still for sale in this way.</summary>
    private bool SellDress(ItemLock soldFor)
    {
        if (clickedItem?.Lock != soldFor)
            return false;
        if (!Sell(clickedItem, costPrefix: "", noticeAt: new(WardrobeLayout.ColumnX, Purchase_Panel.Top + NoticeGap + NoticeHeight / 2)))
        {
            game.SoundObj.Play(DressUpSound.NotEnough);
            return false;
        }
        if (clickedItem.Item.Category is Category.Shoes or Category.Earring)
            game.View.Wardrobe.Inf_Tag.InfoFun(clickedItem.Item);
        PanelOut();
        return true;
    }

    private void TaskPurchase()
    {
        if (clickedItem!.Item.Category == Category.Shoes)
            DailyTasks.Count(TaskGoal.BuyShoesWithCoins);
    }

    private void TaskPurchase_Gem()
    {
        if (clickedItem!.Item.Category == Category.Bag)
            DailyTasks.Count(TaskGoal.BuyBagWithGems);
    }

    private void Open(OfferCard card, OfferCard inPlaceOf, int rows)
    {
        inPlaceOf.SlideOut(RestorePreviewButton);
        card.SlideIn(clickedItem!, rows);
        DimScreen.Show();
        HideNotice();
        previewButton.Hide();
    }

    private void RestorePreviewButton() => previewButton.SetActive(!Purchase_Panel.IsOpen && !Video_Panel.IsOpen);

    /// <summary>Takes the payment and lets the cost float from the wallet, or says what is lacking at a place clear of the item, its price and the button.</summary>
    private bool Sell(ItemButton item, string costPrefix, Vector2 noticeAt)
    {
        if (!item.TryBuy())
        {
            ShowNotice($"Not Enough {item.Currency}", noticeAt);
            return false;
        }
        game.SoundObj.Play(DressUpSound.Purchase);
        HideNotice();
        cost.Text = costPrefix + item.value.ToString(CultureInfo.InvariantCulture);
        cost.Node.StopTweens().Alpha = 1;
        cost.Node.WorldPosition = (item.Currency == Currency.Coins ? coins : gems).Node.WorldPosition;
        cost.Node.MoveTo(cost.Node.Position + new Vector2(-59, -115.4f), 0.6f, Ease.Linear);
        cost.Node.FadeTo(0, 0.5f, Ease.InQuad);
        return true;
    }
}
