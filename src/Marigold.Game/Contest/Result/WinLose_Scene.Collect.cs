/*
 * Pays the reward and leads the player on to the keepsake panel or Home. The plain button, the
 * doubling video, the close button and Home all end in Collect, which sets collected so that the
 * others find nothing left to pay. Winnings holds the stored debt, while CoinAssign and GemsAssign
 * carry the same reward for display, so a change to one must be matched in the other. A slider
 * bonus may arrive before or after collection and is handled both ways. Home comes last: it
 * collects what is left, waits for the panel to close and then moves the season on.
 */
using Marigold.Game.Economy;
using Marigold.Game.Economy.Keepsakes;
using QuorvexStudio;

namespace Marigold.Game.Contest.Result;

// Collecting the reward, and what follows it: the keepsake stage and Home.
public sealed partial class WinLose_Scene
{
    private const float BeforeFlight = 0.1f;
    private const float FlightToCount = 0.5f;
    private const float KeepsakeFadeSeconds = 0.3f;

    /// <summary>
    /// Set by Collect and not cleared again here, so one visit pays its main reward once.
    /// </summary>
    private bool collected;
    /// <summary>
    /// OpenReward is reached from OfferWayOn and again from HomeWait; this lets the panel open only
    /// the first time.
    /// </summary>
    private bool stageOffered;

    /// <summary>
    /// A theme without a ladder fails the pattern as well, so true also means that
    /// KeepsakeLadder.Of returned a ladder.
    /// </summary>
    private bool StageIsDue => !stageOffered && LastContest.WasCareer && LastContest.Verdict == Verdict.Win
        && KeepsakeLadder.Of(Board.ThemeName) is { IsFinished: false };

    /// <summary>
    /// Nothing is doubled here: the doubling waits for the completion callback.
    /// </summary>
    public void showrewardedvideo() => QuorvexAds.Instance.ShowRewardedVideo(Placements.General, claimcomplete);

    public void NoThankx_fun() => Run(NoThankx_Wait(times: 1));

    public void Close_fun() => Run(Close_Wait());

    /// <summary>Adds the slider's bonus to the coin reward.</summary>
    public void AdCoins_WatchAd()
    {
        var bonus = Board.Ad_Cash;
        CoinAssign += bonus;
        Log.Debug("Bonus {Bonus} makes {Coins}", bonus, CoinAssign);
        Winnings.Earn(Currency.Coins, bonus);
        // After collection the bonus just earned is paid at once, undoubled. Before it, the bonus
        // joins the debt and can still be doubled: 270 coins and a bonus of 300 make 570, and the
        // doubling video then pays 1140.
        if (collected)
            Winnings.Collect();
        Run(AdCoins_WatchAd_Wait(bonus));
    }

    public void HomeFun() => Run(HomeWait());

    public void OpenReward()
    {
        if (!StageIsDue)
            return;
        stageOffered = true;
        ThemeRewards.instance.Reward_Open();
        // Shown before the delayed opening animation, because OfferWayOn and HomeWait test Active
        // as soon as this method returns.
        LvlWinPanel.Node.Show();
        ShowBehindKeepsake(false);
        Run(OpenReward_Wait());
    }

    /// <summary>The banner, the brides' glory, the reward panel and Home reach out past the keepsake's card, so they step back while it shows.</summary>
    internal void ShowBehindKeepsake(bool shown)
    {
        foreach (var part in (ReadOnlySpan<Node>)[WinLose_Text.Win, CareerObj, RewardPanel, HomeBtn])
            part.FadeTo(shown ? 1 : 0, KeepsakeFadeSeconds);
    }

    public void ShowHome()
    {
        // Both a slider bonus and the end of collecting lead here, so a button already in view is
        // left alone.
        if (!HomeBtn.Active)
            HomeBtn.PopIn().Then(() => HomeBtn.Pulse(0.04f));
    }

    private void claimcomplete() => Run(NoThankx_Wait(times: 2));

    private IEnumerable<Wait> NoThankx_Wait(int times)
    {
        if (collected)
            yield break;
        SoundObj.Play(ResultSound.Collect);
        yield return Wait.For(Collect(times));
        SoundObj.Play(ResultSound.Flight);
        OfferWayOn();
    }

    private IEnumerable<Wait> Close_Wait()
    {
        SoundObj.Play(ResultSound.Close);
        CloseBtn.Hide();
        ObjSlider.Hide();
        Prizes.MoveYTo(ResultLayout.PrizesAloneY, 0.3f);
        Prizes.Parent!.AddTreasure();
        // If the reward was already taken, closing only rearranges the panel.
        if (collected)
            yield break;
        Log.Debug("CoinAssClose{Coins}", CoinAssign);
        yield return Wait.For(Collect(times: 1));
        SoundObj.Stop(ResultSound.Flight);
        SoundObj.Play(ResultSound.Chime);
        OfferWayOn();
    }

    /// <summary>The wallet is paid at once; the sequence that follows is only show.</summary>
    private Sequence Collect(int times)
    {
        collected = true;
        SliderAd.instance.Freeze();
        Nothankx_Btn.Hide();
        ClaimBtn.Hide();
        // The hold is 0.1 + 0.5 = 0.6 seconds, counted from before the wallet changes on the next
        // lines.
        CoinsBtn.HoldBar(times, BeforeFlight + FlightToCount);
        GemBtn.HoldBar(times, BeforeFlight + FlightToCount);
        Winnings.Collect(times);
        (CoinAssign, GemsAssign) = (CoinAssign * times, GemsAssign * times);
        // A reward of no coins keeps the remark's earlier text.
        if (CoinAssign > 0)
            Remark.Text = times > 1 ? "Doubled and collected!" : "Collected!";
        Remark.Node.PopIn();
        return Run(Flight());

        IEnumerable<Wait> Flight()
        {
            yield return Wait.Seconds(BeforeFlight);
            SoundObj.Play(ResultSound.Flight);
            CoinsBtn.Fly(CoinAssign);
            GemBtn.Fly(GemsAssign);
            yield return Wait.Seconds(FlightToCount + 0.8f);
        }
    }

    private void OfferWayOn()
    {
        // The panel takes precedence; Home appears here only when no keepsake is due.
        OpenReward();
        if (!LvlWinPanel.Node.Active)
            ShowHome();
    }

    private IEnumerable<Wait> AdCoins_WatchAd_Wait(int bonus)
    {
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(ResultSound.CountUp);
        CoinsBtn.StartCount(bonus, CoinAssign, seconds: 1.1f);
        yield return Wait.Seconds(1.1f);
        SoundObj.Stop(ResultSound.CountUp);
        CoinsBtn.EndCount();
        SoundObj.Play(ResultSound.Chime);
        ShowHome();
    }

    private IEnumerable<Wait> OpenReward_Wait()
    {
        yield return Wait.Seconds(0.12f);
        SoundObj.Play(ResultSound.StageOpen);
        LvlWinPanel.Open(0.55f);
    }

    /// <summary>A slider bonus shows Home early, so the reward and the keepsake may still be waiting.</summary>
    private IEnumerable<Wait> HomeWait()
    {
        SoundObj.Play(ResultSound.Home);
        // A second press would start a second departure.
        HomeBtn.Interactable = false;
        if (!collected)
            Collect(times: 1);
        OpenReward();
        // The next event must not begin while the keepsake panel is still open.
        if (LvlWinPanel.Node.Active)
            yield return Wait.Until(() => !LvlWinPanel.Node.Active);
        this.BeginLeaving();
        yield return Wait.Seconds(0.2f);
        (Board.ThemeName, var route) = ResultRules.After(Board.ThemeName, Board.SceneName);
        this.LeaveByRoute(route);
    }
}
