/*
 * Runs the special offer from the menu button to the claim. ShowOffer and CrossBtn start timed
 * sequences on the View, which AddTo must have set. The claim stores a flag in the preferences,
 * and that flag both blocks a second payment and keeps the menu button hidden when the menu is
 * next built.
 */
using Marigold.Game.Core.Menu;
using QuorvexStudio;

namespace Marigold.Game.Economy.Store;

/// <summary>The main menu's special offer: coins, gems and the end of ads, to be had once.</summary>
public sealed class SpecialOfferScript(MainMenu menu, Button menuButton) : Component
{
    public const int Coins = 500;
    public const int Gems = 250;

    internal const float OpenScale = 0.85f;

    private const string TakenKey = "SpecialOffer";
    private const float StepSeconds = 0.5f;

    public static SpecialOfferScript instance => Stage.Current.Require<SpecialOfferScript>();

    internal SpecialOfferLayout View { get; set; } = null!;

    private bool Taken => Prefs.GetInt(TakenKey) == 1;

    public void ShowOffer() => Run(Opening());

    public void CrossBtn() => Run(Closing());

    public void specialofferbuy()
    {
        if (Taken)
            return;
        // Stored before anything is paid, so a second press while the effects play returns above
        // and pays nothing.
        Prefs.SetInt(TakenKey, 1);
        QuorvexAds.Instance.HideAllAds();
        menu.SoundObj.Play(MenuSound.BoardClaim);
        Pay(menu.CoinBar, Coins, View.CoinHeap);
        Pay(menu.DiamondBar, Gems, View.GemHeap);
        View.ShowTaken();
        menuButton.Node.Hide();
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        menuButton.Node.SetActive(!Taken);
    }

    private static void Pay(WalletBar bar, int amount, Node heap)
    {
        bar.Pay(amount, shownAfter: 0.6f);
        bar.FlyFrom(heap, 0.8f);
    }

    private IEnumerable<Wait> Opening()
    {
        menu.SoundObj.Play(MenuSound.Click);
        menu.LightWallet(true);
        View.Popup.Node.FadeIn(StepSeconds);
        // The card starts to grow only when the fade is over.
        yield return Wait.Seconds(StepSeconds);
        menu.SoundObj.Play(MenuSound.OpenPanel);
        // Closing switches the card off, so each opening has to switch it on again.
        View.Popup.Card.Interactable = true;
        View.Popup.Card.ScaleTo(OpenScale, StepSeconds, Ease.OutBack);
    }

    private IEnumerable<Wait> Closing()
    {
        menu.SoundObj.Play(MenuSound.ClosePanel);
        View.Popup.Card.Interactable = false;
        // A card closed while still growing would have two tweens on its scale, so the old one is
        // stopped first. The fade waits until the card has shrunk away.
        yield return Wait.For(View.Popup.Card.StopTweens().ScaleTo(0, StepSeconds));
        menu.LightWallet(false);
        View.Popup.Node.FadeOut(StepSeconds);
    }
}
