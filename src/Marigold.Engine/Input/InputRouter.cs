using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;

namespace Marigold.Engine.Input;

/// <summary>Queues what the host reports of the one pointer and the keyboard, and delivers it in order in the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>How far, in world units, a press on a list's button travels before it scrolls.</summary>
    private const float DragThreshold = 0.3f;

    private readonly Stage stage;
    private readonly Queue<InputEvent> queue = [];
    private readonly DrawList drawList = new();
    private readonly Action<InputEvent> deliver;
    private Node? hovered;
    private Vector2 pressPoint;
    private bool pointerSeen;

    internal InputRouter(Stage stage) => (this.stage, deliver) = (stage, Deliver);

    private enum Kind { Press, Move, Release, Wheel, Text, Key }

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 Position { get; private set; }

    public bool Held { get; private set; }

    public bool PressedThisFrame { get; private set; }

    public bool ReleasedThisFrame { get; private set; }

    /// <summary>The object that has the current press.</summary>
    public Node? Captured { get; private set; }

    /// <summary>The control that was pressed last.</summary>
    public Node? Selected { get => field is { Destroyed: false } ? field : null; private set; }

    /// <summary>The field that takes the keyboard.</summary>
    public TextField? Editing { get; internal set; }

    public void Press(Vector2 point) => queue.Enqueue(new(Kind.Press, point));

    public void Move(Vector2 point) => queue.Enqueue(new(Kind.Move, point));

    public void Release(Vector2 point) => queue.Enqueue(new(Kind.Release, point));

    /// <summary>Turns the wheel; positive notches scroll towards a list's start.</summary>
    public void Wheel(Vector2 point, float notches) => queue.Enqueue(new(Kind.Wheel, point, notches));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void PressKey(EditKey key) => queue.Enqueue(new(Kind.Key, Key: key));

    /// <summary>The topmost object that takes the pointer at the point, whether or not it would react.</summary>
    public Node? HitTest(Vector2 point)
    {
        drawList.Collect(stage);
        return drawList.TopmostTarget(point);
    }

    /// <summary>Whether the object's controls would answer the pointer now.</summary>
    public static bool Reacts(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Interactable)
                return false;
        }
        return node.ActiveInHierarchy && !node.Suspended;
    }

    /// <summary>Ends the current press without a click, and any typing.</summary>
    internal void Cancel()
    {
        stage.Guard(this, static router =>
        {
            router.EndPress(mayClick: false);
            router.Editing?.EndEdit();
        });
    }

    internal void Dispatch()
    {
        (PressedThisFrame, ReleasedThisFrame) = (false, false);
        if (Captured is { } captured && (!captured.ActiveInHierarchy || captured.Suspended))
            Cancel();

        var happened = queue.Count > 0;
        while (queue.TryDequeue(out var next))
            stage.Guard(next, deliver);

        // Controls also move under a resting pointer, which is worth a look a few times a second.
        if (pointerSeen && (happened || stage.Frame % 12 == 0))
            stage.Guard(this, static router => router.UpdateHover());
    }

    private static void Send<T>(Node? node, T argument, Action<PointerTarget, T> message, bool evenIfDisabled = false)
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget target && (target.Running || evenIfDisabled))
                message(target, argument);
        }
    }

    private Node? ReactingAt(Vector2 point) => HitTest(point) is { } node && Reacts(node) ? node : null;

    private void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press:
                BeginPress(input.Point);
                break;
            case Kind.Move:
                MoveTo(input.Point);
                break;
            case Kind.Release:
                MoveTo(input.Point);
                EndPress(mayClick: true);
                break;
            case Kind.Wheel:
                ReactingAt(input.Point)?.GetInParents<ScrollView>()?.Wheel(input.Notches);
                break;
            // Typing into a field edits its text, which counts as a start as a click does.
            case Kind.Text when Editing is { } field:
                stage.CountStart();
                field.Insert(input.Text);
                break;
            case Kind.Key when Editing is { } field:
                stage.CountStart();
                field.Press(input.Key);
                break;
        }
    }

    private void BeginPress(Vector2 point)
    {
        EndPress(mayClick: false);
        (Position, pressPoint, Held, PressedThisFrame, pointerSeen) = (point, point, true, true, true);
        if (Editing is { } field && HitTest(point) != field.Node)
            field.EndEdit();
        Selected = ReactingAt(point);
        Selected?.GetInParents<ScrollView>()?.Halt();
        Capture(Selected);
    }

    private void Capture(Node? node)
    {
        if (node is not null)
            stage.CountStart();
        Captured = node;
        Send(node, pressPoint, static (target, at) => target.OnPointerDown(at));
    }

    private void MoveTo(Vector2 point)
    {
        pointerSeen = true;
        if (point == Position)
            return;
        Position = point;
        if (Captured?.Get<PointerTarget>() is { KeepsDrag: false }
            && Vector2.Distance(point, pressPoint) > DragThreshold
            && Captured.GetInParents<ScrollView>() is { Running: true } list)
        {
            Send(Captured, point, static (target, at) => target.OnPointerUp(at), evenIfDisabled: true);
            Capture(list.Node);
        }
        Send(Captured, point, static (target, at) => target.OnPointerDrag(at));
    }

    private void EndPress(bool mayClick)
    {
        var released = Captured;
        (Captured, ReleasedThisFrame, Held) = (null, ReleasedThisFrame || Held, false);
        var clicked = mayClick && released is not null && ReactingAt(Position) == released;
        Send(released, Position, static (target, at) => target.OnPointerUp(at), evenIfDisabled: true);
        if (!clicked)
            return;
        stage.CountStart();
        Send(released, 0, static (target, _) => target.OnClick());
    }

    private void UpdateHover()
    {
        var over = Held ? Captured : ReactingAt(Position);
        if (over == hovered)
            return;
        Send(hovered, false, static (target, state) => target.OnHover(state), evenIfDisabled: true);
        hovered = over;
        Send(hovered, true, static (target, state) => target.OnHover(state));
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", EditKey Key = default);
}
