namespace Marigold.Game.Core;

/// <summary>Tells the player, on any screen, that her progress is not reaching the disk: once for each cause, and never in the way of play.</summary>
public sealed class SaveNotice : PersistentSingleton<SaveNotice>
{
    private const float ShownSeconds = 6;
    private const float FadeSeconds = 0.4f;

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
    }

    protected override void OnFrame(float seconds)
    {
        if (card is null || text is null || Prefs.SaveProblem is not { } problem || problem == told)
            return;
        told = problem;
        text.Text = problem.Text;
        card.StopTweens().Alpha = 1;
        card.PopIn(0.3f);
        card.FadeTo(0, FadeSeconds).Delay(ShownSeconds).Then(() => card.Hide());
    }
}
