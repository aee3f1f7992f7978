namespace Marigold.Game.Kit;

/// <summary>An ivory panel with a ribbon title that pops up over a dimmed, blocked screen.</summary>
public sealed class Dialog : Component
{
    private float openScale;
    private Sequence? closing;

    private Dialog() { }

    /// <summary>The object that is scaled in and out.</summary>
    public Node Card { get; private set; } = null!;

    /// <summary>The panel to fill. While the dialog is open, its units are interface units whatever the card's scale.</summary>
    public Node Content { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    /// <summary>False from the moment it starts to close.</summary>
    public bool IsOpen => Node.Active && Card.Interactable;

    /// <summary>Adds a closed dialog to a canvas.</summary>
    /// <param name="onCross">What the cross in its corner does; it is named after the dialog with "_Cross". Null for no cross.</param>
    public static Dialog AddTo(Node canvas, string name, string title, float width, float height, Action? onCross, float openScale = 1, int order = Orders.Dialog)
    {
        var dialog = canvas.AddBlocker(name).SetOrder(order).Hide().Add(new Dialog { openScale = openScale });
        dialog.Card = dialog.Node.AddChild("Card", 0, -40).SetScale(0);
        dialog.Content = dialog.Card.AddPanel("Content", 0, 0, width, height).SetScale(1 / openScale);
        dialog.Title = dialog.Content.AddRibbon("Title", title, 0, height / 2 - 30, MathF.Min(700, width - 200));
        if (onCross is not null)
            dialog.Content.AddRoundButton(name + "_Cross", "close", Tone.Plum, width / 2 - 45, height / 2 - 45, onCross, size: 104);
        return dialog;
    }

    /// <summary>Confetti that falls over the dialog but behind its title, so that no piece hides the heading. It lies beside
    /// the dialog rather than in it, at a point of its parent, so that it goes on falling as the dialog closes.</summary>
    public ParticleEmitter AddConfetti(string name, float x, float y)
    {
        var order = Node.SortingOrder ?? Orders.Dialog;
        var confetti = Node.Parent!.AddConfetti(name, x, y);
        confetti.Node.SetOrder(order);
        Title.Node.Parent!.SetOrder(order + 1);
        return confetti;
    }

    public void Open(float seconds = 0.5f, Ease ease = Ease.OutBack)
    {
        closing?.Stop();
        Card.Interactable = true;
        Card.StopTweens().ScaleTo(openScale, seconds, ease);
        if (!Node.Active)
            Node.Show().Alpha = 0;
        Node.Alpha = MathF.Max(Node.Alpha, 0.05f);
        Node.StopTweens().FadeTo(1, MathF.Min(seconds, 0.2f));
    }

    /// <summary>Its controls stop reacting at once. With no time given it also vanishes at once.</summary>
    public Sequence Close(float seconds = 0.5f, Ease ease = Ease.InBack) => closing = IsOpen || closing is null ? Run(Closing(seconds, ease)) : closing;

    private IEnumerable<Wait> Closing(float seconds, Ease ease)
    {
        Card.Interactable = false;
        Card.StopTweens();
        if (seconds > 0)
        {
            Card.ScaleTo(0, seconds, ease);
            Node.StopTweens().FadeTo(0.05f, seconds * 0.3f).Delay(seconds * 0.7f);
            yield return Wait.Seconds(seconds);
        }
        Card.SetScale(0);
        Node.Hide();
    }
}
