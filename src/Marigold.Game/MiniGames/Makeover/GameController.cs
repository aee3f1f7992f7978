/*
 * Runs the timed scenes between the steps of the makeover, while ModulesControl keeps the place in
 * the list of modules. The first frame starts the first module. A start hook brings on its tool or
 * changes the bride, then calls CheckZoomIn to let the module go on; an end hook clears up and
 * calls NextModule. The fifth end hook swaps in the second list, and peeling the paper leads to
 * Celebrate, which shows the finale. A hook that skips its closing call would leave the sequence
 * waiting.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>The makeover on the wedding morning: the hooks of the five modules that refresh the bride, and of those that then adorn her.</summary>
public sealed class GameController : Component
{
    private const float MoveSeconds = 1;
    private const float ReadingSeconds = 1.2f;
    /// <summary>
    /// The index of the wet haldi in the first list, counted from 0: smudges, heavy lids, haldi. It
    /// must follow any change to that order.
    /// </summary>
    private const int PasteModule = 2;

    public required SleepyBride Bride { get; init; }

    public required Finale Finale { get; init; }

    public required TransferPaper Paper { get; init; }

    /// <summary>Twinkles over her head.</summary>
    public required ParticleEmitter Sparkles { get; init; }

    /// <summary>The salver with the rose water.</summary>
    public required Node tool1Parent { get; init; }

    public required Vector2 tool1ParentScenePos { get; init; }

    public required Vector2 tool1ParentEndPos { get; init; }

    /// <summary>The jade roller.</summary>
    public required MakeupTool tool2 { get; init; }

    /// <summary>Her mother's hand, with the bowl of haldi.</summary>
    public required Node hand { get; init; }

    public required Vector2 handScenePos { get; init; }

    public required Vector2 handEndPos { get; init; }

    public required IReadOnlyList<Node> pimples { get; init; }

    public required IReadOnlyList<Node> faceDirt { get; init; }

    /// <summary>The second list. It runs from its entry 1.</summary>
    public MakeUp makeup2 { get; set; } = new();

    private static ModulesControl Control => ModulesControl.instance;

    public void Module1StartFunction() => Run(SprinkleRoseWater());

    public void Module1EndFunction() => Run(ClearSalver());

    public void Module2StartFunction() => Run(ShowRoller());

    public void Module3StartFunction()
    {
        // Until now the heavy lids lay over her eyes.
        Bride.Figure.Blinks = true;
        // CheckZoomIn is called as the hand sets out, without waiting for its one-second move.
        After(2, () =>
        {
            Play(Sfx.Swish);
            hand.Show().MoveTo(handScenePos, MoveSeconds);
            Control.CheckZoomIn();
        });
    }

    public void Module3EndFunction() => Run(MeltSpots());

    public void Module4StartFunction()
    {
        // The dried paste takes the place of the wet.
        Control.makeup.makeUpModules[PasteModule].scratchObject?.Hide();
        Control.Module.pos?.Show();
        After(1, Control.CheckZoomIn);
    }

    public void Module5StartFunction() => Run(ShakeOutConfetti());

    /// <summary>
    /// The list and both counters change together, before the advance. From 0 it passes the blank
    /// entry and lands on entry 1, the eye shade.
    /// </summary>
    public void Module5EndFunction() => After(1, () =>
    {
        (Control.makeup, Control.scratchNum, Control.makeupNum) = (makeup2, 0, 0);
        Control.NextModule(firstTime: false);
    });

    /// <summary>Lets a line of the story be read before a panel covers it.</summary>
    public void PauseForStory() => After(ReadingSeconds, Control.CheckZoomIn);

    public void LayPaper() => After(ReadingSeconds, () =>
    {
        Play(Sfx.CardFlip);
        Paper.Lay();
        Control.CheckZoomIn();
    });

    /// <summary>The design goes through the paper onto her skin, to be uncovered.</summary>
    public void OfferPeel() => After(0.9f, () =>
    {
        // The design was rubbed on above the paper. At the eyebrows' order it lies on her skin
        // instead, where lifting the paper reveals it.
        Control.Module.scratchObject?.SetOrder(Bride.OrderOf(Wardrobe.Category.Eyebrow));
        Paper.Offer(Control.Guide);
    });

    public void Leave()
    {
        Play(Sfx.Click);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    protected override void OnCreate()
    {
        Node.Add(new AudioSource());
        // Peeling is what ends the last module, so that module has no end hook.
        Paper.Peeled += () => Run(Celebrate());
    }

    protected override void OnFirstFrame()
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        Control.CallNext_Module();
    }

    private IEnumerable<Wait> SprinkleRoseWater()
    {
        yield return Wait.Seconds(1);
        Play(Sfx.Swish);
        yield return Wait.For(tool1Parent.MoveTo(tool1ParentScenePos, MoveSeconds));
        tool1Parent.Get<Clip>()!.Play();
        // Covers the salver's clip of 3.2 seconds, so that the pad's turn comes after the
        // sprinkler is back in its place.
        yield return Wait.Seconds(3.25f);
        Control.CheckZoomIn();
    }

    private IEnumerable<Wait> ClearSalver()
    {
        yield return Wait.Seconds(1);
        Play(Sfx.Whoosh);
        yield return Wait.For(tool1Parent.MoveTo(tool1ParentEndPos, MoveSeconds));
        Control.NextModule(firstTime: false);
    }

    private IEnumerable<Wait> ShowRoller()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(tool2.Node.MoveTo(tool2.scenePos, MoveSeconds));
        // The tool is off while its clip of 1.9 seconds plays, so that a drag and the clip do not
        // both move the roller. It must be on again before the module goes on.
        tool2.Enabled = false;
        tool2.Node.Get<Clip>()!.Play();
        yield return Wait.Seconds(2);
        tool2.Enabled = true;
        Control.CheckZoomIn();
    }

    private IEnumerable<Wait> MeltSpots()
    {
        yield return Wait.Seconds(1);
        Twinkle();
        foreach (var pimple in pimples)
            pimple.FadeTo(0, MoveSeconds);
        // The spots fade over the same second as the hand leaves, so waiting for the hand covers
        // both.
        yield return Wait.For(hand.MoveTo(handEndPos, MoveSeconds));
        Control.NextModule(firstTime: false);
    }

    private IEnumerable<Wait> ShakeOutConfetti()
    {
        Bride.Radiance.Show();
        yield return Wait.Seconds(1);
        Twinkle();
        foreach (var dirt in faceDirt)
            dirt.Hide();
        yield return Wait.Seconds(1);
        Control.CheckZoomIn();
    }

    private IEnumerable<Wait> Celebrate()
    {
        Control.Guide.Complete();
        Twinkle();
        yield return Wait.Seconds(1);
        // Scaling and moving start together and last 0.6 seconds each, so one wait serves for
        // both. The finale follows once she is in place.
        Bride.Node.ScaleTo(SleepyBride.Bust.Scale, 0.6f);
        yield return Wait.For(Bride.Node.MoveTo(SleepyBride.Bust.Position, 0.6f));
        Control.NextModule(firstTime: false);
        Sparkles.Play();
        Bride.Dress();
        Play(Sfx.Fanfare);
        Finale.Show(Leave);
    }

    private void Twinkle()
    {
        Play(Sfx.Sparkle);
        Sparkles.Play();
    }

    private void Play(Sfx sound) => PlaySound.Instance.PlaySfx(Node, sound.Clip(), overrideIt: true);
}
