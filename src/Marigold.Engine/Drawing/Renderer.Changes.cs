using System.Numerics;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>
/// What the picture on the window last showed, graphic by graphic, so that a frame that would draw the same is not drawn at all,
/// and one that differs is drawn again only where it does.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>Room for the busiest scene, so that the lists do not grow in the middle of play.</summary>
    private const int MarkRoom = 1024, ClipMarkRoom = 64;

    /// <summary>How far, in pixels, an area drawn again reaches beyond the boxes that changed, for their softened edges.</summary>
    private const int ChangeMargin = 2;

    private List<Mark> shownMarks = new(MarkRoom), nextMarks = new(MarkRoom);
    private List<ClipMark> shownClips = new(ClipMarkRoom), nextClips = new(ClipMarkRoom);
    private bool anyShown;

    /// <summary>
    /// Where the frame that <see cref="Prepare"/> last listed differs from the picture that <see cref="Draw(SKCanvas, SKRectI)"/> left on a
    /// window of this size; null if nowhere. Margins that are due are painted now, and the whole window is then drawn again.
    /// </summary>
    /// <param name="whole">Whether any difference at all is to be drawn across the whole window, as where the picture is not kept.</param>
    public SKRectI? Changes(SKSizeI window, GRContext? card, bool whole)
    {
        var all = SKRectI.Create(window);
        var marginsChanged = RefreshMargins(all, card);
        MarkFrame();
        if (!anyShown || marginsChanged || nextMarks.Count != shownMarks.Count || !ClipsAlike())
            return all;

        var changed = SKRect.Empty;
        for (var i = 0; i < nextMarks.Count; i++)
        {
            var (before, now) = (shownMarks[i], nextMarks[i]);
            if (before == now)
                continue;
            if (whole || before.Graphic != now.Graphic || before.Reach is not { } was || now.Reach is not { } reach)
                return all;
            foreach (var box in (ReadOnlySpan<SKRect>)[was, reach])
            {
                if (!box.IsEmpty)
                    changed = changed.IsEmpty ? box : SKRect.Union(changed, box);
            }
        }
        changed.Intersect(SKRect.Inflate(all, ChangeMargin, ChangeMargin));
        if (changed.IsEmpty)
        {
            // What differs draws nothing either way, so the picture already shows this frame.
            KeepShown();
            return null;
        }
        var area = Outward(changed, ChangeMargin);
        area.Intersect(all);
        TakeInUnbroken(ref area);
        return area;
    }

    /// <summary>Makes the next frame be drawn whole, as after the window's picture has been lost.</summary>
    public void ForgetShown() => anyShown = false;

    /// <summary>Takes what was marked last as what the window shows.</summary>
    private void KeepShown()
    {
        (shownMarks, nextMarks) = (nextMarks, shownMarks);
        (shownClips, nextClips) = (nextClips, shownClips);
        anyShown = true;
    }

    private static SKRectI Outward(SKRect box, int margin) =>
        new((int)MathF.Floor(box.Left) - margin, (int)MathF.Floor(box.Top) - margin, (int)MathF.Ceiling(box.Right) + margin, (int)MathF.Ceiling(box.Bottom) + margin);

    /// <summary>Widens the area until each shape with smoothed edges that it touches lies wholly in it, or wholly outside the window.</summary>
    private void TakeInUnbroken(ref SKRectI area)
    {
        var window = area;
        window.Union(viewport.Pixels);
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var mark in nextMarks)
                grown |= mark.Unbroken is { } box && TakeIn(ref area, box);
            foreach (var clip in nextClips)
                grown |= clip.Unbroken is { } box && TakeIn(ref area, box);
        }

        bool TakeIn(ref SKRectI area, SKRect box)
        {
            var whole = Outward(box, 1);
            if (!whole.IntersectsWith(viewport.Pixels) || !whole.IntersectsWith(area))
                return false;
            whole.Intersect(viewport.Pixels);
            if (area.Contains(whole))
                return false;
            area.Union(whole);
            return true;
        }
    }

    private void MarkFrame()
    {
        nextClips.Clear();
        for (var i = 0; i < list.Clips.Count; i++)
        {
            var clip = list.Clips[i];
            // Clipping to a rounded or turned rectangle smooths its edges.
            var smoothed = clip.Node.ClipRadius > 0 || clip.World.M12 != 0 || clip.Node.ClipFade.Fades;
            var box = smoothed ? Geometry.Bounds(clip.Node, clip.World * viewport.WorldToPixels) : (SKRect?)null;
            nextClips.Add(new ClipMark(clip, clip.Node.Rect(), clip.Node.ClipRadius, clip.Node.ClipFade, box));
        }
        nextMarks.Clear();
        foreach (ref readonly var entry in list.Entries)
        {
            if (entry.Graphic is not { Destroyed: false } graphic || entry.Alpha < DrawList.Invisible)
                continue;
            var entryContext = ContextFor(entry);
            var look = new HashCode();
            graphic.AddLook(ref look, entryContext);
            nextMarks.Add(new Mark(graphic, entryContext.ToDevice, entryContext.Density, entryContext.Alpha, entryContext.Gray, entry.Clip, look.ToHashCode(),
                graphic.Reach(entryContext), graphic.Unbroken(entryContext)));
        }
    }

    private bool ClipsAlike()
    {
        if (nextClips.Count != shownClips.Count)
            return false;
        for (var i = 0; i < nextClips.Count; i++)
        {
            if (nextClips[i] != shownClips[i])
                return false;
        }
        return true;
    }

    /// <summary>All that decides how a graphic shows in a frame, and the box on the canvas that it keeps within.</summary>
    private readonly record struct Mark(Graphic Graphic, Matrix3x2 ToDevice, Vector2 Density, float Alpha, bool Gray, int Clip, int Look, SKRect? Reach, SKRect? Unbroken);

    /// <param name="Unbroken">The box on the canvas of a clip with smoothed edges.</param>
    private readonly record struct ClipMark(DrawList.Clip Clip, SKRect Rect, float Radius, EdgeFade Fade, SKRect? Unbroken);
}
