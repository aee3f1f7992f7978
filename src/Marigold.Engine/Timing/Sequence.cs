/*
 * Steps an iterator of waits across frames. Advance adds up time until the current wait is over,
 * then Resume runs TakeStep through the stage's Guard to fetch the next wait; a false result stops
 * the sequence.
 */
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>A running timed sequence.</summary>
public sealed class Sequence
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waited;
    private long lastStepFrame;
    private bool stopped;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool Finished => stopped || owner.Destroyed;

    public void Stop() => stopped = true;

    internal void Advance(float seconds)
    {
        if (Finished || owner.Node.Suspended || lastStepFrame == owner.Stage.Frame)
            return;
        waited += seconds;
        if (waited >= wait.Duration - Wait.Tolerance)
            Resume();
    }

    internal void Resume()
    {
        if (!owner.Stage.Guard(this, static sequence => sequence.TakeStep()))
            Stop();
    }

    private void TakeStep()
    {
        // The time waited is kept, so an unmet condition is asked again at the next Advance.
        if (wait.Condition?.Invoke() == false)
            return;
        if (!wait.OneFrame)
            owner.Stage.CountStart();
        lastStepFrame = owner.Stage.Frame;
        // Time beyond the wait's end is dropped, not credited to the next one.
        waited = 0;
        if (steps.MoveNext())
            wait = steps.Current;
        else
            Stop();
    }
}
