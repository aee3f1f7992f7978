/*
 * Maps linear progress to eased progress. At settles the ends first, computes the In curves
 * directly and derives their Out and InOut forms by calling itself through Reversed and BothEnds,
 * so changing an In curve changes its partners too.
 */
namespace Marigold.Engine.Timing;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far InBack dips below 0: to about -0.1, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Reversed(Ease.InQuart, t),
        Ease.InOutQuart => BothEnds(Ease.InQuart, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: InOutQuad at 0.75 gives 1 - 0.25 /
    /// 2 = 0.875.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A fall followed by three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // The parabola reaches 1 at both edges of its hop, so neighbouring hops join without a
        // jump. For t = 0.5, time is 1.375 and the result 0.766.
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
