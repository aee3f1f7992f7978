using System.Numerics;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>A value changing over time. It takes its start value when it begins and ends with its target.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Vector2> read;
    private readonly Action<Vector2> write;
    private readonly Vector2 to;
    private Vector2? from;
    private Action? completed;
    private float delay;
    private int? passes = 1;
    private bool backAndForth;
    private double elapsed;
    private long startFrame;
    private bool stopped;

    /// <param name="read">Gives the start value, once the delay is over.</param>
    internal Tween(Node target, float duration, Ease ease, Func<Vector2> read, Action<Vector2> write, Vector2 to)
    {
        (Target, this.duration, this.ease, this.read, this.write, this.to) = (target, duration, ease, read, write, to);
        startFrame = target.Stage.Frame;
    }

    public Node Target { get; }

    /// <summary>Its delay and all its passes, in seconds.</summary>
    public float Length => delay + duration * (passes ?? throw new InvalidOperationException("A tween that repeats for ever has no length."));

    public string? Id { get; private set; }

    public bool Playing { get; private set; } = true;

    internal Vector2 ScaleGoal { get; set; }

    /// <summary>A tween with an id stays, so that it can be restarted.</summary>
    internal bool Spent => stopped || Target.Destroyed || (Id is null && Done);

    private bool Done { get; set; }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays from the start again and again; for ever, unless a number of passes is given.</summary>
    public Tween Repeat(int? times = null)
    {
        passes = times;
        return this;
    }

    /// <summary>As <see cref="Repeat"/>, with every second pass running backwards.</summary>
    public Tween BackAndForth(int? times = null)
    {
        backAndForth = true;
        return Repeat(times);
    }

    /// <summary>Gives the tween an id by which <see cref="TweenRunner"/> plays, pauses and restarts it.</summary>
    public Tween Tagged(string id)
    {
        Id = id;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Pause()
    {
        Playing = false;
        return this;
    }

    public void Play() => Playing = !Done;

    /// <summary>Goes back to the start value and plays again, delay included.</summary>
    public void Restart()
    {
        (elapsed, Done, Playing, startFrame) = (0, false, true, Target.Stage.Frame);
        if (from is not null)
            Show(0, 0);
    }

    /// <summary>Ends the tween where it is, without its completion action.</summary>
    public void Stop() => (stopped, Playing) = (true, false);

    internal void Advance()
    {
        if (!Playing || Spent || Target.Suspended || startFrame == Target.Stage.Frame)
            return;
        elapsed += Target.Stage.DeltaSeconds;
        var time = elapsed - delay;
        if (time < -Wait.Tolerance)
            return;

        from ??= read();
        if (duration > 0 && (passes is null || time < passes * duration - Wait.Tolerance))
        {
            var progress = Math.Max(time, 0) / duration;
            Show((long)progress, (float)(progress % 1));
            return;
        }
        Show((passes ?? 1) - 1, 1);
        (Done, Playing) = (true, false);
        completed?.Invoke();
    }

    private void Show(long pass, float t)
    {
        var eased = ease.At(backAndForth && pass % 2 == 1 ? 1 - t : t);
        write(eased == 1 ? to : from!.Value + (to - from!.Value) * eased);
    }
}
