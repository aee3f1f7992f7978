namespace Marigold;

/// <summary>Where the window's pictures are drawn.</summary>
internal enum DrawingChoice
{
    /// <summary>With OpenGL where a graphics card draws it, and on the CPU where OpenGL fails or is itself drawn in software.</summary>
    Best,
    Cpu,
    OpenGl,
}
