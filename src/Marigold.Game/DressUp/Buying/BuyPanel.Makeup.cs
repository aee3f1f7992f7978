using Marigold.Game.DressUp.Makeup;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Buying;

// The offer of a makeup item, which she models in a frame.
public sealed partial class BuyPanel
{
    private MakeupOffer MU_PI = null!;

    /// <summary>The makeup item on offer.</summary>
    public MakeUpButtons? MU_ClickedItem { get; private set; }

    public void MU_ItemVal(MakeUpButtons item) => MU_ClickedItem = item;

    public void MU_BuyPanel_Open()
    {
        MakeUpController.instance.MakeupObj_Off();
        MakeUpController.instance.FrameItem(MU_ClickedItem!.Item);
        HideNotice();
        MU_PI.Open(MU_ClickedItem);
    }

    public void MU_OnPurchaseCoins() => SellMakeup(ItemLock.Coins);

    public void MU_OnPurchaseDaimonds() => SellMakeup(ItemLock.Gems);

    /// <summary>Closes the offer. The item was only modelled, so nothing of it is left.</summary>
    public void Cross_MUPanel()
    {
        game.SoundObj.Play(DressUpSound.SlideAway);
        HideNotice();
        MU_PI.Close();
        MakeUpController.instance.FrameItem(null);
    }

    /// <summary>Hands her the item she has just bought.</summary>
    private void MUPanel_Out()
    {
        MakeUpController.instance.Select(MU_ClickedItem!.Box);
        MU_ClickedItem.ChangeSprite();
    }

    private void SellMakeup(ItemLock soldFor)
    {
        if (MU_ClickedItem?.Lock != soldFor || !Sell(MU_ClickedItem, costPrefix: "-", noticeAt: MU_PI.NoticePlace))
            return;
        Cross_MUPanel();
        MUPanel_Out();
    }
}
