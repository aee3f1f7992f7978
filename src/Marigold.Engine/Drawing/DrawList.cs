/*
 * Turns a stage's two node trees into one list of entries, sorted by sorting order and then by the
 * order of the visit. Collect walks each tree from the parent down, multiplying transforms and
 * opacity as it goes, and must run before Entries, Clips or TopmostTarget reflect the stage. Clips
 * lie in a list of their own, each holding the index of the one around it, so sorting the entries
 * leaves those indexes valid. TopmostTarget reads the sorted list backwards.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The scene flattened into draw order. Drawing and the hit test both read it, so the pointer meets what the eye does.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;
    /// <summary>
    /// Compared with the product of opacities down the tree: 0.05 within 0.05 gives 0.0025, which
    /// is listed but takes no pointer.
    /// </summary>
    public const float Invisible = 0.004f;

    // Room for the busiest scene, so that the lists do not grow in the middle of play.
    private const int EntryRoom = 1024, ClipRoom = 64;

    private static readonly SKRect View = SKRect.Create(-Stage.ViewSize.X / 2, -Stage.ViewSize.Y / 2, Stage.ViewSize.X, Stage.ViewSize.Y);

    private readonly List<Entry> entries = new(EntryRoom);
    private readonly List<Clip> clips = new(ClipRoom);
    private bool includeHidden;

    /// <summary>
    /// A view of the list's own storage, so it must not be held across the next Collect.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public IReadOnlyList<Clip> Clips => clips;

    /// <param name="hiddenToo">Also lists what is inactive or out of sight, as large as it will be when shown.</param>
    public void Collect(Stage stage, bool hiddenToo = false)
    {
        includeHidden = hiddenToo;
        entries.Clear();
        clips.Clear();
        var top = new Entry { World = Matrix3x2.Identity, Detail = Vector2.One, Alpha = 1, Clip = NoClip };
        Visit(stage.Scene, top);
        // Visited second, so at an equal sorting order these lie above the scene.
        Visit(stage.KeptObjects, top);
        // The sort is not stable by itself; Index settles ties. Orders 0, 5, 0 at indexes 0, 1, 2
        // come out as 0, 2, 1.
        CollectionsMarshal.AsSpan(entries).Sort();
    }

    public Node? TopmostTarget(Vector2 point)
    {
        if (!View.Contains(point.X, point.Y))
            return null;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            // An entry without a pointer target does not block those beneath it.
            if (entry.TakesPointer && entry.Alpha >= Invisible && Covers(entry.Node, entry.World, point) && WithinClip(entry.Clip, point))
                return entry.Node;
        }
        return null;
    }

    /// <summary>
    /// A world matrix squashed flat has no inverse, and so covers nothing.
    /// </summary>
    private static bool Covers(Node node, Matrix3x2 world, Vector2 point) =>
        Matrix3x2.Invert(world, out var inverse) && node.Contains(Vector2.Transform(point, inverse));

    private static bool TakesPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { Running: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Tests the clipping nodes themselves, as Bounds is only an upright box and too generous for a
    /// turned one. Outer is always a lower index, so the recursion ends.
    /// </summary>
    private bool WithinClip(int clip, Vector2 point) =>
        clip == NoClip || (Covers(clips[clip].Node, clips[clip].World, point) && WithinClip(clips[clip].Outer, point));

    private void Visit(Node node, in Entry parent)
    {
        var flat = node.Scale.X == 0 || node.Scale.Y == 0;
        // Returning here drops the whole subtree. A node on standby passes, with an opacity of 0
        // that its descendants inherit.
        if (!includeHidden && (!node.Active || flat || node.Alpha <= 0))
            return;

        var entry = new Entry
        {
            Node = node,
            World = node.LocalMatrix * parent.World,
            Detail = parent.Detail * (flat ? Vector2.One : node.ScaleGoal == Vector2.Zero ? Vector2.Abs(node.Scale) : node.ScaleGoal),
            Alpha = node.OnStandby ? 0 : parent.Alpha * node.Alpha,
            OnStandby = parent.OnStandby || node.OnStandby,
            Gray = parent.Gray || node.Grayscale,
            Order = node.SortingOrder ?? parent.Order,
            Clip = parent.Clip,
            Index = entries.Count,
            TakesPointer = TakesPointer(node),
            FillsMargins = node.FillsMargins,
        };
        if (node.Clips)
        {
            var bounds = SKRect.Intersect(Geometry.Bounds(node, entry.World), VisibleArea(parent.Clip));
            if (bounds.IsEmpty && !includeHidden)
                return;
            clips.Add(new Clip(node, entry.World, bounds, parent.Clip));
            // Set before the graphic is tested, so a clipping node is cut by its own clip too.
            entry.Clip = clips.Count - 1;
        }
        if (node.Graphic is { } graphic && (includeHidden || (graphic.Enabled && InSight(graphic, entry))))
            entry.Graphic = graphic;
        // A node with neither is left out, but its children are still visited and inherit from it.
        if (entry.Graphic is not null || entry.TakesPointer)
            entries.Add(entry);

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], entry);
    }

    private SKRect VisibleArea(int clip) => clip == NoClip ? View : clips[clip].Bounds;

    private bool InSight(Graphic graphic, in Entry entry) =>
        !graphic.KeepsToRectangle || Geometry.Bounds(entry.Node, entry.World).IntersectsWithInclusive(VisibleArea(entry.Clip));

    public readonly record struct Clip(Node Node, Matrix3x2 World, SKRect Bounds, int Outer);

    public struct Entry : IComparable<Entry>
    {
        public Node Node;
        public Graphic? Graphic;
        public Matrix3x2 World;

        /// <summary>The object's scale in the world, with running tweens counted at their largest.</summary>
        public Vector2 Detail;
        public float Alpha;
        public bool OnStandby;
        public bool Gray;
        public bool TakesPointer;
        public bool FillsMargins;
        public int Clip;
        public int Order;
        public int Index;

        public readonly int CompareTo(Entry other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
    }
}
