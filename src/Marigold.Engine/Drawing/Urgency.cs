namespace Marigold.Engine.Drawing;

/// <summary>How soon a raster is needed, from least to most pressing.</summary>
internal enum Urgency
{
    /// <summary>It may show some time, as a closed panel may.</summary>
    Ahead,

    /// <summary>It is about to show, as the frames of a flicker are.</summary>
    Soon,

    Now,
}
