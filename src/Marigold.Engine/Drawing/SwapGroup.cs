namespace Marigold.Engine.Drawing;

/// <summary>Images that change their sprites in the same frame, when all are ready, so that the whole never shows half changed.</summary>
public sealed class SwapGroup
{
    internal long LastFrameWaiting { get; set; } = -1;
}
