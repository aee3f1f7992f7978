using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>Tells the morning's story, a line for each module, over a row of hearts that light up as the modules are done.</summary>
public sealed class StoryCard : Component
{
    private const float Width = 980;
    private const float HeartGap = 62;

    private readonly List<(MakeUpModule Module, string Line, Node Heart)> chapters = [];
    private Label text = null!;
    private MakeUpModule? told;

    private StoryCard() { }

    public static StoryCard AddTo(Node canvas, float y)
    {
        var card = canvas.AddImage("Story", "kit/card", 0, y, Width, 190).Node.Add(new StoryCard());
        card.text = card.Node.AddLabel("Text", "", Lettering.Heading(38), 0, 32, Width - 90, 56);
        return card;
    }

    /// <summary>Gives a module the next line of the story, and returns it.</summary>
    public MakeUpModule Tell(string line, MakeUpModule module)
    {
        chapters.Add((module, line, Node.AddImage("Heart", "kit/heart", 0, 0, 48, 48).Node));
        foreach (var (index, (_, _, heart)) in chapters.Index())
            (heart.Position, heart.Alpha) = (new((index - (chapters.Count - 1) / 2f) * HeartGap, -34), 0.22f);
        return module;
    }

    protected override void OnFrame(float seconds)
    {
        var control = ModulesControl.instance;
        if (control.Finished)
            Node.Hide();
        else if (control.Module != told)
            TurnTo(control.Module);
    }

    private void TurnTo(MakeUpModule next)
    {
        foreach (var (module, line, heart) in chapters)
        {
            if (module == next)
                text.Text = line;
            if (module != told)
                continue;
            heart.Alpha = 1;
            heart.PopIn();
        }
        told = next;
        text.Node.PopIn(0.25f);
    }
}
