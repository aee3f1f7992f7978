using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Kit;

namespace Marigold.Testing;

/// <summary>Measures the screen against the rules that keep it usable in a small window.</summary>
public static class LayoutCheck
{
    private const float SmallestText = 29.5f;
    private const float SmallestControl = 95.5f;

    public static IEnumerable<string> Flaws(TestGame game) => game.Stage.Scene.Descendants().Where(TestGame.IsInSight).SelectMany(node => Flaws(game, node));

    private static IEnumerable<string> Flaws(TestGame game, Node node)
    {
        var toCanvas = node.WorldMatrix * System.Numerics.Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit);
        var box = Geometry.Bounds(node, toCanvas);
        if (node.Get<Label>() is { Text.Length: > 0, Enabled: true } label
            && label.FittedSize * MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant())) is < SmallestText and var size)
        {
            yield return $"text is {size:0} high: {node}";
        }
        if (node.Get<Button>() is null || !game.CanTap(node))
            yield break;
        if (MathF.Min(box.Width, box.Height) < SmallestControl)
            yield return $"control is {box.Width:0} by {box.Height:0}: {node}";

        // A control as tall as the view is meant to catch a tap anywhere.
        if (node.GetInParents<ScrollView>() is null && box.Height < Canvas.Height - 1
            && (box.Bottom > Widgets.BannerBottom + 1 || box.Top < -Canvas.Height / 2 - 1 || MathF.Max(-box.Left, box.Right) > Canvas.Width / 2 + 1))
        {
            yield return $"control is off screen or under the banner: {node}";
        }
    }
}
