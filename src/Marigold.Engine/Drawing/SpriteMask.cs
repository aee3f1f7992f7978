namespace Marigold.Engine.Drawing;

/// <summary>An image that is not seen itself, but shapes the objects that name it as their mask. It must be active to let them show.</summary>
public sealed class SpriteMask(Sprite sprite) : Image(sprite)
{
    private System.Numerics.Matrix3x2 toDevice;

    protected internal override bool KeepsToRectangle => false;

    internal override bool Prepare(DrawContext context)
    {
        toDevice = context.ToDevice;
        return base.Prepare(context);
    }

    internal void DrawShape(DrawContext context)
    {
        if (!Running)
            return;
        (context.ToDevice, context.Alpha, context.Gray) = (toDevice, 1, false);
        context.Canvas.SetMatrix(toDevice.ToSkia());
        base.Draw(context);
    }

    protected internal override void Draw(DrawContext context) { }
}
