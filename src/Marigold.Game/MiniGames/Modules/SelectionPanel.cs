namespace Marigold.Game.MiniGames.Modules;

/// <summary>A titled row of options that slides up from below the view. It takes no input while it is away.</summary>
public sealed class SelectionPanel : Component
{
    public const float Height = 340;

    private const float Width = 1050;
    private const float BoxSize = 176;
    private const float CellWidth = 196;

    /// <summary>Narrower than a cell by more than the list's margin, so that the option just past either end of the view shows no part of its caption.</summary>
    private const float CaptionWidth = 184;


    private static readonly Vector2 Away = new(0, -Canvas.Height / 2 - Height);

    private readonly List<ItemBox> options = [];

    private SelectionPanel() { }

    public ScrollView List { get; private set; } = null!;

    public IReadOnlyList<ItemBox> Options => options;

    public static SelectionPanel AddTo(Node canvas, string name, string title)
    {
        var panel = canvas.AddPanel(name, Away.X, Away.Y, Width, Height, "kit/card").Hide().Add(new SelectionPanel());
        panel.List = panel.Node.AddScrollView("Options", 0, -22, Width - 50, Height - 80, vertical: false);
        panel.Node.AddRibbon("Title", title, 0, Height / 2 - 4, 700, 116);
        PointingHand.Tapping(panel.Node, panel.List.Content.Children, awaited: () => panel.Node.Interactable && !panel.options.Exists(static option => option.Selected));
        return panel;
    }

    /// <summary>Adds an option. A press marks it as chosen and then runs the action.</summary>
    public ItemBox AddOption(string name, string caption, Sprite icon, Action<ItemBox> onPick, float selectedScale = 1.06f, bool bleed = false)
    {
        var box = ItemBox.AddTo(List.Content, name, icon, 0, 0, BoxSize, null, bleed);
        box.Button.Face!.Position = new(0, 20);
        box.Node.Size = new(BoxSize, BoxSize + 50);
        box.Node.AddLabel("Caption", caption, Lettering.Heading(30), 0, -BoxSize / 2 - 6, CaptionWidth, 40);
        box.Button.Clicked += () =>
        {
            foreach (var option in options)
                option.Node.SetScale((option.Selected = option == box) ? selectedScale : 1);
            onPick(box);
        };
        options.Add(box);
        List.Arrange(CellWidth, Height, margin: MathF.Max(6, (List.Node.Size.X - options.Count * CellWidth) / 2));
        return box;
    }

    public void SlideIn(Vector2 to, float seconds, Ease ease = Ease.OutQuad)
    {
        Node.Show().Interactable = true;
        Node.StopTweens().MoveTo(to, seconds, ease);
    }

    public void SlideOut(float seconds, Ease ease = Ease.OutQuad)
    {
        Node.Interactable = false;
        Node.StopTweens().MoveTo(Away, seconds, ease).Then(() => Node.Hide());
    }
}
