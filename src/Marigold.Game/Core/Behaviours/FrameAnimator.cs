namespace Marigold.Game.Core.Behaviours;

/// <summary>Shows a list of sprites one after another on its object's image, from its first frame on. Destroying it leaves the last one showing.</summary>
public abstract class FrameAnimator : Component
{
    private bool stopped;

    public required IReadOnlyList<Sprite> animArray { get; init; }

    /// <summary>The wait before each frame, the first included.</summary>
    public float time { get; init; } = 0.5f;

    public bool loop { get; init; }

    /// <summary>Starts one more forward cycle.</summary>
    public void statCardAnimation() => Run(Forward());

    /// <summary>Plays the frames once, backwards, on the object with this name.</summary>
    public void repeatAnimation(string name) => Run(Backward(name));

    /// <summary>Removes the animator, which shows no further frame even in what is left of this one.</summary>
    public void Stop()
    {
        stopped = true;
        Destroy();
    }

    protected override void OnFirstFrame() => statCardAnimation();

    private IEnumerable<Wait> Forward()
    {
        do
        {
            foreach (var frame in animArray)
            {
                yield return Wait.Seconds(time);
                if (!stopped)
                    Node.Get<Image>()?.Sprite = frame;
            }
        }
        while (loop && animArray.Count > 0);
    }

    private IEnumerable<Wait> Backward(string name)
    {
        foreach (var frame in animArray.Reverse())
        {
            yield return Wait.Seconds(time);
            if (Stage.Find(name)?.Get<Image>() is not { } target)
                yield break;
            target.Sprite = frame;
        }
    }
}
