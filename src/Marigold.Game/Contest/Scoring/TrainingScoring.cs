/*
 * Practice_fun checks that the player is dressed and prepares the game, and StartScore then judges
 * her look and runs four sequences end to end: dress, makeup, jewellery and the unlocking of the
 * next event. Each scoring sequence uses Present to introduce its panels and the shared reveal to
 * award their points. The reveal keeps the running total, which is handed to the game manager
 * after the jewellery. NextScene ends by offering the button that leaves for the result scene.
 */
using Marigold.Game.DressUp;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>A practice: scores the player's look alone, and unlocks the next event of her region.</summary>
public sealed class TrainingScoring : Component
{
    private TrainingLayout view = null!;
    /// <summary>
    /// Replaced by StartScore for each practice, so nothing may use it before then.
    /// </summary>
    private ScoreReveal reveal = null!;

    public static TrainingScoring instance => Stage.Current.Require<TrainingScoring>();

    private static GamePlay_1 Game => GamePlay_1.instance;

    private static GameManager Board => GameManager.Instance;

    /// <summary>The preview's Practice button.</summary>
    public void Practice_fun()
    {
        if (!Game.View.PopUp.RequireDressed())
            return;
        // Must be set before StartScore: the shoes are judged against the region, and NextScene
        // picks the unlock chain by it.
        Board.RegionName = WeddingEvent.Current.Region;
        Game.show = true;
        Game.ClearForScoring();
        StartScore();
    }

    public void StartScore()
    {
        var look = Game.Char.Look;
        Board.ModeName = LastContest.PracticeMode;
        // Draws all the points now. The look is passed on to XOf because a bag's or bracelet's
        // side depends on the hand it is worn on.
        reveal = new ScoreReveal(view.Ui.Show(), ScoreTable.Training, look, view.Frame, item => TrainingLayout.XOf(item, look));
        reveal.Sheet.NoteThemeFollow();
        new Pose(0, -1.4f, 1).Glide(Game.Char.Node, 0.3f);
        // The iterators are lazy, so each part's code starts only when the one before has run out.
        // This keeps the total and the tag in step.
        Run(Score_Dress().Concat(Score_Makeup()).Concat(Score_Jewellery()).Concat(NextScene()));
    }

    public void NextBtn()
    {
        reveal.Play(DressUpSound.Next);
        this.LeaveFor(SceneNames.WinLose, Navigation.AfterPressSeconds);
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        view = new TrainingLayout(Stage.Scene, NextBtn);
    }

    private IEnumerable<Wait> Score_Dress()
    {
        yield return Wait.Seconds(0.3f);
        reveal.Play(DressUpSound.ScoreBoxIn);
        view.ScoreBox.MoveYTo(CareerLayout.BoxIn, 0.4f, Ease.OutBack);
        foreach (var wait in Present(RevealStep.TrainingDress, beforeTag: 0.23f, afterTag: 0.3f, afterPanels: 0.4f).Concat(reveal.Award(RevealStep.TrainingDress)))
            yield return wait;
    }

    private IEnumerable<Wait> Score_Makeup() =>
        Present(RevealStep.TrainingMakeup, beforeTag: 0.1f, afterTag: 0.4f, afterPanels: 0.5f).Concat(reveal.Award(RevealStep.TrainingMakeup));

    private IEnumerable<Wait> Score_Jewellery()
    {
        var step = RevealStep.TrainingJewellery;
        var anyWorn = step.Items.Any(reveal.Scores);
        // With no jewellery worn there is nothing to fly or count, so half a second's pause stands
        // in for the award.
        var points = anyWorn ? reveal.Award(step) : [Wait.Seconds(0.5f)];
        foreach (var wait in Present(step, beforeTag: 0.1f, afterTag: 0.3f, afterPanels: 0.5f).Concat(points))
            yield return wait;
        if (!anyWorn)
            Log.Debug("all off");
        // Award hides the panels itself, but it is skipped when nothing is worn, and the marked
        // panels would then stay up.
        reveal.Hide(step);
        // Jewellery is the last step to add points, so the total is complete only here.
        Board.TrainingScore = reveal.Total;
        view.TagTraining.Hide();
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Drops the step's tag, pops its panels in turn, and marks those whose item is not worn.</summary>
    private IEnumerable<Wait> Present(RevealStep step, float beforeTag, float afterTag, float afterPanels)
    {
        view.TagTraining.Hide();
        yield return Wait.Seconds(beforeTag);
        reveal.Play(DressUpSound.Reward);
        view.TagTraining.Drop(step.Title);
        yield return Wait.Seconds(afterTag);
        reveal.Play(DressUpSound.ItemPop);
        foreach (var item in step.Items)
        {
            reveal[item].Pop();
            // Panels follow each other by 0.1 seconds and the last is held longer: three jewellery
            // panels take 0.1 + 0.1 + 0.5 = 0.7 seconds.
            yield return Wait.Seconds(item == step.Items[^1] ? afterPanels : 0.1f);
        }
        foreach (var item in step.Items.Where(item => !reveal.Scores(item)))
        {
            reveal.Play(DressUpSound.ItemMissing);
            reveal[item].MarkEmpty();
            // The bag and the bracelet come last in their steps, so marks before them appear
            // without a pause and one wait serves the group.
            if (item is Category.Bag or Category.Bracelet)
                yield return Wait.Seconds(0.3f);
        }
    }

    private IEnumerable<Wait> NextScene()
    {
        // Practising Engagement opens Shower if it is still locked. Shower ends its chain, so it
        // gives null and the plain praise below.
        var unlocked = UnlockChain.Advance(Prefs, Board.RegionName, Board.ThemeName);
        view.TagTraining.Drop(unlocked is null ? "Well done!" : $"{unlocked} unlocked!");
        reveal.Play(DressUpSound.Petals);
        Array.ForEach(view.WinParticle, particles => particles.Play());
        reveal.Play(DressUpSound.NextShown);
        DailyTasks.Count(TaskGoal.FinishPractice);
        view.MakeRoomForNext(0.3f);
        yield return Wait.Seconds(0.3f);
        // Counted once the sequence is nearly over, so a practice broken off earlier is not added
        // to the games played.
        Profile.GamesPlayed++;
        view.NextBtn_TS.PopIn();
    }
}
