/*
 * Checks how stepped time drives tweens, sequences of waits and keyed clips. Apart from the check
 * of the easing curves, each test opens an empty scene, sets an animation going, moves time on
 * with Wait or Step, and compares positions, raised events or the count of Starts. Two tests
 * replace PlayFrame with a callback that steps the stage and records what happened in that frame.
 */
using Marigold.Engine.Audio;
using Marigold.Engine.Scenes;
using Marigold.Engine.Timing;
using Marigold.Testing;

namespace Marigold.Tests.Engine.Timing;

public sealed class TimingTests
{
    /// <summary>
    /// The waits take 0.53 and 0.6 seconds, 1.13 together, so 1.3 seconds cover both at each frame
    /// rate. Positions are compared exactly, because OutBack overshoots and a wait ending a frame
    /// early would read something other than 3 or 7.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void ATweenHasEndedWhenAWaitOfTheSameLengthDoes(int framesPerSecond)
    {
        using var game = TestGame.Open(TestGame.EmptyScene, framesPerSecond: framesPerSecond);
        var owner = game.Stage.Scene.AddChild("Owner").Add(new Owner());
        List<float> seen = [];

        owner.Run(Steps());
        // Run carries the sequence to its first yield before a frame is played.
        Assert.Equal([0], seen);
        game.Wait(1.3f);

        Assert.Equal([0, 3, 7], seen);

        IEnumerable<Wait> Steps()
        {
            seen.Add(0);
            foreach (var (x, seconds) in new[] { (3f, 0.53f), (7f, 0.6f) })
            {
                owner.Node.MoveXTo(x, seconds, Ease.OutBack);
                yield return Wait.Seconds(seconds);
                seen.Add(owner.Node.Position.X);
            }
        }
    }

    /// <summary>
    /// A delay of 0.3 and two passes of 0.2 end at 0.7 seconds, so nothing has resumed at 0.65. The
    /// second pass brings the node back to 0.
    /// </summary>
    [Fact]
    public void ASequenceWaitingForATweenResumesAsItEndsDelayAndPassesIncluded()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var owner = game.Stage.Scene.AddChild("Owner").Add(new Owner());
        var resumedAt = -1.0;

        owner.Run(Steps());
        game.Wait(0.65f);
        Assert.Equal(-1.0, resumedAt);
        game.Wait(0.2f);

        Assert.InRange(resumedAt, 0.68, 0.74);
        Assert.Equal(0, owner.Node.Position.X, 0.01f);
        // A repeating tween has no end to wait for, so Wait.For must refuse it.
        Assert.Throws<InvalidOperationException>(() => Wait.For(owner.Node.MoveXTo(1, 1).Repeat()));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(owner.Node.MoveXTo(6, 0.2f, Ease.Linear).Delay(0.3f).BackAndForth(2));
            resumedAt = game.Stage.Time;
        }
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsThenAndLoopsBack()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var (node, completions) = (game.Stage.Scene.AddChild("Node"), 0);
        node.MoveXTo(10, 1, Ease.Linear).Delay(0.5f).BackAndForth(2).Then(() => completions++);
        // Moved after the tween was made but during its delay, so the pass must run from 2, not 0.
        // Half-second samples read 2 as the delay ends, 6 halfway, 10 at the turn, then 6 and 2.
        node.Position = new(2, 0);

        foreach (var expected in new[] { 2f, 6, 10, 6, 2, 2 })
        {
            game.Wait(0.5f);
            Assert.Equal(expected, node.Position.X, 0.01f);
        }
        Assert.Equal(1, completions);
    }

    [Fact]
    public void StaggeredTweensBeginWithoutGarbageAndOnlyAStepAfterARealWaitCountsAsAStart()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var stage = game.Stage;
        List<(long Bytes, bool Started)> frames = [];
        game.PlayFrame = seconds =>
        {
            var (bytes, starts) = (GC.GetAllocatedBytesForCurrentThread(), stage.Starts);
            stage.Step(seconds);
            // The difference is taken before Add runs, so growth of the list is not charged to a
            // frame.
            frames.Add((GC.GetAllocatedBytesForCurrentThread() - bytes, stage.Starts != starts));
        };
        for (var i = 0; i < 20; i++)
            stage.Scene.AddChild($"Coin{i}").MoveTo(new(5, i), 0.5f).Delay(0.1f + i * 0.02f);
        var owner = stage.Scene.AddChild("Owner").Add(new Owner());
        owner.Run(Steps());
        game.Step();
        frames.Clear();

        game.Wait(1);

        Assert.All(frames.Where(frame => !frame.Started), frame => Assert.Equal(0, frame.Bytes));
        Assert.DoesNotContain(frames.Take(10), frame => frame.Started);
        Assert.Contains(frames.Skip(10).Take(20), frame => frame.Started);

        static IEnumerable<Wait> Steps()
        {
            // These ten resumptions must not count as starts; the one after 0.3 seconds must,
            // within the next twenty frames.
            for (var i = 0; i < 10; i++)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(0.3f);
            yield return Wait.Seconds(0);
        }
    }

    [Fact]
    public void AClipStartsSomethingWhenItRaisesAnEventAndASoundWhenItBeginsButNotWhileTracksMove()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var stage = game.Stage;
        var node = stage.Scene.AddChild("Salver");
        var source = node.Add(new AudioSource { Clip = stage.Sounds.Find("effects/chime") });
        var starts = stage.Starts;
        source.Play();
        Assert.True(stage.Starts > starts, "a sound beginning is a start");

        // The track moves from the beginning and the event comes at 0.5, so a start before 0.499
        // would mean that mere movement counts.
        node.Add(new Clip(1)).Track(x => node.Position = new(x, 0), (0, 0), (1, 10)).At(0.5f, source.Play).Play();
        List<(double Time, bool Started)> frames = [];
        game.PlayFrame = seconds =>
        {
            var before = stage.Starts;
            stage.Step(seconds);
            frames.Add((stage.Time, stage.Starts != before));
        };
        game.Step();
        frames.Clear();

        game.Wait(1);

        Assert.DoesNotContain(frames, frame => frame.Started && frame.Time < 0.499);
        Assert.Contains(frames, frame => frame.Started && frame.Time < 0.51);
        Assert.Equal(10, node.Position.X, 0.01f);
    }

    [Fact]
    public void TaggedTweensArePlayedPausedAndRestartedByTheirId()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var node = game.Stage.Scene.AddChild("Node");
        // Four units in two seconds make two a second: it stays at 0 while paused, plays to 2,
        // holds 2, plays on to 4, and after a restart from 0 reads 2 again.
        node.MoveXTo(4, 2, Ease.Linear).Tagged("slide").Pause();
        var tweens = game.Stage.Tweens;

        foreach (var (command, expected) in new (Action<string>, float)[] { (_ => { }, 0), (tweens.Play, 2), (tweens.Pause, 2), (tweens.Play, 4), (tweens.Restart, 2) })
        {
            command("slide");
            game.Wait(1);
            Assert.Equal(expected, node.Position.X, 0.01f);
        }
    }

    [Fact]
    public void AStallDoesNotSkipAnAnimation()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var node = game.Stage.Scene.AddChild("Node");
        node.MoveXTo(1, 1, Ease.Linear);

        // A step of thirty seconds advances the tween by only MaxStep seconds, which at one unit a
        // second is also its position.
        game.Stage.Step(30);

        Assert.Equal(Stage.MaxStep, node.Position.X, 0.001f);
    }

    /// <summary>
    /// Samples a thousandth apart must differ by less than 0.02; looping over the enum takes in
    /// eases added later.
    /// </summary>
    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), step => Assert.True(MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f, $"{ease} jumps"));
    }

    [Fact]
    public void ALoopingClipRaisesEachEventOncePerPassEvenWithinOneFrame()
    {
        using var game = TestGame.Open(TestGame.EmptyScene, framesPerSecond: 10);
        var (events, value) = ("", 0f);
        // At ten frames a second 0.31 and 0.32 fall within one frame, and b is added first, so
        // "ab" proves that events are raised in order of time. After 2.5 seconds the third pass is
        // halfway, where the track reads 4.
        game.Stage.Scene.AddChild("Node").Add(new Clip(1) { Loop = true, PlayOnEnable = true }
            .Track(now => value = now, (0, 0), (1, 8)).At(0.32f, () => events += "b").At(0.31f, () => events += "a").At(1, () => events += "."));

        game.Wait(2.5f);

        Assert.Equal("ab.ab.ab", events);
        Assert.Equal(4, value, 0.01f);
    }

    private sealed class Owner : Component;
}
