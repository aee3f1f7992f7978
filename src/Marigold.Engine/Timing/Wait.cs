namespace Marigold.Engine.Timing;

/// <summary>What a timed sequence waits for between two steps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Absorbs the rounding of summed frame times, so that sixty frames of 1/60 s make one second.</summary>
    internal const float Tolerance = 0.0002f;

    public static Wait NextFrame => new() { OneFrame = true };

    /// <summary>True for a wait of a frame, which carries a step on rather than beginning a new one.</summary>
    internal bool OneFrame { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Sequence sequence) => Until(() => sequence.Finished);

    /// <summary>Lasts as long as a tween that has just been started, delay and passes included.</summary>
    public static Wait For(Tween tween) => Seconds(tween.Length);
}
