using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using SkiaSharp;

namespace Marigold.Testing;

// Finding controls, and working them through the real hit test. A path is an object's name, with as many
// of its ancestors' names before it as are needed to single it out: "Buy_Btn" or "BuyPanel/Buy_Btn".
public sealed partial class TestGame
{
    /// <summary>The object at the path: an active one if there is one, else a hidden one.</summary>
    public Node Find(string path) =>
        Matches(path).OrderByDescending(node => node.ActiveInHierarchy).FirstOrDefault() ?? throw new PlayException($"{SceneName} has no object {path}.");

    /// <summary>Whether an object at the path is active, not faded out, not scaled away, and has its middle in the view.</summary>
    public bool Shows(string path) => Matches(path).Any(IsInSight);

    /// <summary>The text of the label on or first below the object.</summary>
    public string TextOf(string path)
    {
        var node = Find(path);
        return node.Descendants().Prepend(node).Select(part => part.Get<Label>()).OfType<Label>().First().Text;
    }

    public bool CanTap(string path) => Matches(path).Any(CanTap);

    public bool CanTap(Node node) => node.ActiveInHierarchy && InputRouter.Reacts(node) && Stage.Input.HitTest(MiddleOf(node)) == node;

    /// <summary>Clicks the control, and fails if it is hidden, covered, disabled or off screen.</summary>
    public void Tap(string path) => Tap(Matches(path).FirstOrDefault(CanTap) ?? Find(path));

    public void Tap(Node node)
    {
        RequireReachable(node);
        TapAt(MiddleOf(node));
    }

    public void TapAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Clicks the control, and gives what it opens or closes the time to finish.</summary>
    public void TapAndWait(string path, float seconds = 1)
    {
        Tap(path);
        Wait(seconds);
    }

    /// <summary>Plays until the control can be reached and has stopped moving, then clicks it.</summary>
    public void TapWhenReady(string path, float seconds = 30)
    {
        Vector2? before = null;
        WaitUntil(
            () =>
            {
                var (last, now) = (before, Matches(path).FirstOrDefault(CanTap)?.WorldPosition);
                before = now;
                return now is not null && last is not null && Vector2.Distance(now.Value, last.Value) < 0.02f;
            },
            seconds,
            $"{path} to take a tap");
        Tap(path);
    }

    /// <summary>Turns the mouse wheel over the list that holds the object until it is near the middle.</summary>
    public Node ScrollTo(string path)
    {
        var item = Find(path);
        var list = item.Parent?.GetInParents<ScrollView>() ?? throw new PlayException($"{item} is in no list.");
        var away = list.Node.ToLocal(MiddleOf(item));
        Stage.Input.Wheel(MiddleOf(list.Node), (list.Vertical ? away.Y : -away.X) / ScrollView.WheelStep);
        Wait(0.7f);
        return item;
    }

    /// <summary>Presses on the object, moves through the world points, and lets go.</summary>
    public void Drag(string path, params Vector2[] points)
    {
        var node = Matches(path).FirstOrDefault(CanTap) ?? Find(path);
        RequireReachable(node);
        DragFrom(MiddleOf(node), points);
    }

    public void DragFrom(Vector2 start, params Vector2[] points)
    {
        PressAt(start);
        foreach (var point in points)
            MoveTo(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, at so many world units a second.</summary>
    public void MoveTo(Vector2 point, float speed = 24)
    {
        var start = Stage.Input.Position;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(start, point) / speed * setup.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(start, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Input.Release(Stage.Input.Position);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void PressKey(EditKey key, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Stage.Input.PressKey(key);
        Step();
    }

    /// <summary>The world point in the middle of the object's rectangle.</summary>
    /// <summary>The rectangle that the object takes up, in world units.</summary>
    public static SKRect AreaOf(Node node) => Geometry.Bounds(node, node.WorldMatrix);

    /// <summary>Whether the rectangles of two objects share any point.</summary>
    public static bool Overlap(Node one, Node other) => AreaOf(one).IntersectsWith(AreaOf(other));

    public static Vector2 MiddleOf(Node node) => node.ToWorld(node.Corner + node.Size / 2);

    public static bool IsInSight(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Active || above.OnStandby || above.Alpha < 0.01f || above.Scale.X * above.Scale.Y == 0)
                return false;
        }
        var middle = Vector2.Abs(MiddleOf(node));
        return middle.X <= Stage.ViewSize.X / 2 && middle.Y <= Stage.ViewSize.Y / 2;
    }

    private static bool HasAncestors(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    private IEnumerable<Node> Matches(string path)
    {
        var names = path.Split('/');
        return Stage.AllNodes().Where(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    private void RequireReachable(Node node)
    {
        if (CanTap(node))
            return;
        var hit = Stage.Input.HitTest(MiddleOf(node));
        var reason = !IsInSight(node) ? "hidden or off screen" : hit == node ? "disabled" : hit is null ? "not taking the pointer" : $"covered by {hit}";
        throw new PlayException($"In {SceneName}, {node} is {reason}.");
    }
}
