using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>Starts tweens on scene objects. Positions are local unless the name says otherwise.</summary>
public static class Tweening
{
    /// <summary>Hands the action a number that moves from one value to another.</summary>
    public static Tween Animate(this Node node, float from, float to, float seconds, Action<float> show, Ease ease = Ease.OutQuad) =>
        node.Scalar(() => from, show, to, seconds, ease);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        node.Vector(() => node.Position, value => node.Position = value, position, seconds, ease);

    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = Ease.OutQuad) =>
        node.Scalar(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds, ease);

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        node.Scalar(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds, ease);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        node.MoveTo(node.InParentSpace(position), seconds, ease);

    /// <summary>Slides sideways until level with the marker, wherever in the tree that is.</summary>
    public static Tween MoveXTo(this Node node, Node marker, float seconds, Ease ease = Ease.OutQuad) =>
        node.MoveXTo(node.InParentSpace(marker.WorldPosition).X, seconds, ease);

    /// <summary>Slides up or down until level with the marker, wherever in the tree that is.</summary>
    public static Tween MoveYTo(this Node node, Node marker, float seconds, Ease ease = Ease.OutQuad) =>
        node.MoveYTo(node.InParentSpace(marker.WorldPosition).Y, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var tween = node.Vector(() => node.Scale, value => node.Scale = value, scale, seconds, ease);
        node.ScaleGoal = tween.ScaleGoal = Vector2.Max(Vector2.Abs(node.Scale), Vector2.Abs(scale));
        return tween;
    }

    /// <summary>Turns to the angle as given, so 720 is two whole turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        node.Scalar(() => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        node.Scalar(() => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Ease.OutQuad) =>
        image.Node.Scalar(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    /// <summary>Ends every tween of the object where it is.</summary>
    public static Node StopTweens(this Node node)
    {
        node.Stage.Tweens.Of(node).ForEach(tween => tween.Stop());
        return node;
    }

    private static Vector2 InParentSpace(this Node node, Vector2 world) => node.Parent?.ToLocal(world) ?? world;

    private static Tween Scalar(this Node node, Func<float> read, Action<float> write, float to, float seconds, Ease ease) =>
        node.Vector(() => new(read()), value => write(value.X), new(to), seconds, ease);

    private static Tween Vector(this Node node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Ease ease) =>
        node.Stage.Tweens.Add(new Tween(node, seconds, ease, read, write, to));
}
