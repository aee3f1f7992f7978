using Marigold.Game.DressUp;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>Shows one look's points step by step, flying them into its running total. Contests and practice share it.</summary>
internal sealed class ScoreReveal
{
    private readonly Dictionary<Category, ScorePanel> panels = [];
    private readonly ScoreFrame frame;

    /// <param name="xOf">Where an item's panel stands.</param>
    public ScoreReveal(Node parent, ScoreTable table, Look look, ScoreFrame frame, Func<Category, float> xOf)
    {
        this.frame = frame;
        Sheet = table.Judge(look, GameManager.Instance.ThemeName, GameManager.Instance.RegionName, parent.Stage.Random);
        var group = parent.AddChild(frame.Name + "_Panels");
        foreach (var item in table.Items)
            panels[item] = new ScorePanel(group, item, look[item], Sheet.Points.GetValueOrDefault(item), frame.Tone, xOf(item));
    }

    public ScoreSheet Sheet { get; }

    public int Total { get; private set; }

    /// <summary>While true it makes no sound, because another reveal in step with it does.</summary>
    public bool Quiet { get; set; }

    public ScorePanel this[Category item] => panels[item];

    public bool Scores(Category item) => Sheet.Points.ContainsKey(item);

    public void Play(DressUpSound sound)
    {
        if (!Quiet)
            GamePlay_1.instance.SoundObj.Play(sound);
    }

    /// <summary>The points of the step's items show, burst, fly and are counted; then its panels go.</summary>
    public IEnumerable<Wait> Award(RevealStep step)
    {
        var scoring = step.Items.Where(Scores).Select(item => panels[item]).ToList();
        yield return Wait.Seconds(0.1f);
        scoring.ForEach(panel => panel.ShowPoints());
        if (step.Linger > 0)
            yield return Wait.Seconds(step.Linger);
        scoring.ForEach(panel => panel.Burst());
        yield return Wait.Seconds(0.1f);
        Play(DressUpSound.PointsFly);
        scoring.ForEach(panel => panel.Hop(step.Hop));
        yield return Wait.Seconds(step.Hop);
        scoring.ForEach(panel => panel.FlyTo(frame.Node, step.Fly));
        yield return Wait.Seconds(step.Fly);
        Play(DressUpSound.CountUp);
        var before = Total;
        Total += step.Items.Sum(item => Sheet.Points.GetValueOrDefault(item));
        frame.StartCount(before, Total, step.Count);
        yield return Wait.Seconds(step.Count);
        if (!Quiet)
            GamePlay_1.instance.SoundObj.Stop(DressUpSound.CountUp);
        frame.Settle(Total);
        frame.Node.Stage.Log.Debug("{Total}", Total);
        Hide(step);
    }

    public void Hide(RevealStep step) => Array.ForEach(step.Items, item => panels[item].Hide());

    public void AddBonus(int points) => frame.Settle(Total += points);
}
