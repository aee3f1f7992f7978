using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Ui;

/// <summary>One line of editable text, shown in a label. Editing ends with Enter or a press elsewhere.</summary>
public sealed class TextField(Label label, int characterLimit) : PointerTarget
{
    private Node caretMark = null!;
    private int caret;
    private float blinkTime;

    public event Action? EditEnded;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            MoveCaret(value.Length);
        }
    }

    public bool IsEditing => Stage.Input.Editing == this;

    /// <summary>The start of the letter before the caret; one letter may take several code units.</summary>
    private int Previous => Letters.Before(Text, caret);

    private int Next => Letters.After(Text, caret);

    public void BeginEdit()
    {
        if (IsEditing)
            return;
        Stage.Input.Editing?.EndEdit();
        Stage.Input.Editing = this;
        MoveCaret(Text.Length);
        caretMark.Show();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        Stage.Input.Editing = null;
        caretMark.Hide();
        EditEnded?.Invoke();
    }

    /// <summary>Adds as many whole letters of the typed text as the limit leaves room for, counted as they join with the letters round the caret.</summary>
    internal void Insert(string typed)
    {
        var text = string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)));
        if (text.Length == 0)
            return;
        // Each letter's start is the end of the text up to it; the first start gives way to the end of the whole.
        var ends = Letters.Starts(text);
        ends[0] = text.Length;
        foreach (var end in ends.OrderDescending())
        {
            if (Letters.Count(Text[..caret] + text[..end] + Text[caret..]) <= characterLimit)
            {
                Replace(caret, caret, text[..end]);
                return;
            }
        }
    }

    internal void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Enter:
                EndEdit();
                break;
            case EditKey.Backspace:
                Replace(Previous, caret, "");
                break;
            case EditKey.Delete:
                Replace(caret, Next, "");
                break;
            default:
                MoveCaret(key switch { EditKey.Left => Previous, EditKey.Right => Next, EditKey.Home => 0, _ => Text.Length });
                break;
        }
    }

    protected internal override void OnClick() => BeginEdit();

    protected override void OnCreate()
    {
        caretMark = label.Node.AddChild("Caret", 0, 0, label.Style.Size / 12, label.Style.Size * 1.1f).Hide();
        caretMark.Add(new Box(label.Style.Color));
    }

    protected override void OnFrame(float seconds)
    {
        blinkTime += seconds;
        caretMark.Alpha = blinkTime % 1 < 0.6f ? 1 : 0;
    }

    protected override void OnDisable() => EndEdit();

    private void Replace(int from, int to, string insertion)
    {
        label.Text = Text[..from] + insertion + Text[to..];
        MoveCaret(from + insertion.Length);
    }

    private void MoveCaret(int index)
    {
        (caret, blinkTime) = (index, 0);
        caretMark.Position = new(label.XAfter(caret) + caretMark.Size.X, 0);
    }
}
