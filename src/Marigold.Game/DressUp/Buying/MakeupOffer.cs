using System.Text.RegularExpressions;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Buying;

/// <summary>The makeup purchase panel. It lies behind the bride, who is cut to its frame, and in front of the makeup controls.</summary>
internal sealed partial class MakeupOffer
{
    private const int ControlsOrder = Orders.Figure - 16;
    private const float TitleY = 555;

    private readonly Node panel;
    private readonly Node bride;
    private readonly Node controls;
    private readonly Label title;
    private readonly Label requirement;
    private readonly Image currency;
    private readonly BuyButtons buy;

    public MakeupOffer(Node parent, Figure figure, Node makeupControls, BuyPanel till)
    {
        (bride, controls) = (figure.Node, makeupControls);
        panel = parent.AddBlocker("MU_PI").SetOrder(ControlsOrder + 1).Hide();
        var card = panel.AddPanel("Card", 0, -150, 1060, 1480);
        var mask = panel.AddImage("Mask", "kit/well", 0, 0, 840, 1380).Node;
        var frame = card.AddChild("Frame", 0, 130).SetOrder(Orders.Figure + Figure.OrderSpan);

        // Enlarged, so that its moulding is broad enough to hide the mask's edge at every screen size.
        frame.AddImage("Moulding", "kit/frame", 0, 0, 425, 475).Node.SetScale(2.4f);
        panel.Add(new FrameAdjust(mask, card, frame, bride.Parent!));

        var front = panel.AddChild("Front").SetOrder(Orders.Figure + Figure.OrderSpan);
        title = front.AddRibbon("Title", "", 0, TitleY, 720);
        front.AddRoundButton("MU_PI_Cross", "close", Tone.Plum, 450, TitleY, till.Cross_MUPanel, size: 104);
        requirement = front.AddLabel("Requirement", "", Lettering.Body(42).Right(), -40, -590, 680, 60);
        currency = front.AddImage("Currency", (Sprite?)null, 346, -590, 66, 66);
        buy = new(front.AddChild("MU_Buy", 0, -735), 460, 140, till.MU_OnPurchaseCoins, till.MU_OnPurchaseDaimonds);
    }

    /// <summary>Where a notice lies over the top of the frame: on her hair, above the brows, and clear of the price and the buttons.</summary>
    public Vector2 NoticePlace => panel.Position + new Vector2(0, TitleY - 205);

    public void Open(ItemButton item)
    {
        title.Text = WordBreak().Replace(item.Item.Name.Split('_')[^1], " ");
        requirement.Text = $"This component requires {item.value}";
        buy.ShowFor(item);
        currency.Sprite = Sprite.Load(WalletBar.IconOf(item.Currency));
        Pose.Framed.Take(bride);
        controls.SortingOrder = ControlsOrder;
        panel.Show();
    }

    public void Close()
    {
        Pose.Face.Take(bride);
        controls.SortingOrder = null;
        panel.Hide();
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
