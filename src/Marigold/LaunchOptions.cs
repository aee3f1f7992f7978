using SkiaSharp;

namespace Marigold;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string? Scene, SKSizeI? Size, int? Seed, DrawingChoice Drawing, bool Offline);
