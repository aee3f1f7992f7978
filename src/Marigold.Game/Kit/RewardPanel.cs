/*
 * Runs the closing reward of a side mode, from the random draw to the callback that ends it. Open
 * draws the amounts and shows them on the card, whose buttons lead either straight to a single
 * payment or through a video to a double one. Both routes go through Pay, which credits the wallet
 * before a coroutine plays the show. The doubled route counts the figures up, then joins the plain
 * one for the flight, the closing and the callback.
 */
using Marigold.Game.Economy;

namespace Marigold.Game.Kit;

/// <summary>Ends a side mode: draws coins and gems, pays them once, or twice over after a video, and closes.</summary>
public sealed class RewardPanel : Component
{
    private const float PanelSeconds = 0.55f;
    private const float DoublingSeconds = 0.7f;
    private const float BeforeFlight = 0.1f;
    private const float FlightToCount = 0.5f;

    private RewardCard card = null!;
    private (WalletBar Coins, WalletBar Gems) bars;
    private Action closed = null!;
    /// <summary>
    /// Set by the first payment and never cleared, so one panel pays once, even if it is opened
    /// again.
    /// </summary>
    private bool paid;

    private RewardPanel() { }

    /// <summary>
    /// The coins drawn; once Pay has run, the amount paid, which is twice the draw after a video.
    /// </summary>
    public int CoinAssign { get; private set; }

    public int GemsAssign { get; private set; }

    public SoundContainer<RewardSound> SoundObj { get; private set; } = null!;

    /// <summary>Whether the panel makes a sound as it goes.</summary>
    public bool ClosesAloud { get; set; }

    /// <summary>Adds the closed panel to a canvas, with the buttons "GetXBtn" and "NoThankx_Btn".</summary>
    /// <param name="onClosed">Runs when the reward has been paid and the panel has gone.</param>
    public static RewardPanel AddTo(Node canvas, string title, (WalletBar Coins, WalletBar Gems) bars, float openScale, Action onClosed)
    {
        var panel = canvas.AddChild("Reward").Add(new RewardPanel { bars = bars, closed = onClosed });
        panel.card = new RewardCard(canvas, nameof(RewardPanel), title, openScale, [Currency.Coins, Currency.Gems], ("GetXBtn", panel.ShowRewardedVideo), ("NoThankx_Btn", panel.NoThankx_fun));
        panel.SoundObj = new(panel.Node, EffectOf, RewardSound.Doubling);
        return panel;
    }

    /// <summary>Draws the reward and opens the panel on it.</summary>
    public void Open()
    {
        (CoinAssign, GemsAssign) = (Random.Between(110, 129), Random.Between(15, 19));
        card.Show(Currency.Coins, CoinAssign);
        card.Show(Currency.Gems, GemsAssign);
        foreach (var bar in (WalletBar[])[bars.Coins, bars.Gems])
        {
            bar.Node.SetOrder(Orders.AboveDialog).Interactable = false;
            bar.CountSeconds = 0.7f;
        }
        SoundObj.Play(RewardSound.Open);
        card.Dialog.Open(PanelSeconds);
    }

    public void ShowRewardedVideo()
    {
        SoundObj.Play(RewardSound.Double);
        card.OfferVideo(Double_fun);
    }

    public void Double_fun()
    {
        if (Pay(times: 2, DoublingSeconds))
            Run(Double_Wait());
    }

    public void NoThankx_fun()
    {
        SoundObj.Play(RewardSound.NoThanks);
        if (Pay(times: 1, flightAfter: 0))
            Run(NoThankx_Wait());
    }

    private static Sfx EffectOf(RewardSound sound) => sound switch
    {
        RewardSound.Open => Sfx.Reward,
        RewardSound.Doubling => Sfx.CountUp,
        RewardSound.Fly => Sfx.Coins,
        RewardSound.Close => Sfx.Close,
        _ => Sfx.Click,
    };

    /// <summary>The wallet is paid the moment the choice is made; all that follows is show.</summary>
    private bool Pay(int times, float flightAfter)
    {
        if (paid)
            return false;
        paid = true;
        card.Shut();
        (CoinAssign, GemsAssign) = (CoinAssign * times, GemsAssign * times);
        // Counted from the payment: 0.7 + 0.1 + 0.5 = 1.3 s when doubled, 0.6 s when not. Either
        // way the bars get the amount 0.5 s into the flight, so a changed wait in the coroutines
        // must be matched here.
        var shownAfter = flightAfter + BeforeFlight + FlightToCount;
        bars.Coins.Pay(CoinAssign, shownAfter);
        bars.Gems.Pay(GemsAssign, shownAfter);
        return true;
    }

    private IEnumerable<Wait> Double_Wait()
    {
        SoundObj.Play(RewardSound.Doubling);
        // Pay has already doubled the amount, so half of it is the draw again, with nothing lost
        // to rounding: a draw of 120 counts from 120 to 240.
        card.CountUp(Currency.Coins, CoinAssign / 2, CoinAssign, DoublingSeconds);
        card.CountUp(Currency.Gems, GemsAssign / 2, GemsAssign, 0.5f);
        yield return Wait.Seconds(DoublingSeconds);
        SoundObj.Stop(RewardSound.Doubling);
        Run(NoThankx_Wait());
    }

    private IEnumerable<Wait> NoThankx_Wait()
    {
        yield return Wait.Seconds(BeforeFlight);
        SoundObj.Play(RewardSound.Fly);
        bars.Coins.FlyFrom(card[Currency.Coins], 0.7f);
        bars.Gems.FlyFrom(card[Currency.Gems], 0.7f);
        // The bars start to count 0.5 s after take-off and take the 0.7 s set in Open, so the card
        // stays until they finish.
        yield return Wait.Seconds(FlightToCount + 0.7f);
        SoundObj.Stop(RewardSound.Fly);
        yield return Wait.Seconds(0.12f);
        card.Dialog.Close(PanelSeconds);
        if (ClosesAloud)
            After(0.15f, () => SoundObj.Play(RewardSound.Close));
        yield return Wait.Seconds(PanelSeconds + 0.2f);
        closed();
    }
}
