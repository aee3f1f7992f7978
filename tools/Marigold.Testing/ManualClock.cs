/*
 * Gives the game a time that stands still between calls to Advance. The list holds only armed
 * timers: Change puts a timer on it or takes it off, Advance picks those that have come due, and
 * Fire runs their callbacks outside the lock. The gate guards both the time and the list.
 */
namespace Marigold.Testing;

/// <summary>A clock that moves only when told to. Its timers fire within <see cref="Advance"/>, on the thread that calls it.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly object gate = new();
    private readonly List<Timer> timers = [];
    private DateTimeOffset now = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return now;
    }

    public void Advance(TimeSpan by)
    {
        List<Timer> due;
        lock (gate)
        {
            now += by;
            // FindAll makes a new list, so callbacks can arm or dispose timers without disturbing
            // the loop below.
            due = timers.FindAll(timer => timer.Due <= now);
        }
        foreach (var timer in due)
            timer.Fire();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>A timer on the manual clock. One that repeats fires once for each <see cref="Advance"/> that reaches it.</summary>
    private sealed class Timer(ManualClock clock, Action callback) : ITimer
    {
        private TimeSpan period = Timeout.InfiniteTimeSpan;

        public DateTimeOffset Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                (Due, this.period) = (clock.now + dueTime, period);
                // The infinite value is minus one millisecond, which would count as already due,
                // so a disarmed timer has to stay off the list.
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
            }
            return true;
        }

        public void Fire()
        {
            lock (clock.gate)
            {
                // A callback earlier in the same Advance may have disposed this timer, which took
                // it off the list.
                if (!clock.timers.Remove(this))
                    return;
                if (period != Timeout.InfiniteTimeSpan && period > TimeSpan.Zero)
                {
                    // Counts from the present time: with a period of 1 s, an advance of 5 s fires
                    // once and sets the next for 6 s.
                    Due = clock.now + period;
                    clock.timers.Add(this);
                }
            }
            callback();
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
