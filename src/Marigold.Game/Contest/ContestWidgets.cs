namespace Marigold.Game.Contest;

/// <summary>The pieces that the stage and the result screen share.</summary>
public static class ContestWidgets
{
    public const string WinText = "You win!", LossText = "You lose", TieText = "It's a tie!";

    /// <summary>A score on a gilded plaque; the label's parent is the plaque.</summary>
    public static Label AddPlaque(this Node parent, string name, Tone tone, float x, float y, float width) =>
        parent.AddImage(name, tone.Paint("contest/plaque"), x, y, width, width * 0.48f).Node
            .AddLabel("Score", "0", Lettering.Prize(width * 0.3f), 0, width * 0.01f, width * 0.7f, width * 0.36f);

    /// <summary>The laurel and crown round a portrait of the given size, hidden.</summary>
    public static Node AddWinnerMark(this Node portrait, float size)
    {
        var mark = portrait.AddChild("WinnerMark").Hide();
        mark.AddImage("Laurel", "contest/laurel", 0, 0, size * 1.46f, size * 1.4f);
        mark.AddImage("Crown", "kit/crown", 0, size * 0.56f, size * 0.44f, size * 0.44f);
        return mark;
    }

    /// <summary>A beam from above to the stage's floor.</summary>
    public static Node AddSpotlight(this Node canvas) => canvas.AddImage("Spotlight", "contest/spotlight", 0, 10, 700, 1660).Node;

    /// <summary>The way from the stage to the result screen, hidden.</summary>
    public static Node AddNextButton(this Node canvas, string name, Action onClick) =>
        canvas.AddButton(name, "Next", "next", Tone.Peacock, 0, -850, 400, 140, onClick).Node.SetOrder(Orders.Interface).Hide();

    /// <summary>A heartbeat that waits to be played by its id, for a number that is counting.</summary>
    public static void Throb(this Node node, string id) => node.Pulse(0.12f, 0.11f).Tagged(id).Pause();
}
