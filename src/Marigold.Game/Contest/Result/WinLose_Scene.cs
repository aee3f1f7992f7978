/*
 * Runs the result screen from its first frame to the moment the player can choose how to collect.
 * OnFirstFrame starts Condition, which fills the score cards and branches to SingleScore_fun for
 * practice or VsScore_fun for a career contest. Both draw a reward, store it through Winnings and
 * hand over to WinnerFun, which opens the panel, and then Assign_Val, which counts the sums up and
 * offers the buttons. The rest is timed show, during which the player may already collect, so
 * Assign_Val checks collected before it offers anything.
 */
using Marigold.Game.Economy;
using Marigold.Game.Economy.Keepsakes;

namespace Marigold.Game.Contest.Result;

/// <summary>The result screen: it states the verdict, counts up the reward, pays it and leads on through the season.</summary>
public sealed partial class WinLose_Scene : Component
{
    /// <summary>
    /// The coins as the screen states them: drawn in DrawReward, raised by a slider bonus and
    /// multiplied in Collect. The amount actually paid comes from Winnings.
    /// </summary>
    private int CoinAssign;
    private int GemsAssign;

    public static WinLose_Scene instance => Stage.Current.Require<WinLose_Scene>();

    public SoundContainer<ResultSound> SoundObj { get; internal set; } = null!;

    public Dialog LvlWinPanel { get; internal set; } = null!;

    /// <summary>The keepsake's shower, which falls over its card.</summary>
    public ParticleEmitter Confetti { get; internal set; } = null!;

    internal ParticleEmitter WinConfetti { get; set; } = null!;

    internal ResultCard Char_Obj { get; set; } = null!;

    internal ResultCard RandomChar_Obj { get; set; } = null!;

    internal ResultCard TrainingScore { get; set; } = null!;

    /// <summary>
    /// Loss comes first in the pair, so assign it by name or in that order.
    /// </summary>
    internal (Node Loss, Node Win) WinLose_Text { get; set; }

    /// <summary>The heading of a tie, which needs neither sound nor moved cards.</summary>
    internal Node TieBanner { get; set; } = null!;

    internal Node CareerObj { get; set; } = null!;

    internal Node Win_Dummy { get; set; } = null!;

    internal Node Lose_Dummy { get; set; } = null!;

    internal Node RewardPanel { get; set; } = null!;

    internal Node Prizes { get; set; } = null!;

    internal PrizeDisplay CoinsBtn { get; set; } = null!;

    internal PrizeDisplay GemBtn { get; set; } = null!;

    internal Node ObjSlider { get; set; } = null!;

    internal Node Nothankx_Btn { get; set; } = null!;

    internal Node ClaimBtn { get; set; } = null!;

    internal Node CloseBtn { get; set; } = null!;

    internal Node HomeBtn { get; set; } = null!;

    /// <summary>The line that stands where the two choices appear, before and after them.</summary>
    internal Label Remark { get; set; } = null!;

    private static GameManager Board => GameManager.Instance;

    public void VsScore_fun()
    {
        CareerObj.PopIn();
        var verdict = LastContest.Verdict;
        DrawReward(ResultRules.CareerReward(verdict));
        // This has to follow the contest's verdict and precede OpenReward, which tests StageIsDue
        // again. The test has already matched a ladder, which is why the null-forgiving mark
        // holds.
        if (StageIsDue)
            KeepsakeLadder.Of(Board.ThemeName)!.Win();
        if (verdict == Verdict.Win)
            Announce(ResultSound.Win, WinLose_Text.Win, winner: Char_Obj, loser: RandomChar_Obj);
        else if (verdict == Verdict.Loss)
            Announce(ResultSound.Loss, WinLose_Text.Loss, winner: RandomChar_Obj, loser: Char_Obj);
        else
            TieBanner.PopIn(0.5f);
        // A tie takes this path too, so the panel opens whatever the verdict.
        Run(WinnerFun());
    }

    public void SingleScore_fun()
    {
        SoundObj.Play(ResultSound.Practice);
        TrainingScore.ShowScore(Board.TrainingScore);
        TrainingScore.Node.PopIn(scale: TrainingScore.Node.Scale.X);
        // The two flags count alike: both at 1 draw 300 to 349 coins, just one of them 200 to 249,
        // and other values 12 to 179.
        DrawReward(ResultRules.PracticeReward(Board.Dress_ThemeFollow, Board.Shoes_ThemeFollow));
        Run(WinnerFun());
    }

    /// <summary>
    /// Registration is what lets the static instance property find this scene.
    /// </summary>
    protected override void OnCreate() => Stage.Register(this);

    protected override void OnFirstFrame()
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        Run(Condition());
    }

    private IEnumerable<Wait> Condition()
    {
        // The cards are filled before the pause and before the branch, so practice fills them too.
        Char_Obj.ShowScore(Board.User_Score);
        RandomChar_Obj.ShowScore(Board.RandomUser_Score);
        yield return Wait.Seconds(0.3f);
        if (LastContest.WasPractice)
            SingleScore_fun();
        else
            VsScore_fun();
    }

    private void DrawReward((PointRange Coins, PointRange Gems) reward)
    {
        (CoinAssign, GemsAssign) = (reward.Coins.Draw(Random), reward.Gems.Draw(Random));
        // Stored before the counting starts, so the animation only displays what is already owed.
        // Earn adds to an older debt: with 100 coins left over and 270 drawn, the screen counts to
        // 270 while Winnings owes 370.
        Winnings.Earn(Currency.Coins, CoinAssign);
        Winnings.Earn(Currency.Gems, GemsAssign);
    }

    private void Announce(ResultSound sound, Node banner, ResultCard winner, ResultCard loser)
    {
        SoundObj.Play(sound);
        banner.PopIn(0.5f);
        winner.MoveTo(Win_Dummy);
        loser.MoveTo(Lose_Dummy);
        winner.Crown();
        // Both outcomes move and crown cards, but the confetti is kept for the player's own win.
        if (winner == Char_Obj)
            WinConfetti.Play();
    }

    private IEnumerable<Wait> WinnerFun()
    {
        yield return Wait.Seconds(0.15f);
        SoundObj.Play(ResultSound.PanelOpen);
        RewardPanel.PopIn(0.55f);
        yield return Wait.Seconds(0.6f);
        // The panel takes input only after the wait that follows its pop.
        RewardPanel.Interactable = true;
        Run(Assign_Val());
    }

    private IEnumerable<Wait> Assign_Val()
    {
        SoundObj.Play(ResultSound.CountUp);
        // Coins count for 1.4 seconds and gems for 1. The waits below, 1 and then 0.4, end each
        // count on time, so change durations and waits together.
        CoinsBtn.StartCount(0, CoinAssign, seconds: 1.4f);
        GemBtn.StartCount(0, GemsAssign, seconds: 1);
        yield return Wait.Seconds(1);
        GemBtn.EndCount();
        yield return Wait.Seconds(0.4f);
        SoundObj.Stop(ResultSound.CountUp);
        CoinsBtn.EndCount();
        yield return Wait.Seconds(0.2f);
        SoundObj.Play(ResultSound.CoinsCounted);
        SoundObj.Play(ResultSound.GemsCounted);
        yield return Wait.Seconds(1);
        // The player may have closed the slider or gone Home during the count. Collect has then
        // hidden the two buttons, and going on would bring them back.
        if (collected)
            yield break;
        Remark.Node.Hide();
        Nothankx_Btn.PopIn();

        // A video that doubles nothing would pay nothing, so a tie offers only its way on.
        if (CoinAssign + GemsAssign > 0)
            ClaimBtn.PopIn();
        else
            Nothankx_Btn.Position = new(0, Nothankx_Btn.Position.Y);
        // Freeze may have stopped the arrow during the count, and its sound must not start after
        // that.
        if (SliderAd.instance.flag)
            SoundObj.Play(ResultSound.Slider);
    }
}
