/*
 * Runs the spa scene from its opening to the way out. SceneStart brings in the face and the task
 * bar, then asks the sequencer for a module; the module start methods slide a tool in, and the end
 * methods go on to the next module or open a treatment panel. AdvanceTask moves the task index on
 * under an ad break, so a task can span several modules and the two numbers differ. The timed
 * steps are iterators handed to Run, so the methods that start them return before the steps are
 * over.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The spa facial: six tasks, made of the sequencer's nine modules and the treatments between them.</summary>
public sealed partial class SpaScript : Component
{
    public const string PlayedOnceKey = "SpaPlayOnce";

    /// <summary>
    /// Seconds between the end of a module and whatever follows it. Module 2 does without this
    /// pause and goes straight into the ad break.
    /// </summary>
    private const float ModuleEndSeconds = 0.65f;

    /// <summary>The index of the current task.</summary>
    private int task;

    /// <summary>
    /// Looks the script up on the current stage, so it depends on OnCreate having registered it
    /// there.
    /// </summary>
    public static SpaScript instance => Stage.Current.Require<SpaScript>();

    public required SoundContainer<SpaSound> SoundObj { get; init; }

    public required SpaFace Face { get; init; }

    public required TaskBar TaskBar { get; init; }

    public required AdBreak LoadingObj { get; init; }

    public required IReadOnlyList<ParticleEmitter> FinalParticle { get; init; }

    /// <summary>
    /// Set after construction, because the SpaTools constructor itself takes this script to bind
    /// its animation methods.
    /// </summary>
    public SpaTools Tools { get; internal set; } = null!;

    public SpaTreatments Treatments { get; internal set; } = null!;

    /// <summary>1 from the first face mask on, when every card shows the chosen mask.</summary>
    public int MaskType { get; private set; }

    internal Node SkipBtn { get; set; } = null!;

    internal Node NextBtn { get; set; } = null!;

    // The foam and the two masks as they were painted on. Each goes once the card that takes it off lies over it.
    internal Node SpaModule4 { get; set; } = null!;

    internal Node Module_6 { get; set; } = null!;

    internal Node Module_8 { get; set; } = null!;

    private static ModulesControl Sequencer => ModulesControl.instance;

    public void NextFun() => Leave(SpaSound.Next, Routes.Gameplay);

    public void Back_fun() => Leave(SpaSound.Back, Routes.MainMenu);

    /// <summary>
    /// Sets both flags together. Modules 4, 6 and 8 close her eyes as they start, and the ends of
    /// modules 5, 7 and 9 open them again through this method.
    /// </summary>
    public void BlinkAnim_Start() => (Face.Figure.Blinks, Face.Figure.EyesOpen) = (true, true);

    /// <summary>She rests with her eyes closed.</summary>
    public void BlinkAnim_Stop() => (Face.Figure.Blinks, Face.Figure.EyesOpen) = (false, false);

    public void Module1_Start_fun() => StartModule(Tools.Tool1);

    public void Module2_Start_fun() => StartModule(Tools.M2_Tool1);

    public void Module3_Start_fun() => StartModule(Tools.Spa_Tool1);

    public void Module4_Start_fun() => StartModule(Tools.Spa_Tool2, onArrival: BlinkAnim_Stop);

    /// <summary>
    /// The foam stays on while the shower slides in; TurnShowerOn hides it and starts the water
    /// after the tool has arrived.
    /// </summary>
    public void Module5_Start_fun() => StartModule(Tools.Spa_Tool3, onArrival: () => Run(TurnShowerOn()));

    public void Module6_Start_fun()
    {
        // Set at once, before the brush starts to slide in, while her eyes close on its arrival
        // about 0.8 s later.
        MaskType = 1;
        StartModule(Tools.Spa_Tool4.Brush, onArrival: BlinkAnim_Stop);
    }

    public void Module7_Start_fun() => Run(StartRemoval(Tools.Spa_Tool5, Module_6, silently: true));

    public void Module8_Start_fun()
    {
        // Closes her eyes straight away, unlike module 6, which waits for the brush to arrive.
        BlinkAnim_Stop();
        StartModule(Tools.Spa_Tool6.Brush);
    }

    public void Module9_Start_fun() => Run(StartRemoval(Tools.Spa_Tool7, Module_8, silently: false));

    public void Module2_End_fun() => Run(Module2_End_Wait());

    public void Module3_End_fun() => After(ModuleEndSeconds, NextModule);

    public void Module4_End_fun() => After(ModuleEndSeconds, NextModule);

    public void Module5_End_fun()
    {
        BlinkAnim_Start();
        Tools.Water.Stop();
        // The panel opens about 5.3 s after the module ends: 0.65 s of pause, 4.3 s in AdvanceTask
        // and 0.35 s for the caption to grow.
        Run(EndTask(after: ModuleEndSeconds, then: () => Open(Treatments.BlackHead_Panel, BlackHead_DoneBtn)));
    }

    public void Module6_End_fun() => After(ModuleEndSeconds, NextModule);

    public void Module7_End_fun()
    {
        BlinkAnim_Start();
        After(ModuleEndSeconds, () => Open(Treatments.Mask_T2_Panel, MaskT2_DoneBtn));
    }

    public void Module8_End_fun() => Run(EndTask(after: ModuleEndSeconds, then: () => After(0.1f, () => Open(Treatments.EyeMask_Panel, EyeMask_DoneBtn))));

    public void Module9_End_fun()
    {
        BlinkAnim_Start();
        After(ModuleEndSeconds, () => Open(Treatments.LipMask_Panel, LipMask_DoneBtn));
    }

    protected override void OnCreate() => Stage.Register(this);

    protected override void OnFirstFrame()
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        Run(SceneStart());
    }

    private static void NextModule() => Sequencer.NextModule(firstTime: false);

    /// <summary>
    /// Moves the tool's parent, its tray, so that the tool rides along and keeps its own place on
    /// it.
    /// </summary>
    private static void SlideIn(MakeupTool tool) => tool.Node.Parent!.MoveTo(tool.parentScenePos, 0.58f);

    private IEnumerable<Wait> SceneStart()
    {
        // Counted from the start, the bar slides in at 0.15 s, the caption at 0.35 s and the first
        // module is called at 0.65 s. The skip button, if offered, shows from 1.85 s to 6.38 s.
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(SpaSound.SceneStart);
        Face.Char.MoveTo(SpaFace.Pose.Position, 0.4f, Ease.Linear);
        Face.Char.ScaleTo(SpaFace.Pose.Scale, 0.4f, Ease.Linear);
        yield return Wait.Seconds(0.05f);
        TaskBar.SlideBarIn();
        yield return Wait.Seconds(0.2f);
        TaskBar.SlideCaption(inView: true);
        yield return Wait.Seconds(0.3f);
        TaskBar.MarkCurrent(task);
        Sequencer.CallNext_Module();
        yield return Wait.Seconds(1.2f);
        // Any stored value but 1 ends the sequence here, and the skip button is not shown by it.
        if (Prefs.GetInt(PlayedOnceKey) != 1)
            yield break;
        SkipBtn.Show();
        yield return Wait.Seconds(4.53f);
        SkipBtn.Hide();
    }

    /// <summary>
    /// Brings a tool in and runs onArrival once it is there. The slide takes 0.58 s and the wait
    /// after it 0.6 s, so the tray is at rest when the zoom is checked and onArrival is called.
    /// </summary>
    private void StartModule(MakeupTool tool, Action? onArrival = null)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.2f);
            SoundObj.Play(SpaSound.ToolIn);
            SlideIn(tool);
            yield return Wait.Seconds(0.6f);
            Sequencer.CheckZoomIn();
            onArrival?.Invoke();
        }
    }

    /// <summary>
    /// Brings in a tool that takes something off the face. The painted layer is hidden 1.05 s after
    /// the slide begins, about half a second after the tray has stopped; hiding it sooner would
    /// bare the face before the tool is in place. The zoom is checked as the slide begins, not at
    /// its end as in StartModule.
    /// </summary>
    private IEnumerable<Wait> StartRemoval(MakeupTool tool, Node painted, bool silently)
    {
        yield return Wait.Seconds(0.25f);
        if (!silently)
            SoundObj.Play(SpaSound.ToolIn);
        SlideIn(tool);
        Sequencer.CheckZoomIn();
        yield return Wait.Seconds(1.05f);
        painted.Hide();
    }

    private IEnumerable<Wait> TurnShowerOn()
    {
        yield return Wait.Seconds(1.05f);
        SpaModule4.Hide();
        yield return Wait.Seconds(0.23f);
        Tools.Water.Play();
    }

    /// <summary>The first task hands over to the next module before its caption has settled.</summary>
    private IEnumerable<Wait> Module2_End_Wait()
    {
        // Waits for the whole task change, so that the next module does not start while the old
        // task is still marked.
        yield return Wait.For(Run(AdvanceTask()));
        yield return Wait.Seconds(0.15f);
        NextModule();
        // With the 0.15 s before it, this makes up the 0.35 s that the caption takes to grow;
        // settling sooner would cut into that movement.
        yield return Wait.Seconds(0.2f);
        SettleCaption();
    }

    /// <summary>
    /// Moves on to the next task and runs then last, when the caption has begun to shrink back.
    /// </summary>
    private IEnumerable<Wait> EndTask(float after, Action then)
    {
        yield return Wait.Seconds(after);
        yield return Wait.For(Run(AdvanceTask()));
        yield return Wait.Seconds(0.35f);
        SettleCaption();
        then();
    }

    /// <summary>Takes the ad break, and moves the task bar on under it.</summary>
    private IEnumerable<Wait> AdvanceTask()
    {
        // The marks below change 3.9 s and 4.3 s after this call, both ahead of the 4.55 s given
        // for the interstitial.
        LoadingObj.Play("Time to relax", "spa", barSeconds: 4, interstitialAt: 4.55f, Placements.Spa);
        yield return Wait.Seconds(3.9f);
        SoundObj.Play(SpaSound.TaskDone);
        TaskBar.MarkDone(task);
        yield return Wait.Seconds(0.4f);
        // Incremented before use: MarkDone above needs the old index and MarkCurrent the new one.
        // The task must be below 5 on entry, since TaskBar has badges for 0 to 5.
        TaskBar.MarkCurrent(++task);
        TaskBar.BarTask.ScaleTo(1.13f, 0.35f, Ease.OutBounce);
    }

    private void SettleCaption() => TaskBar.BarTask.ScaleTo(1, 0.2f, Ease.Linear);

    private void Leave(SpaSound sound, string route)
    {
        SoundObj.Play(sound);
        this.LeaveByRoute(route, Navigation.AfterPressSeconds);
    }
}
