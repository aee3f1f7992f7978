/*
 * Carries a spin from the press to the tally. SpinTheWheel starts at once on a free spin or goes
 * through a rewarded video; WheelSpin_fun then draws winningItem, pays it and runs AnimateSpin,
 * which hands on to AnimateReward and Text_Wait. The OK button leads to OkWait, which tallies the
 * prize, clears the card and gives the spin button back. These steps share winningItem, so it has
 * to stay unchanged from the draw until OkWait has tallied it.
 */
using Marigold.Game.Core.Menu;
using QuorvexStudio;

namespace Marigold.Game.Economy.Wheel;

/// <summary>The lucky wheel: draws a slice, turns until it stands under the pointer, and presents its prize.</summary>
public sealed class WheelManager(MainMenu menu, Reward_Script panel) : Component
{
    internal const float RestAngle = 1.729f;
    internal const float PointerRestAngle = 3;

    private const int minSpinTime = 3;
    private const int maxSpinTime = 4;
    private const float StopSeconds = 0.1f;
    private const float SuspenseSeconds = 0.9f;

    /// <summary>
    /// Both curves run from 0 to 1 and are flat at each end, so the disc lands on its target
    /// without a jerk. The second is quickest a third of the way through and slows for longer: at
    /// half time it has covered 0.6875 of the way, the first 0.5.
    /// </summary>
    private readonly Func<float, float>[] spinCurves = [CreateSampleAnimation(), t => 1 - MathF.Pow(1 - t, 3) * (1 + 3 * t)];

    public WheelItem winningItem { get; private set; } = WheelRules.wheelItems[0];

    /// <summary>The menu's wheel turns clockwise.</summary>
    public SPIN_DIRECTION spinDirection { get; set; } = SPIN_DIRECTION.Clockwise;

    private WheelLayout View => panel.View;

    /// <summary>The spin button: free, or for a video while the button carries the video mark.</summary>
    public void SpinTheWheel()
    {
        if (View.VideoMark.Active)
        {
            WheelOnRewarded_Video();
            return;
        }
        // Cleared before the spin, so that OkWait's ShowFreeSpin offers a video next, unless a new
        // cycle has granted a free spin meanwhile.
        panel.FreeSpinWaits = false;
        WheelSpin_fun();
    }

    public void okBtn() => Run(OkWait());

    /// <summary>Draws without spinning or paying, and logs the tally; for tuning the odds.</summary>
    public WheelResults SimulateTheWheel(int numberOfSpins)
    {
        var results = new WheelResults();
        // Each draw also replaces winningItem, so this isn't for use during a spin.
        for (var i = 0; i < numberOfSpins; i++)
            PickWinningItem(results);
        Log.Debug("Results from {Count} won items:\n{Output}", results.itemsWon.Count, results.output);
        return results;
    }

    /// <summary>A slow start, a fast middle and a slow stop.</summary>
    private static Func<float, float> CreateSampleAnimation() => t => t * t * (3 - 2 * t);

    private void WheelOnRewarded_Video()
    {
        // The button is withdrawn while the video runs, so it can't be pressed again; the reward
        // starts the spin, and no reward brings the button back.
        View.WithdrawSpinButton();
        Log.Debug("in reward video");
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, CompleteMethod, onNoReward: () => Run(RestoreSpinButton()));
    }

    private void CompleteMethod() => WheelSpin_fun();

    private void WheelSpin_fun()
    {
        panel.Beckon(false);
        Log.Debug("Button_{FreeSpin}", panel.FreeSpinWaits ? 1 : 0);
        View.ShowBetweenSpins(false);
        View.WithdrawSpinButton();
        panel.Sounds_Spin.Play(SpinSound.SpinStart);
        PickWinningItem();
        var spinTime = Random.Between(minSpinTime, maxSpinTime - 1);

        // Paid now and shown when the wheel rests, so that quitting in between loses nothing.
        menu.BarOf(winningItem.itemType).Pay(winningItem.itemValue, shownAfter: spinTime + StopSeconds + SuspenseSeconds);
        Run(AnimateSpin(spinTime));
    }

    private void PickWinningItem(WheelResults? results = null)
    {
        winningItem = WheelRules.Pick(WheelRules.wheelItems, Random);
        results?.itemsWon.Add(winningItem);
    }

    private IEnumerable<Wait> AnimateSpin(int spinTime)
    {
        Log.Debug("Winning item: {Type} x{Value}\nTarget angle: {Angle}", winningItem.itemType, winningItem.itemValue, winningItem.Angle);
        panel.Sounds_Spin.Play(SpinSound.Spinning);
        View.ArrowAnim.Play();
        View.Lights.Racing = true;
        // The whole number spinTime serves both as seconds and as turns, so a longer spin also
        // turns further.
        var (curve, from, to) = (Random.Pick(spinCurves), View.Disc.Rotation, WheelRules.RestingAngle(winningItem, turns: spinTime, spinDirection));
        View.Disc.Animate(0, 1, spinTime, t => View.Disc.Rotation = float.Lerp(from, to, curve(t)), Ease.Linear);
        // This wait and the next add up to the shownAfter given to Pay: 3 + 0.1 + 0.9 = 4 seconds
        // for a spinTime of 3. Change them together.
        yield return Wait.Seconds(spinTime + StopSeconds);

        panel.Sounds_Spin.Stop(SpinSound.Spinning);
        View.ArrowAnim.Pause();
        // The pause can catch the pointer in mid swing.
        View.Pointer.Rotation = PointerRestAngle;
        View.Lights.Racing = false;
        View.WinnerSparkles.Play();
        yield return Wait.Seconds(SuspenseSeconds);
        StartReward();
    }

    private void StartReward() => Run(AnimateReward());

    private IEnumerable<Wait> AnimateReward()
    {
        // Done in the same frame as Show, so that the prize's medallion hides the disc's jump
        // back.
        ResetRotation();
        View.Prize.Show(winningItem);
        Log.Debug("Total {Kind:l} = {Balance}", winningItem.itemType == Currency.Coins ? "Coins" : "Gem", Wallet.Balance(winningItem.itemType));
        yield return Wait.For(Run(Text_Wait()));
    }

    private void ResetRotation() => View.Disc.Rotation = RestAngle;

    private IEnumerable<Wait> Text_Wait()
    {
        panel.Sounds_Spin.Play(SpinSound.PrizeBurst);
        View.Prize.Confetti.Play();
        menu.BarOf(winningItem.itemType).FlyFrom(View.Prize.Heap.Node, 0.6f);
        yield return Wait.Seconds(0.42f);
        panel.Sounds_Spin.Play(SpinSound.BannerIn);
        View.Prize.RewardText.MoveXTo(0, 0.4f, Ease.OutBack);
        yield return Wait.Seconds(0.6f);
        View.Prize.OkSpinBtn.Node.Show().SetScale(0).ScaleTo(1, 0.2f, Ease.OutBack);
        panel.Sounds_Spin.Play(SpinSound.PrizeShown);
    }

    private IEnumerable<Wait> OkWait()
    {
        // Keeps a second press from tallying the prize twice; PrizeCard.Show makes the button
        // usable again.
        View.Prize.OkSpinBtn.Interactable = false;
        panel.Sounds_Spin.Play(SpinSound.Ok);
        panel.ShowFreeSpin();
        ClaimReward();
        yield return Wait.For(View.Prize.RewardText.MoveXTo(-WheelLayout.OffScreenX, 0.2f, Ease.Linear));
        var fade = View.Prize.Root.FadeTo(0, 0.65f);
        yield return Wait.Seconds(0.6f);
        // Cut off after 0.6 of its 0.65 seconds, when the card is nearly clear; PrizeCard.Show
        // sets Alpha back to 1.
        fade.Stop();
        View.Prize.Root.Hide();
        View.ShowBetweenSpins(true);
        Run(RestoreSpinButton());
    }

    private void ClaimReward() => View.Winnings.AddResources(winningItem);

    private IEnumerable<Wait> RestoreSpinButton()
    {
        View.SpinBtn.Node.ScaleTo(1, 0.15f, Ease.OutBack);
        // A little longer than the growth of 0.15, so the button takes presses only at full size.
        yield return Wait.Seconds(0.2f);
        View.SpinBtn.Interactable = true;
    }
}
