using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>A keyframed animation: curves that drive values, and events at set times.</summary>
public sealed class Clip(float length) : Component
{
    private readonly List<(Action<float> Show, Curve Curve)> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];
    private float time;
    private int nextEvent;

    public bool Loop { get; init; }

    /// <summary>Starts the clip whenever it is enabled or its object is shown.</summary>
    public bool PlayOnEnable { get; init; }

    public bool Playing { get; private set; }

    public Clip Track(Action<float> show, params (float Time, float Value)[] keys) => Track(show, new Curve(Ease.InOutSine, keys));

    public Clip Track(Action<float> show, Curve curve)
    {
        tracks.Add((show, curve));
        return this;
    }

    public Clip At(float seconds, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= seconds) + 1, (seconds, raise));
        return this;
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (time, nextEvent, Playing) = (0, 0, true);
        ShowTracks();
    }

    public void Stop() => Playing = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame(float seconds)
    {
        if (!Playing)
            return;
        time += seconds;
        ShowTracks();
        while (Playing && nextEvent < events.Count && events[nextEvent].Time <= time + Wait.Tolerance)
        {
            // An event is a step taken after waiting, as a sequence's is.
            Stage.CountStart();
            events[nextEvent++].Raise();
        }

        if (time < length - Wait.Tolerance)
            return;
        if (Loop)
            (time, nextEvent) = (time - length, 0);
        else
            Playing = false;
    }

    private void ShowTracks()
    {
        foreach (var (show, curve) in tracks)
            show(curve.At(time));
    }
}
