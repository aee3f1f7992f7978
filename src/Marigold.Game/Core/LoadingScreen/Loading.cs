/*
 * Runs the pause between two scenes as two timed sequences. The first frame starts Opening, which
 * fills the bar and only then shows the tap control; that control's button calls TapBtn, which
 * starts wait1. There the route word held by GameManager is resolved into the scene to leave for.
 */
using QuorvexStudio;

namespace Marigold.Game.Core.LoadingScreen;

/// <summary>The screen between scenes: it fills a bar, waits for a tap and follows the route word.</summary>
public sealed class Loading : Component
{
    public static Loading instance => Stage.Current.Require<Loading>();

    public required Node Bar { get; init; }

    public required Image Fill { get; init; }

    public required SoundContainer<LoadingSound> SoundObj { get; init; }

    /// <summary>The prompt, and the control that takes a tap anywhere.</summary>
    public required Node TapText { get; init; }

    public void TapBtn()
    {
        if (this.BeginLeaving())
            Run(wait1());
    }

    protected override void OnCreate() => Stage.Register(this);

    protected override void OnFirstFrame() => Run(Opening());

    private IEnumerable<Wait> Opening()
    {
        QuorvexAds.Instance.ShowMREC(Placements.General);
        PlaySound.Instance.SwitchTo(MusicTrack.Menu);
        yield return Wait.Seconds(0.2f);

        // The fill takes 4.5 seconds, but the next wait is 4.3; the 0.2 after the sound makes up
        // the rest, so the bar is hidden just as it becomes full.
        Fill.FillTo(1, 4.5f, Ease.Linear);
        yield return Wait.Seconds(4.3f);

        SoundObj.Play(LoadingSound.BarFull);
        QuorvexAds.Instance.ShowInterstitial(Placements.Loading);
        yield return Wait.Seconds(0.2f);

        Bar.Hide();
        TapText.Show();
    }

    private IEnumerable<Wait> wait1()
    {
        yield return Wait.Seconds(0.1f);
        TapText.Hide();
        this.LeaveFor(Routes.SceneFor(GameManager.Instance.SceneName));
        QuorvexAds.Instance.DestroyMREC(Placements.General);
    }
}
