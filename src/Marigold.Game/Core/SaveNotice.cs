namespace Marigold.Game.Core;

/// <summary>
/// Tells the player, on any screen and over anything that covers it, what became of her saved progress: once what was
/// mended as it loaded, and once for each cause that keeps it from the disk. Each notice has its whole time in turn,
/// and none is in the way of play.
/// </summary>
public sealed class SaveNotice : PersistentSingleton<SaveNotice>
{
    private const float ShownSeconds = 6;
    private const float FadeSeconds = 0.4f;

    private readonly Queue<string> toTell = [];
    private Node? card;
    private Label? text;
    private SaveProblem? told;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Stage.Registered<SaveNotice>() != this)
            return;
        card = Node.AddCanvas("Notices", Orders.Notice).AddImage(nameof(SaveNotice), "kit/pill", 0, -500, 940, 220).Node.Hide();
        text = card.AddLabel("Text", "", Lettering.Light(36), 0, 4, 820, 160);
        foreach (var repair in Repairs(Prefs.Repairs))
            toTell.Enqueue(repair);
    }

    protected override void OnFrame(float seconds)
    {
        if (card is null || text is null)
            return;
        if (Prefs.SaveProblem is { } problem && problem != told)
        {
            told = problem;
            toTell.Enqueue(problem.Text);
        }
        if (card.Active || !toTell.TryDequeue(out var next))
            return;
        text.Text = next;
        card.StopTweens().Alpha = 1;
        card.PopIn(0.3f);
        card.FadeTo(0, FadeSeconds).Delay(ShownSeconds).Then(() => card.Hide());
    }

    private static IEnumerable<string> Repairs(SaveRepairs repairs)
    {
        if (repairs.Damage is { } damage)
            yield return damage;
        if (repairs.Unreadable.Count > 0)
            yield return $"Some saved values could not be read and were reset: {SavedValues.Names(repairs.Unreadable)}.";
        if (repairs.OutOfRange.Count > 0)
            yield return $"Some saved values were out of range and were put right: {SavedValues.Names(repairs.OutOfRange)}.";
    }
}
