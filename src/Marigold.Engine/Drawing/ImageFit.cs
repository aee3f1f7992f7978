namespace Marigold.Engine.Drawing;

/// <summary>How an image places its sprite. A sliced sprite always fills the rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits the object's rectangle, keeping its shape.</summary>
    Contain,

    Stretch,

    /// <summary>With the drawing's origin on the object's, a hundred drawing units to one, whatever the rectangle.</summary>
    InPlace,
}
