using System.Numerics;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Ui;

/// <summary>A control that runs an action when clicked.</summary>
public sealed class Button : PointerTarget
{
    private const float HoverScale = 1.04f;
    private const float PressedScale = 0.94f;

    private bool hovered;
    private bool pressed;

    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>The child that swells under the pointer and sinks when pressed, which leaves the button's own scale to its screen.</summary>
    public Node? Face { get; init; }

    /// <summary>When false, the button keeps its look but ignores the pointer.</summary>
    public bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    protected internal override bool KeepsDrag => false;

    /// <summary>Switches the button on in colour, or off in grey.</summary>
    public void SetAvailable(bool available) => (Interactable, Node.Grayscale) = (available, !available);

    protected internal override void OnHover(bool over) => hovered = over;

    protected internal override void OnPointerDown(Vector2 point) => pressed = true;

    protected internal override void OnPointerUp(Vector2 point) => pressed = false;

    protected internal override void OnClick()
    {
        Log.Debug("Pressed {Control:l}", Node.Path);
        Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        (hovered, pressed) = (false, false);
        Face?.SetScale(1);
    }

    protected override void OnFrame(float seconds)
    {
        var goal = !Interactable ? 1 : pressed ? PressedScale : hovered ? HoverScale : 1;
        if (Face is null || Face.Scale.X == goal)
            return;
        var scale = float.Lerp(Face.Scale.X, goal, 1 - MathF.Exp(-28 * seconds));
        Face.SetScale(MathF.Abs(scale - goal) < 0.002f ? goal : scale);
    }
}
