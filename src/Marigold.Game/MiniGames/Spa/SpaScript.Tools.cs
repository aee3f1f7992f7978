/*
 * Runs the timed animations of the tools as coroutines, mixing tweens that are awaited with others
 * that run on beside the waits. The pinching tools work on SpaPimple.Current, the pimple that
 * PimplePinch.pinched points to, and finish by playing the frames of the present step and calling
 * NextPinch. The uncapping ends with StartAnimationComplete instead, and the mixing of a face mask
 * unlocks its brush. The durations depend on one another, so a changed wait has to be checked
 * against the tweens started before it.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

// What a tool does when it arrives or touches a pimple. Each animation ends by handing control back.
public sealed partial class SpaScript
{
    /// <summary>How far a cream tool is tipped over to point down at its pimple.</summary>
    private const float PouringAngle = 105;

    /// <summary>
    /// Current is read here, once, so the coroutine keeps its pimple even if the pinched one
    /// changes while it waits.
    /// </summary>
    public void Tool1Animtion() => Run(Tool1Anim_Wait(SpaPimple.Current));

    public void Tool2Animtion() => Run(Tool2Anim_Wait(SpaPimple.Current));

    public void Tool3Animation() => Run(Tool3Anim_Wait(SpaPimple.Current));

    public void Tool4Animation() =>
        Run(GiveCream(Tools.Tool4, Tools.TubeDrops, grows: SpaPimple.Current.Cream, size: 0.7268264f, fades: SpaPimple.Current.Flush, flowSeconds: 0.5f, restSeconds: 0.65f));

    public void M2Tool1Anim() => Run(M2Tool1Anim_Wait(SpaPimple.Current));

    /// <summary>
    /// M2Tool1Anim leaves the flush at a scale of 0.5235405, so growing it to 0.35 in fact shrinks
    /// it here.
    /// </summary>
    public void M2Tool2Anim() =>
        Run(GiveCream(Tools.M2_Tool2, Tools.SerumDrops, grows: SpaPimple.Current.Flush, size: 0.35f, fades: SpaPimple.Current.Head, flowSeconds: 0.55f, restSeconds: 0.7f));

    public void M1_Tool4_Anim() => Run(M1_Tool4_Anim_Wait());

    public void SpaM4_Animfun() => Run(Mix(Tools.Spa_Tool4));

    public void SpaM6_Animfun() => Run(Mix(Tools.Spa_Tool6));

    private static IEnumerable<Wait> Mix(MaskTool tool)
    {
        yield return Wait.Seconds(0.1f);
        tool.Mixing.Play();
        yield return Wait.Seconds(MaskTool.MixSeconds);
        // The brush can be used before the jar has gone. The jar's delay and fade add up to 0.5
        // seconds, the length of the wait before Hide.
        tool.Brush.Unlock();
        tool.Jar.FadeTo(0, 0.2f).Delay(0.3f);
        yield return Wait.Seconds(0.5f);
        tool.Jar.Hide();
    }

    private static IEnumerable<Wait> ShowBeads(SpaPimple pimple, float secondsApart)
    {
        foreach (var bead in pimple.Beads.Children)
        {
            // Each bead waits for the one before it, so four beads take 0.6 seconds at 0.15 and
            // 0.48 at 0.12. Callers that don't wait for this coroutine have to allow for that
            // before they move on or take the beads away.
            yield return Wait.For(bead.Show().SetScale(0.4f).ScaleTo(1, secondsApart));
        }
    }

    private IEnumerable<Wait> Tool1Anim_Wait(SpaPimple pimple)
    {
        var (pen, tip) = (Tools.Tool1.Node, Tools.PenTip);
        yield return Wait.For(pen.MoveToWorld(pimple.PinchPos, 0.1f, Ease.Linear));
        pen.MoveToWorld(pimple.PosAnim, 0.25f, Ease.Linear);
        yield return Wait.Seconds(0.05f);
        SoundObj.Play(SpaSound.Press);
        tip.Node.MoveTo(Vector2.Zero, 0.2f, Ease.Linear);
        yield return Wait.Seconds(0.05f);
        Stage.Tweens.Play(pimple.SpriteBase.Name);
        tip.Sprite = Sprite.Load(SpaCatalog.TipFade);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(pimple.Flush.ScaleTo(1, 0.3f, Ease.Linear));
        Stage.Tweens.Pause(pimple.SpriteBase.Name);
        // Pausing leaves the wobble wherever it was between its two shapes, so the bump is brought
        // back to its plain scale.
        yield return Wait.For(pimple.Bump.ScaleTo(1, 0.1f));
        pen.MoveToWorld(pimple.PinchBack, 0.2f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        tip.Sprite = Sprite.Load(SpaCatalog.TipFull);
        yield return Wait.Seconds(0.04f);
        HandBack();
    }

    private IEnumerable<Wait> Tool2Anim_Wait(SpaPimple pimple)
    {
        Tools.Tool2.Node.MoveToWorld(pimple.PosAnim, 0.3f);
        Tools.Squeezing.Play();
        yield return Wait.Seconds(0.7f);
        pimple.Head.ScaleTo(new Vector2(0.7f, 1), 0.4f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        SoundObj.Play(SpaSound.Squeeze);
        pimple.Head.ScaleTo(0, 0.5f, Ease.Linear);
        Run(ShowBeads(pimple, secondsApart: 0.15f));
        yield return Wait.Seconds(0.75f);
        Tools.Squeezing.Stop();
        Tools.RestBuds(seconds: 0.2f);
        yield return Wait.Seconds(0.25f);
        HandBack();
    }

    private IEnumerable<Wait> Tool3Anim_Wait(SpaPimple pimple)
    {
        Tools.Tool3.Node.MoveToWorld(pimple.PosAnim, 0.5f);
        Tools.WandFill.FadeTo(0, 0.3f);
        Tools.Humming.Play();
        SoundObj.Play(SpaSound.Tube);
        yield return Wait.Seconds(0.6f);
        Tools.WandFill.FadeTo(1, 1.4f);
        yield return Wait.For(pimple.Beads.FadeTo(0, 1.4f));
        Tools.Humming.Stop();
        SoundObj.Stop(SpaSound.Tube);
        yield return Wait.Seconds(0.1f);
        HandBack();
    }

    private IEnumerable<Wait> GiveCream(MakeupTool tool, ParticleEmitter drops, Node grows, float size, Node fades, float flowSeconds, float restSeconds)
    {
        var pimple = SpaPimple.Current;
        tool.Node.MoveToWorld(pimple.CreamPos, 0.1f, Ease.Linear);
        yield return Wait.For(tool.Art.Node.RotateTo(PouringAngle, 0.23f));
        SoundObj.Play(SpaSound.Cream);
        drops.Play();
        yield return Wait.Seconds(0.61f);
        grows.ScaleTo(size, 1.1f, Ease.Linear);
        fades.FadeTo(0, 1.55f);
        pimple.Bump.FadeTo(0, 1.55f);
        // Flow and rest add up to 1.15 seconds for Tool4 and 1.25 for M2_Tool2, long enough for
        // the scaling of 1.1 to end before the tool tips back. With the 0.4 of that turn, the
        // fades of 1.55 have run their time too when NextPinch is called.
        yield return Wait.Seconds(flowSeconds);
        drops.Stop();
        yield return Wait.Seconds(restSeconds);
        SoundObj.Stop(SpaSound.Cream);
        PlayFrames();
        yield return Wait.For(tool.Art.Node.RotateTo(0, 0.4f));
        grows.FadeTo(0, 1.1f);
        PimplePinch.pinched.NextPinch();
    }

    private IEnumerable<Wait> M2Tool1Anim_Wait(SpaPimple pimple)
    {
        var (loop, tweezers, beads) = (Tools.M2_Tool1.Node, Tools.Tool5_Anim, pimple.Beads);
        // Both are positions in the pimple's parent, so the tweezers have to share that parent for
        // MoveTo to reach the pore.
        var (grip, away) = (pimple.Node.Position + new Vector2(0.01f, 0.03f), pimple.Node.Position + new Vector2(2.2f, 1.2f));
        yield return Wait.For(loop.MoveToWorld(pimple.PinchPos, 0.1f, Ease.Linear));
        yield return Wait.For(loop.MoveToWorld(pimple.PosAnim, 0.4f, Ease.Linear));
        SoundObj.Play(SpaSound.Press);
        pimple.Flush.ScaleTo(0.5235405f, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.4f);
        loop.MoveToWorld(pimple.PinchBack, 0.4f, Ease.Linear);
        yield return Wait.Seconds(0.25f);
        tweezers.Show().Position = away;
        yield return Wait.For(tweezers.MoveTo(grip, 0.3f));
        pimple.Node.ScaleTo(new Vector2(1.06f, 0.95f), 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        pimple.Head.FadeTo(0, 0.85f);
        yield return Wait.Seconds(0.12f);
        SoundObj.Play(SpaSound.Squeeze);
        Run(ShowBeads(pimple, secondsApart: 0.12f));
        tweezers.MoveTo(grip + new Vector2(0.02f, 0.05f), 0.5f);
        yield return Wait.Seconds(0.56f);
        pimple.Node.ScaleTo(1.06f, 0.1f, Ease.Linear);
        tweezers.RotateTo(8, 0.2f, Ease.InOutSine).BackAndForth(4);
        yield return Wait.Seconds(0.8f);
        beads.SetParent(tweezers);
        // The beads now hang from the tweezers to leave with them. Setting the world position puts
        // them back on the pore, whatever the new parent's own offset is.
        beads.WorldPosition = pimple.Node.WorldPosition;
        yield return Wait.For(tweezers.MoveTo(away, 0.35f, Ease.InQuad));
        tweezers.Hide();
        // The tweezers are used again for the next pore and would otherwise bring these beads
        // along.
        beads.SetParent(Tools.ChildObj);
        HandBack();
    }

    private IEnumerable<Wait> M1_Tool4_Anim_Wait()
    {
        yield return Wait.Seconds(0.2f);
        Tools.Uncapping.Play();
        yield return Wait.Seconds(0.8f);
        SoundObj.Play(SpaSound.CapOff);
        yield return Wait.Seconds(0.75f);
        PimplePinch.pinched.StartAnimationComplete();
    }

    private void PlayFrames() => Run(PimplePinch.pinched.AnimateIt(PimplePinch.pinched.count));

    private void HandBack()
    {
        // The frames are asked for with the count as it stands before NextPinch is called.
        PlayFrames();
        PimplePinch.pinched.NextPinch();
    }
}
