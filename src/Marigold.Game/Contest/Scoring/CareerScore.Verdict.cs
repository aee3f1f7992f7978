/*
 * Closes a career contest once both totals have been counted. WinLose reads the verdict from
 * LastContest, has Record store it in the profile, the preferences and the daily tasks, and then
 * shows the totals on the badges. Unless the contest is tied, Honour moves the brides and the
 * lighting before a banner pops in. The Next button appears near the end, and its press runs
 * NextBtn_fun, which leaves for the result scene.
 */
using Marigold.Game.Core.Analytics;
using Marigold.Game.DressUp;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

// The verdict, the counters it moves, and the way to the result screen.
public sealed partial class CareerScore
{
    /// <summary>
    /// Record takes 0 under this key to mean that no contest has been recorded yet, and then sets
    /// it to 1.
    /// </summary>
    private const string HighScoreSetKey = "No";

    public void WinTask()
    {
        DailyTasks.Count(TaskGoal.WinContests);
        DailyTasks.Count(TaskGoal.WinInARow);
    }

    public void NextBtn_fun()
    {
        // A press that BeginLeaving turns down stops here, so it counts no finished contest and
        // asks for no scene.
        if (!this.BeginLeaving())
            return;
        DailyTasks.Count(TaskGoal.FinishContests);
        Sounds.Play(DressUpSound.Next);
        this.LeaveFor(SceneNames.WinLose, Navigation.AfterPressSeconds);
    }

    /// <summary>Climbs a rank and, within the first fifty, marks one more level as reached.</summary>
    public void SetLvl_Value()
    {
        const string RankKey = "RankCount", LevelKey = "Levelcount";
        // The rank climbs by counting down and stops at 1: 2 becomes 1, and 1 stays.
        if (Prefs.GetInt(RankKey) >= 2)
            Prefs.SetInt(RankKey, Prefs.GetInt(RankKey) - 1);
        // This reads the rank after its step. A rank of 51 is now 50 and gains no level; a rank of
        // 50 is now 49, so a Levelcount of 3 becomes 4 and Level_4 is set to 1.
        if (Prefs.GetInt(RankKey) >= 50)
            return;
        var level = Prefs.GetInt(LevelKey) + 1;
        Prefs.SetInt(LevelKey, level);
        Log.Debug("{Level}", level);
        Prefs.SetInt($"Level_{level}", 1);
    }

    private IEnumerable<Wait> WinLose()
    {
        yield return Wait.Seconds(0.2f);
        Sounds.Play(DressUpSound.SlideAway);
        view.Tag.Hide();
        view.ScoreBox.MoveYTo(CareerLayout.BoxOut, 0.4f, Ease.Linear);
        // The box needs 0.4 seconds to leave, so the badges take over the totals during its last
        // tenth.
        yield return Wait.Seconds(0.3f);

        var verdict = LastContest.Verdict;
        Record(verdict);
        view.UserObj.ShowTotal(Board.User_Score);
        view.RandomObj.ShowTotal(Board.RandomUser_Score);
        if (verdict != Verdict.Tie)
        {
            var won = verdict == Verdict.Win;
            var banner = won ? view.WinObj : view.WinObj2;
            Sounds.Play(DressUpSound.Reward);
            Log.Debug("{Verdict:l}", won ? "ww" : "www3w");
            if (won)
                Honour((ObjChar, view.UserObj, -0.59f), (view.RandomChar, view.RandomObj, 4));
            else
                Honour((view.RandomChar, view.RandomObj, 1.83f), (ObjChar, view.UserObj, -3.08f));
            yield return Wait.Seconds(0.3f);
            Sounds.Play(DressUpSound.Flourish);
            banner.Node.PopIn(0.4f);
            if (won)
                view.Confetti.Play();
            yield return Wait.Seconds(0.5f);
            Stage.Tweens.Play(banner.TweenId);
        }
        yield return Wait.Seconds(0.45f);

        view.Fireflies.Hide();
        Sounds.Play(DressUpSound.Petals);
        view.Petals.Play();
        yield return Wait.Seconds(0.1f);
        Sounds.Play(DressUpSound.NextShown);
        view.NextBtn_Vs.PopIn();
        Milestones.Completed(Board.ThemeName);
    }

    private void Record(Verdict verdict)
    {
        // The first contest stores its score whatever the profile holds; later ones can only raise
        // it.
        var first = Prefs.GetInt(HighScoreSetKey) == 0;
        if (first || Profile.HighScore < Board.User_Score)
            Profile.HighScore = Board.User_Score;
        if (first)
        {
            Prefs.SetInt(HighScoreSetKey, 1);
            Log.Debug("Here={Score} {HighScore}", Board.User_Score, Profile.HighScore);
        }
        // A tie counts as a game played, but adds no win and leaves the winning run alone.
        Profile.GamesPlayed++;
        if (verdict == Verdict.Win)
        {
            Profile.Wins++;
            WinTask();
        }
        else if (verdict == Verdict.Loss)
        {
            DailyTasks.BreakWinningRun();
        }
    }

    /// <summary>The winner steps forward into the light, and the loser back out of it. The stage behind them darkens, and the loser with it, but nothing is laid over her.</summary>
    private void Honour((Figure Bride, ContestBadge Badge, float X) winner, (Figure Bride, ContestBadge Badge, float X) loser)
    {
        // This has to come before the gloom is placed, because that reads both brides' sorting
        // orders.
        if (winner.Bride == view.RandomChar)
            view.RandomChar.Reorder(CareerLayout.BeforePlayer);
        new Pose(winner.X, -1.4f, 1).Glide(winner.Bride.Node, 0.35f);
        new Pose(loser.X, -1.4f, 0.95f).Glide(loser.Bride.Node, 0.35f);
        loser.Bride.Node.Animate(0, 1, 0.35f, loser.Bride.Dim, Ease.Linear);
        winner.Badge.Crown();
        loser.Badge.StepBack();
        view.Spotlight.Position = view.Spotlight.Position with { X = winner.X * Canvas.UnitsPerWorldUnit };
        // One below the lower order puts the gloom behind both brides: orders 10 and 12 give 9.
        // That is why the loser is dimmed on her own figure above.
        view.Gloom.SetOrder(Math.Min(winner.Bride.Node.SortingOrder!.Value, loser.Bride.Node.SortingOrder!.Value) - 1).Show().Alpha = 0;
        view.Gloom.FadeTo(1, 0.35f);
    }
}
