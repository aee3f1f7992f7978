/*
 * Takes a group of pimples through their treatment in lockstep, with one shared tool per step.
 * Join links the group and BringToolIn fetches the tool; a touch then marks the step in phase and
 * leads, directly or through the tool's own animation, to NextPinch. That frees the tool while
 * others wait, or else raises count on the whole group, sends the tool off and brings the next
 * one. After the last step control returns to ModulesControl through CheckZoomOut. The pimples of
 * a group need equal numbers of steps, since one of them decides for all.
 */
namespace Marigold.Game.MiniGames.Modules;

/// <summary>A pimple that is treated in steps, one tool each. All pimples of a module have a step before the next tool comes.</summary>
public sealed class PimplePinch(IReadOnlyList<PinchAnimation> pinchAnimation, Image childBase, Node indication) : Component
{
    private const float FrameSeconds = 0.2f;

    /// <summary>Which steps this pimple has had.</summary>
    private readonly bool[] phase = new bool[pinchAnimation.Count];
    /// <summary>
    /// Stays off until Join, so a touch before the module starts has no effect.
    /// </summary>
    private readonly Collider trigger = new() { Enabled = false };
    private PimplePinch[] group = [];

    /// <summary>The pimple that was touched last.</summary>
    public static PimplePinch pinched => moduleControl.pinched ?? throw new InvalidOperationException("No pimple module has started.");

    /// <summary>The index of the current step.</summary>
    public int count { get; private set; }

    /// <summary>The tool of the current step.</summary>
    public MakeupTool Tool => pinchAnimation[count].pinchTool;

    /// <summary>Whether the pimple still waits for the current tool.</summary>
    public bool Waiting => count < phase.Length && !phase[count];

    private static ModulesControl moduleControl => ModulesControl.instance;

    /// <summary>Shows the frames of a step. The last one stays.</summary>
    public IEnumerable<Wait> AnimateIt(int num)
    {
        if (num >= pinchAnimation.Count)
            yield break;
        childBase.Node.Show();
        foreach (var frame in pinchAnimation[num].sprites)
        {
            childBase.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }
    }

    /// <summary>Hands the tool back for the next pimple, or changes it once all have had this step.</summary>
    public void NextPinch() => Run(CheckCompletePinched());

    public void StartAnimationComplete() => Tool.Unlock();

    internal void Join(MakeUpModule module)
    {
        group = [.. module.pimples.Select(pimple => pimple.pimpleObj)];
        Node.Show();
        trigger.Enabled = true;
    }

    internal Tween BringToolIn()
    {
        // The guide keeps asking about this step even after count has moved on, so the index is
        // fixed here.
        var step = count;
        moduleControl.Guide.Show(Tool.Instruction, Tool, NextSpot, () => ShareDone(step));
        return Tool.BringIn();
    }

    protected override void OnCreate()
    {
        Node.Add(new AudioSource());
        Node.Add(trigger).Entered += OnTouched;
    }

    private void OnTouched(Collider other)
    {
        // Set before the test and before any custom animation, which can find its pimple through
        // pinched.
        moduleControl.pinched = this;
        if (!Waiting || other != Tool.Collider)
            return;
        (Tool.isInDragArea, Tool.Enabled, phase[count]) = (true, false, true);
        // The whole group stops reacting until CheckCompletePinched turns it on again, so one
        // touch cannot treat two pimples.
        SetTriggers(false);
        indication.Hide();
        // A custom animation takes over completely and must call NextPinch itself, or the triggers
        // stay off and the step never ends.
        if (Tool.pinchAnimationFunc is { } animation)
        {
            animation();
            return;
        }
        Run(AnimateIt(count));
        NextPinch();
    }

    private IEnumerable<Wait> CheckCompletePinched()
    {
        var tool = Tool;
        if (tool.havePinchedEndPos)
        {
            Node.Play(tool.pinchSfx);
            tool.Node.MoveTo(tool.scenePos, tool.posInterval, Ease.Linear);
            tool.Straighten(tool.startRotation);
            yield return Wait.Seconds(tool.posInterval);
        }
        // Comes after the tool's way back, so that it cannot brush another pimple while returning.
        SetTriggers(true);
        if (!IsPinchAllStepCompleted())
        {
            tool.Unlock();
            yield break;
        }
        // With three pimples, the first two touches only unlock the tool. The third raises every
        // count from 0 to 1, which is why ToolMovement takes the used tool from count - 1.
        foreach (var pimple in group)
            pimple.count++;
        moduleControl.Guide.Complete();
        ToolMovement();
    }

    private void ToolMovement() => Run(CheckMouseEffect(pinchAnimation[count - 1].pinchTool));

    private IEnumerable<Wait> CheckMouseEffect(MakeupTool tool)
    {
        tool.Collider.Enabled = false;
        // A tool on a holder returns to its place there before the holder leaves with it. A tool
        // of its own goes by way of scenePos to endPos, and the second wait covers that last
        // stretch.
        yield return Wait.For(tool.Node.MoveTo(tool.dependendOnParent ? tool.endPos : tool.scenePos, tool.posInterval, tool.dependendOnParent ? tool.posEaseType : Ease.Linear));
        if (tool.dependendOnParent)
            tool.SendParentOut(speaker: Node);
        else
            tool.Node.MoveTo(tool.endPos, tool.posInterval, Ease.Linear);
        yield return Wait.Seconds(tool.posInterval);
        MoveNextTool();
    }

    private void MoveNextTool()
    {
        if (IsAllPinchComplete())
        {
            // The triggers were turned on again after the last touch, so they are shut off before
            // the zoom out.
            SetTriggers(false);
            moduleControl.CheckZoomOut();
            return;
        }
        foreach (var pimple in group)
            pimple.ShowMark();
        BringToolIn().Then(() => Node.Play(Tool.sceneSfx));
    }

    private void ShowMark() => indication.Show();

    private bool IsPinchAllStepCompleted() => !Array.Exists(group, pimple => pimple.Waiting);

    private bool IsAllPinchComplete() => count >= phase.Length;

    /// <summary>
    /// Falls back to this pimple when none is waiting, so the guide still gets a point.
    /// </summary>
    private Vector2 NextSpot() => (Array.Find(group, static pimple => pimple.Waiting) ?? this).Node.WorldPosition;

    private float ShareDone(int step)
    {
        // One treated pimple out of three gives 1 / 3.
        var done = 0f;
        foreach (var pimple in group)
            done += pimple.phase[step] ? 1 : 0;
        return done / group.Length;
    }

    private void SetTriggers(bool on)
    {
        foreach (var pimple in group)
            pimple.trigger.Enabled = on;
    }
}
