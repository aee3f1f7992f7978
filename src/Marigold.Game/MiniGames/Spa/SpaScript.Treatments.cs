/*
 * Carries out the treatments between the modules: the peel-off blackhead mask, the two face masks,
 * the eye slices and the lip gel. Open shows a panel and stores its Done handler, Choose loads the
 * picked sprites and shows the Done button, and Close slides the panel out and calls what follows.
 * For a sheet that is Serve, which brings the tray, then the drop on her face, then the offer to
 * peel; PeelOffDone takes over once it is peeled. The steps are coroutines chained by callbacks,
 * and MaskVal remembers which sheet is being peeled.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

// The treatments between the modules: each is chosen on a panel, confirmed with Done, and applied.
public sealed partial class SpaScript
{
    private const int BlackheadPeel = 1, LipGelPeel = 2;

    /// <summary>The world x to which a peeled sheet slides.</summary>
    private const float MaskDummy_Out = -12;

    /// <summary>The world y to which the slices rise when their time is up.</summary>
    private const float SlicesOut = 12.4f;

    private static readonly Vector2 PanelIn = new(0, -646);

    private Action? onDone;

    /// <summary>Which peel is under way.</summary>
    public int MaskVal { get; private set; } = BlackheadPeel;

    /// <summary>The face mask that was chosen last.</summary>
    public string MaskT1_Name { get; private set; } = "";

    internal Button DoneBtn { get; set; } = null!;

    public void Btn_BlackHead(string option) => Choose(() => Treatments.BlackHead_Obj.Load(Sprite.Load(SpaCatalog.BlackHeadMask + option)));

    /// <summary>
    /// The name is stored as well because the sequencer's card builds its paste sprite from it. The
    /// second mask overwrites it, which gives the later card its own colours.
    /// </summary>
    public void Btn_SelectMask_1(string option) => Choose(() => Tools.Spa_Tool4.Load(MaskT1_Name = option));

    public void Btn_SelectMask_2(string option) => Choose(() => Tools.Spa_Tool6.Load(MaskT1_Name = option));

    public void Btn_EyeMask(string option) => Choose(() => Treatments.Cucumber1.Sprite = Treatments.Cucumber2.Sprite = Sprite.Load(SpaCatalog.EyeMask + option));

    public void Btn_LipGel(string option) => Choose(() => Treatments.LipMask_Obj.Load(Sprite.Load(SpaCatalog.LipGel + option)));

    /// <summary>Runs the Done handler of the panel that is open.</summary>
    public void PressDone() => onDone?.Invoke();

    public void BlackHead_DoneBtn() => Run(Close(Treatments.BlackHead_Panel, () => Run(Serve(Treatments.BlackHead_Obj, Apply_BlackHead_Mask))));

    /// <summary>
    /// A face mask isn't laid on as a sheet: the next module lets the player brush it on.
    /// </summary>
    public void MaskT1_DoneBtn() => Run(Close(Treatments.Mask_T1_Panel, NextModule));

    public void MaskT2_DoneBtn() => Run(Close(Treatments.Mask_T2_Panel, NextModule));

    public void EyeMask_DoneBtn() => Run(Close(Treatments.EyeMask_Panel, () => Run(ServeSlices())));

    public void LipMask_DoneBtn() => Run(Close(Treatments.LipMask_Panel, () => Run(Serve(Treatments.LipMask_Obj, Apply_LipGel))));

    public void Apply_BlackHead_Mask() => Run(BlackHead_Mask_Wait());

    public void Apply_LipGel() => Run(Apply_LipGel_Wait());

    public void Cucumber1_fun()
    {
        Land(Treatments.Cucumber1);
        // The second slice is offered from here, after the first has landed, so Cucumber2_fun can
        // finish the treatment without checking the other one.
        After(0.27f, () => Treatments.Cucumber2.Offer("Lay the other slice on her eye", Cucumber2_fun));
    }

    public void Cucumber2_fun() => Run(Cucumber2_Wait());

    /// <summary>Sends a peeled sheet away and goes on with what follows it.</summary>
    public void PeelOffDone(Book book)
    {
        Sequencer.Guide.Complete();
        SoundObj.Play(SpaSound.Peeled);
        book.MoveObj(MaskDummy_Out);
        // Both sheets end up here, so MaskVal decides. It was set when the sheet landed, before
        // the peel was offered.
        if (MaskVal == BlackheadPeel)
            Swipe_BlackHead_Mask();
        else
            FinalStep();
    }

    public void Swipe_BlackHead_Mask() => Run(EndTask(after: 0.5f, then: () => After(0.05f, () => Open(Treatments.Mask_T1_Panel, MaskT1_DoneBtn))));

    public void FinalStep() => Run(FinalStep_Wait());

    private static void SendAway(Node tray) => tray.MoveXTo(ModuleLayout.ParkedX, 0.6f, Ease.OutBack);

    private void Open(SelectionPanel panel, Action done)
    {
        onDone = done;
        SoundObj.Play(SpaSound.PanelIn);
        panel.SlideIn(PanelIn, 0.4f, Ease.Linear);
    }

    private void Choose(Action loadSprites)
    {
        SoundObj.Play(SpaSound.Option);
        // The button appears with the first choice, so Done can't be pressed on a panel where
        // nothing is picked.
        DoneBtn.Node.Show().Interactable = true;
        loadSprites();
    }

    private IEnumerable<Wait> Close(SelectionPanel panel, Action then)
    {
        // The options lock with the button, or one of them could bring it back for a second press.
        (DoneBtn.Interactable, panel.Node.Interactable) = (false, false);
        SoundObj.Play(SpaSound.Done);
        yield return Wait.Seconds(0.1f);
        DoneBtn.Node.Hide();
        SoundObj.Play(SpaSound.PanelOut);
        panel.SlideOut(0.25f, Ease.Linear);
        // A hundredth of a second longer than the slide, so the panel is out before the next step
        // begins.
        yield return Wait.Seconds(0.26f);
        then();
    }

    private IEnumerable<Wait> Serve(PeelOff sheet, Action dropped)
    {
        SoundObj.Play(SpaSound.ItemIn);
        yield return Wait.For(sheet.Item.Tray.MoveTo(SpaTools.TrayIn, 0.45f, Ease.OutBack));
        sheet.Item.Offer($"Lay the {sheet.Name} on her {sheet.Place}", dropped);
    }

    private IEnumerable<Wait> ServeSlices()
    {
        SoundObj.Play(SpaSound.ItemIn);
        Treatments.Obj_Spa.MoveTo(SpaTools.TrayIn, 0.4f, Ease.Linear);
        yield return Wait.Seconds(0.55f);
        Treatments.Cucumber1.Offer("Lay a slice on her eye", Cucumber1_fun);
    }

    private void Land(Placeable item)
    {
        SoundObj.Play(SpaSound.ItemLands);
        item.Land();
    }

    private void LandSheet(PeelOff sheet, float fromScale, float seconds)
    {
        Land(sheet.Item);
        SendAway(sheet.Item.Tray);
        // The delay and the scaling fit into the wait of the caller: 0.05 + 0.25 against 0.34 for
        // the blackhead mask, 0.05 + 0.15 against 0.22 for the lip gel. The peel is offered after
        // that, on a sheet at full size.
        sheet.Item.OnFace.SetScale(fromScale).ScaleTo(1, seconds, Ease.InQuart).Delay(0.05f);
    }

    private IEnumerable<Wait> BlackHead_Mask_Wait()
    {
        LandSheet(Treatments.BlackHead_Obj, fromScale: 0.88f, seconds: 0.25f);
        yield return Wait.Seconds(0.34f);
        MaskVal = BlackheadPeel;
        // Removed while the sheet covers them, so that peeling it off uncovers skin without them.
        Face.Blackheads.Hide();
        Treatments.BlackHead_Obj.OfferPeel();
    }

    private IEnumerable<Wait> Apply_LipGel_Wait()
    {
        LandSheet(Treatments.LipMask_Obj, fromScale: 0.89f, seconds: 0.15f);
        yield return Wait.Seconds(0.22f);
        MaskVal = LipGelPeel;
        Face.Lips.Sprite = Sprite.Load(SpaCatalog.TreatedLips);
        Treatments.LipMask_Obj.OfferPeel();
    }

    private IEnumerable<Wait> Cucumber2_Wait()
    {
        Land(Treatments.Cucumber2);
        yield return Wait.Seconds(0.27f);
        SendAway(Treatments.Obj_Spa);
        yield return Wait.Seconds(0.65f);
        // The slices lie on her eyes here, so the change shows when they rise.
        Face.TiredEyes.Hide();
        yield return Wait.For(Run(Treatments.Clock.Run(SoundObj)));
        yield return Wait.Seconds(0.12f);
        // The target keeps each slice's own x and is given in world units, so the scale of the
        // face doesn't affect where they end up.
        foreach (var slice in (Node[])[Treatments.Cucumber1.OnFace, Treatments.Cucumber2.OnFace])
            slice.MoveToWorld(slice.WorldPosition with { Y = SlicesOut }, 0.33f, Ease.Linear).Then(() => slice.Hide());
        Run(EndTask(after: 0.4f, then: () => After(0.1f, NextModule)));
    }

    private IEnumerable<Wait> FinalStep_Wait()
    {
        // Set before the first wait, so it counts even if the player leaves during the finale.
        Prefs.SetInt(PlayedOnceKey, 1);
        yield return Wait.Seconds(0.42f);
        SoundObj.Play(SpaSound.TaskDone);
        TaskBar.MarkDone(task);
        TaskBar.SlideCaption(inView: false);
        yield return Wait.Seconds(0.16f);
        SoundObj.Play(SpaSound.FinalSparkle);
        Face.Radiance.FadeTo(1, 0.7f);
        foreach (var effect in FinalParticle)
            effect.Play();
        yield return Wait.Seconds(0.7f);
        NextBtn.Show().Pulse();
        BeforeAndAfter.Show(Stage.Scene, Face);
    }
}
