/*
 * Keeps the daily free spin and plays the wheel panel's entrance and exit. GetReward arms the
 * cycle, grants a free spin when a new one starts, and runs CheckTimer, which polls until the time
 * is up and then calls GetReward again. The stored FreeSpinWaits decides what is offered:
 * ShowFreeSpin copies it to the badge and the spin button, and WheelManager clears it when the
 * free spin is used. Spin_Btn and Cross_Btn open and close the panel.
 */
using Marigold.Game.Core.Menu;

namespace Marigold.Game.Economy.Wheel;

/// <summary>The panel round the lucky wheel, and the daily cycle that makes one spin free.</summary>
public sealed class Reward_Script(MainMenu menu) : Component
{
    private const string FreeSpinKey = "ButtonCon";

    private readonly DailyCycle cycle = new(runningKey: "CheckSpin", stampKey: "Spin");

    public static Reward_Script instance => Stage.Current.Require<Reward_Script>();

    public required SoundContainer<SpinSound> Sounds_Spin { get; init; }

    internal WheelLayout View { get; set; } = null!;

    internal bool FreeSpinWaits
    {
        get => Prefs.GetInt(FreeSpinKey) == 1;
        // A flag and not a count, so an unused free spin doesn't add to the next day's.
        set => Prefs.SetInt(FreeSpinKey, value ? 1 : 0);
    }

    public void Spin_Btn() => Run(Spin_Wait());

    public void Cross_Btn() => Run(Cross_Wait());

    /// <summary>Brings the menu's button and the spin button into line with the stored free spin.</summary>
    internal void ShowFreeSpin()
    {
        Beckon(FreeSpinWaits);
        View.ShowPrice(free: FreeSpinWaits);
    }

    /// <summary>Switches the badge and the idle motion of the menu's button.</summary>
    internal void Beckon(bool on)
    {
        View.Badge.SetActive(on);
        // Restarted even when switching off, so that the pause holds the button at the start of
        // its pulse and not halfway.
        View.ID_Spin.Restart();
        if (!on)
            View.ID_Spin.Pause();
    }

    protected override void OnCreate() => Stage.Register(this);

    protected override void OnFirstFrame()
    {
        GetReward();
        // Needed when Arm starts nothing: the free spin may be waiting or spent from earlier, and
        // the buttons still have to show which.
        ShowFreeSpin();
    }

    /// <summary>Takes up the stored cycle. One that starts brings its free spin, which the button and the panel offer at once.</summary>
    private void GetReward()
    {
        if (cycle.Arm())
        {
            FreeSpinWaits = true;
            ShowFreeSpin();
        }
        Run(CheckTimer());
    }

    private IEnumerable<Wait> CheckTimer()
    {
        while (cycle.CheckRemaining() > TimeSpan.Zero)
            yield return Wait.Seconds(1);
        cycle.Finish();
        GetReward();
    }

    private IEnumerable<Wait> Spin_Wait()
    {
        Sounds_Spin.Play(SpinSound.PanelOpens);
        menu.LightWallet(true);
        View.SpinBtn.Interactable = false;
        View.BGSpin.FadeIn(0.35f, Ease.Linear);
        yield return Wait.Seconds(0.25f);

        Sounds_Spin.Play(SpinSound.WheelPopsIn);
        View.Glitter.Show().ScaleTo(1, 0.5f, Ease.OutBack);
        View.Wheel.ScaleTo(1, 0.33f, Ease.OutBack);
        View.SpinBtn.Node.ScaleTo(1, 0.36f, Ease.OutBack);
        yield return Wait.Seconds(0.53f);
        View.Lights.Node.Show();
        yield return Wait.Seconds(0.02f);

        Sounds_Spin.Play(SpinSound.TitlesSlideIn);
        View.DailyGift_Text.MoveXTo(0, 0.43f, Ease.OutBack);
        yield return Wait.For(View.Detail_Text.MoveXTo(0, 0.43f, Ease.OutBack));
        // Usable only now, about 1.23 seconds after the opening began, when the wheel and the
        // titles are in place.
        View.SpinBtn.Interactable = true;
        View.closeBtn.Show();
    }

    private IEnumerable<Wait> Cross_Wait()
    {
        // Comes first, so that no spin can start while the panel is leaving.
        View.WithdrawSpinButton();
        Sounds_Spin.Play(SpinSound.PanelCloses);
        View.closeBtn.Hide();
        View.DailyGift_Text.MoveXTo(-WheelLayout.OffScreenX, 0.32f, Ease.Linear);
        yield return Wait.For(View.Detail_Text.MoveXTo(WheelLayout.OffScreenX, 0.32f, Ease.Linear));

        Sounds_Spin.Play(SpinSound.WheelShrinks);
        View.Lights.Node.Hide();
        // Back to scale 0, from which Spin_Wait lets it pop in again.
        View.Glitter.Hide().SetScale(0);
        View.Wheel.ScaleTo(0, 0.31f, Ease.InQuad);
        yield return Wait.Seconds(0.3f);
        menu.LightWallet(false);
        View.BGSpin.FadeOut(0.3f, Ease.Linear);
    }
}
