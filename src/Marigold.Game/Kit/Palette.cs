/*
 * Holds the shared colours, created once and read-only afterwards. Components run red, green,
 * blue, then an optional alpha: the dimmer's 0xB4 is 180 of 255, about 71 percent opaque.
 */
using SkiaSharp;

namespace Marigold.Game.Kit;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static SKColor Plum { get; } = new(0x4A, 0x12, 0x32);

    public static SKColor Rose { get; } = new(0xD6, 0x45, 0x6B);

    public static SKColor Marigold { get; } = new(0xF6, 0xA2, 0x1E);

    public static SKColor Gold { get; } = new(0xE9, 0xC4, 0x6A);

    public static SKColor Ivory { get; } = new(0xFF, 0xF7, 0xEC);

    public static SKColor Peacock { get; } = new(0x0F, 0x7B, 0x74);

    /// <summary>What lies over a screen behind a dialog.</summary>
    public static SKColor Dimmer { get; } = new(0x24, 0x08, 0x18, 0xB4);
}
