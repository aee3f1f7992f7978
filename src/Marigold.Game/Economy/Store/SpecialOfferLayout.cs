/*
 * Builds the special offer's dialog and keeps the parts that change or serve as a starting point
 * once it is taken. AddTo makes the script first, because the buttons built here call its methods,
 * then gives it this layout as its View. Only after that does the menu button get its click
 * handler, which needs the View.
 */
using Marigold.Game.Core.Menu;
using QuorvexStudio;

namespace Marigold.Game.Economy.Store;

/// <summary>The special offer's card: a gift above the three things that are in it.</summary>
internal sealed class SpecialOfferLayout
{
    private const float CardPitch = 268;

    private readonly Button buy;
    private readonly ParticleEmitter confetti;

    private SpecialOfferLayout(Node canvas, SpecialOfferScript offer)
    {
        Popup = Dialog.AddTo(canvas, "SpecialOffer", "Special offer", 960, 1280, offer.CrossBtn, SpecialOfferScript.OpenScale);
        var card = Popup.Content;
        card.AddImage("Showcase", "kit/card-plum", 0, 270, 800, 510).Node.AddImage("Rays", "kit/rays", 0, 10, 490, 490);
        card.AddImage("Garland", "kit/garland", 0, 440, 780, 159);
        card.AddImage("Bouquet", "keepsakes/bouquet", -262, 215, 250, 250);
        card.AddImage("Bouquet", "keepsakes/bouquet", 262, 215, 250, 250).FlipX = true;
        card.AddImage("Gift", "kit/gift", 0, 245, 340, 340);
        card.AddLabel("Note", "A wedding gift, just this once", Lettering.Prize(40), 0, 58, 720, 54);

        // The two heaps are kept because the payment flies from them to the wallet bars; the third
        // box has nothing to pay out.
        CoinHeap = AddContent(-1, "kit/coins-3", $"{SpecialOfferScript.Coins} coins");
        GemHeap = AddContent(0, "kit/gems-3", $"{SpecialOfferScript.Gems} gems");
        AddContent(1, "icons/no-ads", "No ads", size: 176);
        buy = card.AddButton("OfferBuy_Btn", "Take it free", "check", Tone.Peacock, 0, -462, 540, 144, offer.specialofferbuy);
        buy.Node.Add(new InAppPurchaseButton());
        confetti = Popup.AddConfetti("Confetti", 0, 160);

        Node AddContent(int column, string drawing, string text, float size = 216)
        {
            // Columns -1, 0 and 1 stand at -268, 0 and 268. Each box is 262 wide, which leaves a
            // gap of 6.
            var box = card.AddImage("Contents", "kit/card", column * CardPitch, -175, CardPitch - 6, 340).Node;
            box.AddLabel("Text", text, Lettering.Heading(42), 0, -108, 230, 56);
            return box.AddImage("Drawing", drawing, 0, 40, size, size).Node;
        }
    }

    public Dialog Popup { get; }

    public Node CoinHeap { get; }

    public Node GemHeap { get; }

    public static void AddTo(Node canvas, MainMenu menu, Button menuButton)
    {
        var offer = canvas.AddChild("Offer").Add(new SpecialOfferScript(menu, menuButton));
        offer.View = new SpecialOfferLayout(offer.Node, offer);
        menuButton.Clicked += offer.ShowOffer;
    }

    /// <summary>
    /// Changes the card only. The caller has already stored that the offer is taken and paid it
    /// out.
    /// </summary>
    public void ShowTaken()
    {
        buy.SetAvailable(false);
        buy.Caption().Text = "It's yours";
        confetti.Play();
    }
}
