/*
 * Advance steps the tweens in the order added, then drops the spent ones and rebuilds each
 * target's ScaleGoal from those still playing.
 */
using System.Numerics;
using Marigold.Engine.Scenes;

namespace Marigold.Engine.Timing;

/// <summary>A stage's tweens. Where two change the same value, the later one shows.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Stage stage;

    internal TweenRunner(Stage stage) => this.stage = stage;

    public void Play(string id) => Tagged(id).ForEach(tween => tween.Play());

    public void Pause(string id) => Tagged(id).ForEach(tween => tween.Pause());

    public void Restart(string id) => Tagged(id).ForEach(tween => tween.Restart());

    internal List<Tween> Of(Node target) => tweens.FindAll(tween => tween.Target == target);

    internal Tween Add(Tween tween)
    {
        stage.CountStart();
        tweens.Add(tween);
        return tween;
    }

    internal void Advance()
    {
        // A completion action may add tweens, so the list is indexed; one added here is visited
        // but waits, its startFrame being the current frame.
        for (var i = 0; i < tweens.Count; i++)
        {
            // Stopping makes the tween Spent, so it is removed below.
            if (!stage.Guard(tweens[i], static tween => tween.Advance()))
                tweens[i].Stop();
            tweens[i].Target.ScaleGoal = Vector2.Zero;
        }
        tweens.RemoveAll(static tween => tween.Spent);
        // Targets were zeroed above, so goals of 1.2 and 1.5 leave 1.5.
        foreach (var tween in tweens)
        {
            if (tween.Playing)
                tween.Target.ScaleGoal = Vector2.Max(tween.Target.ScaleGoal, tween.ScaleGoal);
        }
    }

    private List<Tween> Tagged(string id)
    {
        // Stopped tweens stay listed until the next Advance, hence the Spent check.
        var found = tweens.FindAll(tween => tween.Id == id && !tween.Spent);
        if (found.Count == 0)
            stage.Log.Error("No tween has the id {Id}", id);
        return found;
    }
}
