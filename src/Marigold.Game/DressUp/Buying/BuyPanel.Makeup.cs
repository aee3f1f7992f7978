using Marigold.Game.DressUp.Makeup;

namespace Marigold.Game.DressUp.Buying;

// The offer of a makeup item, which she models in a frame.
public sealed partial class BuyPanel
{
    private MakeupOffer MU_PI = null!;

    /// <summary>The makeup item on offer.</summary>
    public MakeUpButtons? MU_ClickedItem { get; private set; }

    public void MU_BuyPanel_Open(MakeUpButtons item)
    {
        MU_ClickedItem = item;
        MakeUpController.instance.MakeupObj_Off();
        MakeUpController.instance.FrameItem(item.Item);
        MU_PI.Open(item);
    }

    public void MU_OnPurchase()
    {
        if (MU_ClickedItem is not { ForSale: true } item || !Sell(item, costPrefix: "-"))
            return;
        Cross_MUPanel();
        MakeUpController.instance.Select(item.Box);
        item.ChangeSprite();
    }

    /// <summary>Closes the offer. The item was only modelled, so nothing of it is left.</summary>
    public void Cross_MUPanel()
    {
        game.SoundObj.Play(DressUpSound.SlideAway);
        MU_PI.Close();
        MakeUpController.instance.FrameItem(null);
    }
}
