/*
 * Starts an endless fade on the first frame and, where the colours differ, a tint tween with the
 * same duration and ease.
 */
using SkiaSharp;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>Pulses a hint's image between its own colour and another, for ever.</summary>
public sealed class MakeupIndication : Component
{
    public SKColor defaultColor { get; init; } = SKColors.Black;

    public float duration { get; init; } = 0.5f;

    public Ease ease { get; init; } = Ease.Linear;

    protected override void OnFirstFrame()
    {
        var image = Node.Get<Image>()!;
        var (from, to) = (image.Tint, defaultColor);
        Node.FadeTo(to.Alpha / 255f, duration, ease).BackAndForth();
        // Alpha is evened out first, so only a difference in red, green or blue counts.
        if (from != to.WithAlpha(from.Alpha))
            Node.Animate(0, 1, duration, t => image.Tint = new(Mix(from.Red, to.Red, t), Mix(from.Green, to.Green, t), Mix(from.Blue, to.Blue, t)), ease).BackAndForth();
    }

    /// <summary>
    /// The clamp keeps the byte in range when an ease such as OutBack overshoots.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(float.Lerp(from, to, t), 0, 255);
}
