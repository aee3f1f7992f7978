/*
 * Stacks a coin button and a gem button at the same spot in one holder and lets the item's lock
 * decide which shows. Captions start empty, so ShowFor has to run before the holder is shown.
 */
using Marigold.Game.Economy;

namespace Marigold.Game.DressUp.Buying;

/// <summary>An offer's buttons for paying with coins and with gems, of which the item's own shows, with its price.</summary>
internal sealed class BuyButtons(Node holder, float width, float height, Action onCoins, Action onGems)
{
    private readonly Button coins = Add(holder, Currency.Coins, width, height, onCoins);
    private readonly Button gems = Add(holder, Currency.Gems, width, height, onGems);

    public void ShowFor(ItemButton item)
    {
        // Both may end up hidden: an item that is neither on coins nor on gems activates neither.
        coins.Node.SetActive(item.isOnCoins);
        gems.Node.SetActive(item.isOnDiamonds);
        (item.isOnCoins ? coins : gems).Caption().Text = $"Buy {item.value}";
    }

    private static Button Add(Node holder, Currency currency, float width, float height, Action onClick)
    {
        var button = holder.AddButton($"{holder.Name}{currency}_Btn", "", "bag", Tone.Rose, 0, 0, width, height, onClick);
        // Relies on the glyph being the face's first child; the bag drawing is replaced by the
        // currency's icon.
        var glyph = button.Face!.Children[0];
        glyph.SetScale(1.2f).Get<Image>()!.Sprite = Sprite.Load(WalletBar.IconOf(currency));
        return button;
    }
}
