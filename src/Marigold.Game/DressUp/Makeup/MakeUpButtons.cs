using Marigold.Game.DressUp.Buying;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>The button of one makeup item. A lens goes in at once; anything else loads its tool.</summary>
public sealed class MakeUpButtons : ItemButton
{
    private readonly TickScript row;

    private MakeUpButtons(WardrobeItem item, ItemBox box, TickScript row) : base(item, box) => this.row = row;

    private static MakeUpController Makeup => MakeUpController.instance;

    public static void AddTo(TickScript row, WardrobeItem item, float size)
    {
        var box = AddBox(row.Node, item, size);
        box.Button.Clicked += box.Node.Add(new MakeUpButtons(item, box, row)).Click;
    }

    public void Click()
    {
        if (isOnVideo)
        {
            ShowRewardedVideo();
            return;
        }

        Game.SoundObj.Play(DressUpSound.ChooseItem);
        Makeup.Select(Box);
        BuyPanel.instance.MU_ItemVal(this);
        if (ForSale)
            BuyPanel.instance.MU_BuyPanel_Open();
        else
            ChangeSprite();
    }

    /// <summary>Applies an item that she owns.</summary>
    public void ChangeSprite()
    {
        if (Item.Category == Category.Lens)
        {
            Character.instance.ChangeCharacter(Item);
            MarkApplied();
        }
        else
        {
            Makeup.Arm(this);
        }
    }

    /// <summary>Ticks the item and records that the look has makeup.</summary>
    public void MarkApplied()
    {
        GameManager.Instance.Makeup = MakeUpController.AnyMakeup;
        row.Tick = Tick;
    }

    protected override void OnUnlockedByVideo() => Click();
}
