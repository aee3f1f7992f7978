/*
 * Builds a hidden alarm clock below the canvas and plays its whole appearance as one timed
 * sequence. The constructor makes two looping tweens, paused under ids, and Run plays and pauses
 * them by those ids between its waits. Run does nothing until its steps are driven as a coroutine;
 * they take about 5.4 seconds and leave the clock hidden at ParkedX, with its needle and knob
 * where they stopped.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The alarm clock that times the eye mask.</summary>
public sealed class SpaClock
{
    private const string SwellId = "Scale_Id", VibrateId = "Vibrate_Id";
    private const float KnobY = 172, StandingY = -440;

    private readonly Node clock;
    private readonly Node knob;
    private readonly Node NeedleMove;

    public SpaClock(Node canvas)
    {
        ClockPanel = canvas.AddChild(nameof(ClockPanel)).Hide();
        // Half the canvas height and 260 more puts the clock under the lower edge until Run raises
        // it.
        clock = ClockPanel.AddChild("Clock", SpaTools.TrayIn.X, -Canvas.Height / 2 - 260);
        knob = clock.AddPart("Knob", Sprite.Load("spa/clock-knob"), 0, KnobY).Node;
        clock.AddPart("Body", Sprite.Load("spa/clock"));
        NeedleMove = clock.AddPart(nameof(NeedleMove), Sprite.Load("spa/clock-needle")).Node;
        clock.Pulse(by: 0.03f, seconds: 0.45f).Tagged(SwellId).Pause();
        clock.Animate(-5, 5, 0.05f, angle => clock.Rotation = angle).BackAndForth().Tagged(VibrateId).Pause();
    }

    public Node ClockPanel { get; }

    /// <summary>Comes in, ticks through two turns, rings and leaves.</summary>
    public IEnumerable<Wait> Run(SoundContainer<SpaSound> sounds)
    {
        var tweens = clock.Stage.Tweens;
        ClockPanel.Show();
        yield return Wait.Seconds(0.12f);
        sounds.Play(SpaSound.ClockMoves);
        clock.MoveYTo(StandingY, 0.45f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        sounds.Play(SpaSound.ClockTicks);
        tweens.Play(SwellId);
        // Two turns of 360 degrees at 1.8 seconds each; the wait below is 0.05 seconds longer, so
        // the ticking stops after the needle has.
        NeedleMove.RotateTo(-720, 3.6f, Ease.Linear);
        yield return Wait.Seconds(3.65f);
        sounds.Stop(SpaSound.ClockTicks);
        knob.MoveYTo(KnobY + 34, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        tweens.Pause(SwellId);
        tweens.Play(VibrateId);
        sounds.Play(SpaSound.ClockRings);
        yield return Wait.Seconds(0.6f);
        tweens.Pause(VibrateId);
        sounds.Stop(SpaSound.ClockRings);
        yield return Wait.Seconds(0.1f);
        sounds.Play(SpaSound.ClockMoves);
        yield return Wait.For(clock.MoveXTo(ModuleLayout.ParkedX, 0.25f, Ease.Linear));
        ClockPanel.Hide();
    }
}
