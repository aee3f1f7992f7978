/*
 * Builds the list once, hidden, with a row for each option; a click shows it, and a row or the
 * area behind hides it. Choose raises Changed, while setting Value only updates the caption.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Ui;

/// <summary>Shows one of several options in a label, and unfolds the list when clicked.</summary>
public sealed class Dropdown(Label caption, IReadOnlyList<string> options, Sprite rowLook) : PointerTarget
{
    private const int ListOrder = 900;

    private Node list = null!;

    public event Action<int>? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set => (field, caption.Text) = (value, options[value]);
    }

    protected internal override void OnClick() => list.Show();

    protected override void OnCreate()
    {
        // Twice the canvas, so that centred on a control at x = 540 it still spans -540 to 1620.
        list = Node.AddChild("Options", 0, 0, Canvas.Width * 2, Canvas.Height * 2).SetOrder(ListOrder).Hide();
        list.Add(new PointerArea()).Clicked += () => list.Hide();
        foreach (var (index, option) in options.Index())
        {
            // With a height of 80, rows sit at -80, -160 and so on, below the control.
            var row = list.AddChild(option, 0, -Node.Size.Y * (index + 1), Node.Size.X, Node.Size.Y);
            row.Add(new Image(rowLook));
            row.Add(new Button(() => Choose(index)));
            row.AddChild("Text", 0, 0, caption.Node.Size.X, caption.Node.Size.Y).Add(new Label(option, caption.Style));
        }
        Value = 0;
    }

    private void Choose(int index)
    {
        list.Hide();
        if (index == Value)
            return;
        // Set before the event, so that handlers reading Value get the new index.
        Value = index;
        Changed?.Invoke(index);
    }
}
