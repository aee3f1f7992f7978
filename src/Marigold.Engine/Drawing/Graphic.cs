using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>The look of a scene object; an object has at most one. It is drawn while it is enabled.</summary>
public abstract class Graphic : Component
{
    private static int unknownLooks;

    /// <summary>Whether the graphic stays near its object's rectangle, so that it can be skipped when that is out of sight.</summary>
    protected internal virtual bool KeepsToRectangle => true;

    /// <summary>Runs for all visible graphics before any is drawn. False while a drawing it needs is not ready.</summary>
    internal virtual bool Prepare(DrawContext context) => true;

    /// <summary>Runs once all are prepared, to decide what this frame shows.</summary>
    internal virtual void Settle(DrawContext context) { }

    /// <summary>Orders, at leisure, what the graphic will need once it shows. Returns the number of pixels ordered.</summary>
    internal virtual long PrepareAhead(DrawContext context) => 0;

    /// <summary>
    /// Adds to the key all that decides what it draws, beyond its object's place, opacity and greyness, which are compared apart.
    /// Runs once it has settled. A graphic that cannot tell adds something new each time, and so is drawn in every frame.
    /// </summary>
    internal virtual void AddLook(ref HashCode look, DrawContext context) => look.Add(Interlocked.Increment(ref unknownLooks));

    /// <summary>The upright box on the canvas that its drawing keeps within; null where that cannot be told.</summary>
    internal virtual SKRect? Reach(DrawContext context) => null;

    /// <summary>
    /// A box on the canvas that is to be drawn entirely or not at all, because Skia smooths the edges of a shape a little differently where
    /// the area drawn cuts across it. Null where the graphic draws only upright rectangles and rasters, which come out the same however cut.
    /// </summary>
    internal virtual SKRect? Unbroken(DrawContext context) => null;

    /// <summary>Draws in the object's own space, y up. The canvas's matrix need not be put back.</summary>
    protected internal abstract void Draw(DrawContext context);
}
