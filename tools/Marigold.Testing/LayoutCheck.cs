using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Kit;
using SkiaSharp;

namespace Marigold.Testing;

/// <summary>Measures the screen against the rules that keep it usable in a small window, and its lists against the rule that nothing rests half cut.</summary>
public static class LayoutCheck
{
    /// <summary>The windows in which a screen is measured: the usual one, a smaller one, and a landscape one with room beside the view.</summary>
    public static readonly SKSizeI[] Windows = [new(540, 960), new(405, 720), new(1600, 900)];

    private const float SmallestText = 29.5f;
    private const float SmallestControl = 95.5f;

    /// <summary>How far two controls may meet, or a text pass its list's edge, before it counts, in interface units.</summary>
    private const float Slack = 1;

    /// <summary>What breaks the rules in a window of the given size, each measured in interface units.</summary>
    public static IEnumerable<string> Flaws(TestGame game, SKSizeI window)
    {
        var view = Viewport.Within(window.Width, window.Height);
        var perUnit = view.PixelsPerUnit / Canvas.UnitsPerWorldUnit;
        Matrix3x2.Invert(view.WorldToPixels, out var toWorld);
        var controls = new List<(Node Node, SKRect Box)>();
        foreach (var node in game.Stage.Scene.Descendants().Where(TestGame.IsInSight))
        {
            var toPixels = node.WorldMatrix * view.WorldToPixels;
            if (node.Get<Label>() is { Text.Length: > 0, Enabled: true } label
                && label.FittedSize * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())) / perUnit is < SmallestText and var size)
            {
                yield return $"text is {size:0} high: {node}";
            }
            if (node.Get<Button>() is null || !game.CanTap(node))
                continue;
            var box = Geometry.Bounds(node, toPixels);
            if (MathF.Min(box.Width, box.Height) / perUnit < SmallestControl)
                yield return $"control is {box.Width / perUnit:0} by {box.Height / perUnit:0}: {node}";

            // A control as tall as the view is meant to catch a tap anywhere.
            if (box.Height / perUnit > Canvas.Height - Slack)
                continue;
            var list = node.GetInParents<ScrollView>();
            if (list is null && !Within(box, SKRect.Create(view.Pixels.Left, view.Pixels.Top + (Canvas.Height / 2 - Widgets.BannerBottom) * perUnit, view.Pixels.Width, (Canvas.Height / 2 + Widgets.BannerBottom) * perUnit), Slack * perUnit))
                yield return $"control is off screen or under the banner: {node}";
            if (list is not null)
                box.Intersect(Geometry.Bounds(list.Node, list.Node.WorldMatrix * view.WorldToPixels));
            foreach (var (other, otherBox) in controls.Where(control => !IsWithin(control.Node, node) && !IsWithin(node, control.Node)))
            {
                if (SKRect.Intersect(box, otherBox) is { Width: var width, Height: var height } shared && MathF.Min(width, height) > Slack * perUnit
                    && Vector2.Transform(new(shared.MidX, shared.MidY), toWorld) is var middle && Meet(game, node, other, middle) && Meet(game, other, node, middle))
                {
                    yield return $"control overlaps {other}: {node}";
                }
            }
            controls.Add((node, box));
        }
    }

    /// <summary>The texts and controls in sight that reach into the strip at the top of the view that is kept for the banner,
    /// where the game's notices lie too. A control as tall as the view, meant to catch a tap anywhere, does not count.</summary>
    public static IEnumerable<string> InBannerStrip(TestGame game) => game.Stage.Scene.Descendants()
        .Where(node => TestGame.IsInSight(node) && (node.Get<Label>() is { Text.Length: > 0, Enabled: true } || (node.Get<Button>() is not null && game.CanTap(node))))
        .Where(node => SeenArea(node) is var area && area.Height < Stage.ViewSize.Y - Slack / Canvas.UnitsPerWorldUnit && ReachesBannerStrip(area))
        .Select(node => node.ToString());

    /// <summary>Whether a rectangle in world units reaches into the strip kept for the banner.</summary>
    public static bool ReachesBannerStrip(SKRect area) => SKRect.Intersect(area, BannerStrip) is { Width: > 0, Height: > Slack / Canvas.UnitsPerWorldUnit };

    /// <summary>The strip kept for the banner, in world units.</summary>
    public static SKRect BannerStrip => new(-Stage.ViewSize.X / 2, Widgets.BannerBottom / Canvas.UnitsPerWorldUnit, Stage.ViewSize.X / 2, Stage.ViewSize.Y / 2);

    /// <summary>The part of an object's rectangle that the lists it lies in let be seen.</summary>
    private static SKRect SeenArea(Node node)
    {
        var area = TestGame.AreaOf(node);
        for (var list = node.GetInParents<ScrollView>(); list is not null; list = list.Node.Parent?.GetInParents<ScrollView>())
            area.Intersect(TestGame.AreaOf(list.Node));
        return area;
    }

    /// <summary>The texts of the lists in sight that one end or the other of their list leaves cut by its edge.</summary>
    public static IEnumerable<string> CutTexts(TestGame game)
    {
        var cut = new List<string>();
        foreach (var list in game.Stage.Scene.Descendants().Where(TestGame.IsInSight).Select(node => node.Get<ScrollView>()).OfType<ScrollView>())
        {
            var resting = list.Offset;
            foreach (var (end, offset) in (ReadOnlySpan<(string, float)>)[("start", 0), ("end", list.MaxOffset)])
            {
                list.Offset = offset;
                cut.AddRange(CutHere(list).Select(node => $"\"{node.Get<Label>()!.Text}\" at the {end} of {list.Node}"));
            }
            list.Offset = resting;
        }
        return cut;
    }

    /// <summary>The texts that the list's edge cuts where it is now.</summary>
    public static IEnumerable<Node> CutHere(ScrollView list) => list.Content.Descendants().Where(node => Shows(node, list.Node) && IsCut(node, list));

    /// <summary>Whether the one control lies right under the other at the point, with nothing between them that takes the pointer.</summary>
    private static bool Meet(TestGame game, Node under, Node over, Vector2 point)
    {
        var alpha = over.Alpha;
        over.Alpha = 0;
        var found = game.Stage.Input.HitTest(point);
        over.Alpha = alpha;
        return found is not null && IsWithin(found, under);
    }

    private static bool IsWithin(Node node, Node outer) => node == outer || (node.Parent is { } parent && IsWithin(parent, outer));

    private static bool Within(SKRect box, SKRect area, float slack) =>
        box.Left > area.Left - slack && box.Right < area.Right + slack && box.Top > area.Top - slack && box.Bottom < area.Bottom + slack;

    private static bool Shows(Node node, Node list)
    {
        if (node.Get<Label>() is not { Text.Length: > 0, Enabled: true })
            return false;
        for (var above = node; above != list; above = above.Parent!)
        {
            if (!above.Active || above.Alpha < 0.01f || above.Scale.X * above.Scale.Y == 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether the edge of the list runs through the text's lines, measured in the list's own space.</summary>
    private static bool IsCut(Node node, ScrollView list)
    {
        var label = node.Get<Label>()!;
        var lines = node.Rect();
        lines.Inflate(0, (MathF.Min(label.TextHeight, lines.Height) - lines.Height) / 2);
        Matrix3x2.Invert(list.Node.WorldMatrix, out var toList);
        var box = lines.Transformed(node.WorldMatrix * toList);
        var edge = list.Node.Rect();
        var slack = Slack / Canvas.UnitsPerWorldUnit / MathF.Sqrt(MathF.Abs(list.Node.WorldMatrix.GetDeterminant()));
        return box.IntersectsWith(edge) && !Within(box, edge, slack) && SKRect.Intersect(box, edge) is { Width: > 0, Height: > 0 } seen
            && (list.Vertical ? seen.Height : seen.Width) > slack;
    }
}
