using Marigold.Engine.Storage;
using Marigold.Engine.Timing;
using Serilog;

namespace Marigold.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a scene object.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;

    public Node Node { get; private set; } = null!;

    public Stage Stage => Node.Stage;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool Running { get; private set; }

    public bool Destroyed { get; private set; }

    protected PreferenceStore Prefs => Stage.Prefs;

    protected RandomSource Random => Stage.Random;

    protected ILogger Log => Stage.Log;

    /// <summary>Starts a timed sequence. Its first step runs at once, and it ends when this component is destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Stage.Sequences.Start(this, steps);

    /// <summary>Runs the action after a wait, unless this component is destroyed first.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    internal void Attach(Node node)
    {
        Node = node;
        Stage.Track(this);
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = enabled && !Destroyed && Node is { ActiveInHierarchy: true };
        if (running == Running)
            return;
        Running = running;
        if (running)
            OnEnable();
        else
            OnDisable();
    }

    internal void StartIfNew()
    {
        if (started)
            return;
        started = true;
        OnFirstFrame();
    }

    internal void Step(float seconds)
    {
        StartIfNew();
        OnFrame(seconds);
    }

    internal void LateStep()
    {
        if (started)
            OnLateFrame();
    }

    internal void DestroyNow()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        Node.Remove(this);
        Stage.Guard(this, static component =>
        {
            component.RefreshRunning();
            component.OnDestroy();
        });
    }

    /// <summary>The window gained or lost the player's attention.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Runs when the component is attached, whether or not its object is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, in the first frame in which the component is running.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame(float seconds) { }

    /// <summary>Runs in every frame after tweens and sequences.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
