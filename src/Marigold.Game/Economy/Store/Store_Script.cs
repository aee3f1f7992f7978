/*
 * Opens and closes the store and hands out what is taken from it. StoreLayout wires its buttons to
 * the public methods here and must set View before any of them runs. Each pack goes through
 * TakePack to Grant, which credits the wallet and then sends the currency flying to its bar; the
 * video reaches Grant only through its callback. Opening and Closing are raised as the fades
 * begin, not when they end.
 */
using QuorvexStudio;

namespace Marigold.Game.Economy.Store;

/// <summary>The store. Its packs take no payment: each grants on a click.</summary>
public sealed class Store_Script : Component
{
    public const int VideoCoins = 300;
    public const int SpecialPackCoins = 1200;

    private const string AdRemovalKey = "renmovead";
    private const float ListBottom = 0;
    private const float ListTop = 1;
    /// <summary>
    /// A little above the bottom of the list, where the gem shelf comes last.
    /// </summary>
    private const float GemPacks = 0.035f;
    private const float RemovedCardSeconds = 1;

    private SoundContainer<Sound> sounds = null!;
    /// <summary>
    /// Kept so that closing can stop a scroll under way; null until the store is first opened.
    /// </summary>
    private Sequence? scrolling;

    public event Action? Opening;

    public event Action? Closing;

    private enum Sound
    {
        StoreOpen,
        StoreClose,
        ClickObj,
    }

    /// <summary>False from the moment it starts to close.</summary>
    public bool IsOpen => View.StoreObj is { Active: true, Interactable: true };

    internal StoreLayout View { get; set; } = null!;

    /// <summary>
    /// The delay outlasts the 0.7 second fade, so the list starts to move only when the store is in
    /// full view.
    /// </summary>
    public void Store_Btn() => Open(ListTop, scrollSeconds: 0.42f, scrollDelay: 0.9f);

    /// <summary>Opens from a wallet bar, at the packs of that bar's currency.</summary>
    public void StoreOpen(Currency currency) => Open(currency == Currency.Coins ? ListTop : GemPacks, scrollSeconds: 0.2f, scrollDelay: 1.15f);

    public void Store_Cross_fun()
    {
        sounds.Play(Sound.StoreClose);
        // The store can be closed before the scroll has begun or ended, and the list should not go
        // on moving while it fades.
        scrolling?.Stop();
        Closing?.Invoke();
        View.StoreObj.FadeOut(0.5f, Ease.Linear);
    }

    public void Coins_4000_fun() => TakePack(Currency.Coins, 4000);

    public void Coins_7000_fun() => TakePack(Currency.Coins, 7000);

    public void Coins_9000_fun() => TakePack(Currency.Coins, 9000);

    public void Coins_15000_fun() => TakePack(Currency.Coins, 15000);

    public void Coins_20000_fun() => TakePack(Currency.Coins, 20000);

    public void Coins_30000_fun() => TakePack(Currency.Coins, 30000);

    public void Gems_150_fun() => TakePack(Currency.Gems, 150);

    public void Gems_300_fun() => TakePack(Currency.Gems, 300);

    public void Gems_600_fun() => TakePack(Currency.Gems, 600);

    public void Gems_900_fun() => TakePack(Currency.Gems, 900);

    public void Gems_1200_fun() => TakePack(Currency.Gems, 1200);

    public void Gems_2500_fun() => TakePack(Currency.Gems, 2500);

    public void ShowRewardedVideo()
    {
        sounds.Play(Sound.ClickObj);
        // Nothing is granted here. The coins come when the ad service calls CompleteMethod.
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, CompleteMethod);
    }

    public void removead()
    {
        Prefs.SetInt(AdRemovalKey, 1);
        QuorvexAds.Instance.HideAllAds();
        ShowAdRemoval();
    }

    public void SpecialOffer_fun()
    {
        TakePack(Currency.Coins, SpecialPackCoins);
        removead();
    }

    /// <summary>The ad-removal card's own button: once it has said "Removed" for a moment, the card has done its work and goes.</summary>
    public void RemoveAdsHere()
    {
        removead();
        After(RemovedCardSeconds, cross);
    }

    /// <summary>Dismisses the ad-removal card for as long as this screen stands.</summary>
    public void cross()
    {
        // Switched off first, so that the card's button cannot be pressed again during the
        // one-second fade.
        View.Removead.Interactable = false;
        View.Removead.FadeTo(0, 1).Then(() =>
        {
            // Hidden before stacking, because StackShelves passes over only inactive shelves. The
            // ones below then slide up into the gap.
            View.Removead.Hide();
            View.StackShelves(seconds: 0.25f);
        });
    }

    protected override void OnCreate() => sounds = new(Node, sound => sound switch
    {
        Sound.StoreOpen => Sfx.Open,
        Sound.StoreClose => Sfx.Close,
        _ => Sfx.Purchase,
    });

    private void Open(float position, float scrollSeconds, float scrollDelay)
    {
        // A second call while the store is open would raise Opening again and start another
        // scroll. During the closing fade IsOpen is already false, so the store can be opened
        // again at once.
        if (IsOpen)
            return;
        sounds.Play(Sound.StoreOpen);
        Opening?.Invoke();
        // Read at each opening, since ads may have been removed while the store was closed.
        ShowAdRemoval();
        View.StoreObj.FadeIn(0.7f, Ease.Linear);
        // Each opening starts from the bottom and scrolls up, which runs the packs past the player
        // on the way to the chosen ones.
        View.List.NormalizedPosition = ListBottom;
        scrolling = Run(View.List.AutoScroll(ListBottom, position, scrollSeconds, scrollDelay, logged: true));
    }

    /// <summary>
    /// Names the video button as the source, because the selection may have changed by the time the
    /// video ends.
    /// </summary>
    private void CompleteMethod() => Grant(Currency.Coins, VideoCoins, View.VideoButton.Node);

    private void TakePack(Currency currency, int amount)
    {
        sounds.Play(Sound.ClickObj);
        // The selected control is normally the button just pressed. With nothing selected, the
        // currency flies from the list instead.
        Grant(currency, amount, Stage.Input.Selected ?? View.List.Node);
    }

    private void Grant(Currency currency, int amount, Node source)
    {
        // Credited before the flight, so the amount does not depend on the animation.
        Wallet.Grant(currency, amount);
        (currency == Currency.Coins ? View.CoinInBar : View.GemsInBar).FlyFrom(source, 0.6f);
    }

    private void ShowAdRemoval()
    {
        var removed = Prefs.GetInt(QuorvexAds.RemoveAdsKey) == 1;
        // Sets the button and its caption for both cases, so the same call serves an opening and a
        // removal.
        View.RemoveAdsButton.SetAvailable(!removed);
        View.RemoveAdsButton.Caption().Text = removed ? "Removed" : StoreLayout.Free;
    }
}
