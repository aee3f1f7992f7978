using Marigold.Game.DressUp.Buying;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Wearing;

/// <summary>The button of one wearable item. A press puts it on, or tries it on while it is for sale; a second takes it off.</summary>
public sealed class DressButtons : ItemButton
{
    /// <summary>The grounds of icons: lilac, or aqua for the event's own dresses, each with a deep shade for gold, pearls and lace.</summary>
    private const string Lilac = "#e0c0db", DeepLilac = "#a56ba2", Aqua = "#9adacf", DeepAqua = "#2f9c94";

    private DressButtons(WardrobeItem item, ItemBox box) : base(item, box) { }

    /// <summary>Hair can be changed but not taken off.</summary>
    private bool StopDoubleClick => Item.Category == Category.Hair;

    public static void AddTo(Node list, WardrobeItem item, float size, float taller)
    {
        var box = AddBox(list, item, size, taller);
        box.Button.Clicked += box.Node.Add(new DressButtons(item, box)).clickObj;
        if (item.Category != Category.Hair)
            AddNiche(box.Button.Face!, item, size, taller);
        box.Node.SetActive(!item.isLocked);
    }

    /// <summary>The cloth behind an item's icon.</summary>
    internal static Sprite NicheOf(WardrobeItem item)
    {
        var (light, deep) = WearTag.SuitsEvent(item) ? (Aqua, DeepAqua) : (Lilac, DeepLilac);
        var isJewellery = item.Category is Category.Earring or Category.Necklace or Category.Bracelet;
        return Niche(item.Pale || isJewellery ? deep : light);
    }

    /// <summary>The cloth in each of its colours.</summary>
    internal static IEnumerable<Sprite> Niches() => new[] { Lilac, DeepLilac, Aqua, DeepAqua }.Select(Niche);

    private static Sprite Niche(string ground) => Sprite.Load("dress-up/niche").Recoloured(("ground", ground));

    public void clickObj()
    {
        Game.SoundObj.Play(DressUpSound.ChooseItem);
        var shop = BuyPanel.instance;
        if (!ForSale)
            shop.PanelOut();
        shop.ItemVal(this);
        if (isOnVideo)
        {
            ShowRewardedVideo();
            return;
        }

        Game.ItemVal(this);
        if (!ForSale)
        {
            Select();
        }
        else if (Game.lastSelectedButton == this)
        {
            Game.DressupObj_Off();
        }
        else
        {
            OnSingleClick();
            shop.Offer();
        }
    }

    protected override void OnFirstFrame()
    {
        Character.instance.Changed += ShowTick;
        ShowTick();
    }

    protected override void OnUnlockedByVideo()
    {
        BuyPanel.instance.PanelOut();
        Select();
    }

    protected override void OnVideoMissed() => BuyPanel.instance.OfferVideo();

    private static void AddNiche(Node face, WardrobeItem item, float size, float taller)
    {
        face.AddImage("Niche", NicheOf(item), 0, 2, size - 32, size + taller - 32).Node.SetSiblingIndex(0);
        if (WearTag.SuitsEvent(item))
            face.AddImage("Star", "kit/star", 40 - size / 2, (size + taller) / 2 - 40, 64, 64);
    }

    private void ShowTick() => Tick.SetActive(Character.instance.Wears(Item));

    private void Select()
    {
        if (Game.lastSelectedButton == this && !StopDoubleClick)
            OnDoubleClick();
        else
            OnSingleClick();
    }

    private void OnSingleClick()
    {
        Log.Debug("Single Clicked");
        Character.instance.ChangeCharacter(Item);
        Game.lastSelectedButton = this;
    }

    private void OnDoubleClick()
    {
        Character.instance.DoubleClick(Item.Category);
        Game.lastSelectedButton = null;
    }
}
