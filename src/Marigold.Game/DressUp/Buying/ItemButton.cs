using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;
using QuorvexStudio;

namespace Marigold.Game.DressUp.Buying;

/// <summary>What the buttons of dress and makeup items share: the box, the tick, and the lock with its price.</summary>
public abstract class ItemButton(WardrobeItem item, ItemBox box) : Component
{
    private Node? badge;

    public WardrobeItem Item => item;

    public ItemBox Box => box;

    public Node Tick { get; private set; } = null!;

    /// <summary>What it still takes to own the item.</summary>
    public ItemLock Lock { get; private set; }

    /// <summary>The price, drawn anew on every visit.</summary>
    public int value { get; private set; }

    public bool isOnVideo => Lock == ItemLock.Video;

    public bool isOnCoins => Lock == ItemLock.Coins;

    public bool isOnDiamonds => Lock == ItemLock.Gems;

    public bool ForSale => isOnCoins || isOnDiamonds;

    public Currency Currency => item.Lock == ItemLock.Gems ? Currency.Gems : Currency.Coins;

    protected static GamePlay_1 Game => GamePlay_1.instance;

    /// <summary>The name of an item's button, which begins with its kind and is the stem of its ownership key.</summary>
    public static string NameOf(WardrobeItem item) =>
        item.Category is Category.Dress or Category.Shoes or Category.Bracelet or Category.Bag ? $"{item.Category}_{item.Name}" : item.Name;

    /// <summary>The preference that is present once a locked item has been bought or unlocked by a video.</summary>
    public static string OwnershipKey(WardrobeItem item) => NameOf(item) + item.Lock switch
    {
        ItemLock.Video => "Ad",
        ItemLock.Coins => "Coins",
        _ => "Diamonds",
    };

    /// <summary>Whether the item is still to be bought for its price in coins or gems.</summary>
    public static bool IsForSale(WardrobeItem item) =>
        item is { Lock: ItemLock.Coins or ItemLock.Gems, isLocked: false } && !Stage.Current.Prefs.Has(OwnershipKey(item));

    /// <summary>Marks a coin item that a video freed for a visit. Nothing reads it back.</summary>
    public static string RewardKey(WardrobeItem item) => NameOf(item) + "Coins1";

    /// <summary>Pays for an item that is for sale. False if the wallet is short.</summary>
    public bool TryBuy()
    {
        if (!ForSale || !Wallet.TrySpend(Currency, value))
            return false;
        Unlock();
        return true;
    }

    /// <summary>Makes the item free for the rest of this visit.</summary>
    public void Lend()
    {
        Lock = ItemLock.Free;
        badge?.Hide();
    }

    public void ShowRewardedVideo() => QuorvexAds.Instance.ShowRewardedVideo(Placements.Gameplay, onVideo, OnVideoMissed);

    protected static ItemBox AddBox(Node list, WardrobeItem item, float size, float taller = 0) =>
        ItemBox.AddTo(list, NameOf(item), item.LoadIcon(), 0, 0, size, null, bleed: item.Category is Category.Hair or >= Category.Lipstick, taller);

    protected override void OnCreate()
    {
        var (face, corner) = (box.Button.Face!, Node.Size / 2);
        Tick = face.AddImage("Tick", "kit/tick", corner.X - 34, corner.Y - 34, 58, 58).Node.Hide();
        Lock = Prefs.Has(OwnershipKey(item)) ? ItemLock.Free : item.Lock;
        if (isOnVideo)
        {
            badge = face.AddImage("VideoBadge", "kit/video", corner.X - 38, 38 - corner.Y, 68, 68).Node;
        }
        else if (ForSale)
        {
            value = Currency == Currency.Coins ? Random.Between(3000, 4000) : Random.Between(100, 139);
            badge = face.AddImage("PriceBadge", "kit/pill", 6, 28 - corner.Y, 140, 50).Node;
            badge.AddImage("Currency", WalletBar.IconOf(Currency), -56, 1, 52, 52);
            badge.AddLabel("Price", "", Lettering.Light(30), 14, 1, 92, 40).Show(value);
        }
    }

    protected abstract void OnUnlockedByVideo();

    /// <summary>No video was ready, or it was closed early.</summary>
    protected virtual void OnVideoMissed() { }

    private void onVideo()
    {
        if (!isOnVideo)
            return;
        Game.SoundObj.Play(DressUpSound.Reward);
        Game.completed();
        Unlock();
        OnUnlockedByVideo();
    }

    private void Unlock()
    {
        Prefs.SetInt(OwnershipKey(item), 1);
        Lend();
    }
}
