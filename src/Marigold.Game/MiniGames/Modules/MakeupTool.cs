namespace Marigold.Game.MiniGames.Modules;

/// <summary>What the player drags over the face. Its object's origin is the working tip, and it takes input only while enabled.</summary>
public sealed class MakeupTool : PointerTarget
{
    private const float PressSeconds = 0.4f;

    private readonly AudioSource voice = new();
    private Vector2 grip;
    private Sequence? releasing;

    /// <summary>What the guide says while the tool is out.</summary>
    public string Instruction { get; init; } = "";

    /// <summary>The tool's picture, on a child that animations are free to move.</summary>
    public Image Art { get; internal set; } = null!;

    /// <summary>The tip, which is what touches a pimple.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The picture that shows what was picked from a selection panel; the tool's own unless set.</summary>
    public Image Sample { get => field ?? Art; set; }

    /// <summary>Particles that play while the tool is held.</summary>
    public ParticleEmitter? Trail { get; set; }

    public bool allowBeginDrag { get; set; } = true;

    /// <summary>The lean at the right edge of the view, in degrees; at the left edge it is the opposite. Zero for none.</summary>
    public float rotationZEndValue { get; init; }

    public bool toolRotationEffect => rotationZEndValue != 0;

    /// <summary>Whether a release sends the tool back to <see cref="scenePos"/>.</summary>
    public bool usePosUpScenePos { get; init; } = true;

    /// <summary>Takes over when the tool arrives, and must enable it in the end.</summary>
    public Action? startAnimationFunc { get; init; }

    /// <summary>Takes over when the tool touches a pimple, and must end with the pimple's frames and its next pinch.</summary>
    public Action? pinchAnimationFunc { get; init; }

    /// <summary>Whether the tool goes back to <see cref="scenePos"/> after each pinch.</summary>
    public bool havePinchedEndPos { get; init; }

    /// <summary>Whether a press gives the tool <see cref="downScale"/> and <see cref="downRotationZ"/>.</summary>
    public bool haveMouseEffect { get; init; }

    public Vector2 downScale { get; init; } = Vector2.One;

    public float downRotationZ { get; init; }

    /// <summary>The angle at which the tool leaves a finished card.</summary>
    public float UpRotationZ { get; init; }

    /// <summary>The seconds that each move takes.</summary>
    public float posInterval { get; init; } = 0.35f;

    public Ease posEaseType { get; init; }

    /// <summary>Where the tool waits to be picked up.</summary>
    public Vector2 scenePos { get; set; }

    /// <summary>Where it is parked.</summary>
    public Vector2 endPos { get; set; }

    /// <summary>Whether it comes and goes with its parent, between <see cref="parentScenePos"/> and <see cref="parentEndPos"/>.</summary>
    public bool dependendOnParent { get; set; }

    public Vector2 parentScenePos { get; set; }

    public Vector2 parentEndPos { get; set; }

    public SoundClip? sceneSfx { get; init; } = Sfx.Swish.Clip();

    public SoundClip? endSfx { get; init; } = Sfx.Whoosh.Clip();

    public SoundClip? dragSfx { get; init; }

    public SoundClip? pinchSfx { get; init; } = Sfx.Sparkle.Clip();

    public SoundClip? mouseDownfx { get; init; } = Sfx.Pop.Clip();

    public SoundClip? mouseUpfx { get; init; }

    public Vector2 startScale { get; private set; }

    public float startRotation { get; private set; }

    /// <summary>Set by a touch on a pimple; a release then leaves the tool where it is.</summary>
    public bool isInDragArea { get; set; }

    /// <summary>Whether the player is dragging it.</summary>
    public bool InHand => Running && Stage.Input.Captured == Node;

    /// <summary>Hands the tool to the player.</summary>
    public void Unlock() => (Enabled, Collider.Enabled, isInDragArea) = (true, true, false);

    /// <summary>Moves to the working position, and there unlocks or starts its animation.</summary>
    internal Tween BringIn()
    {
        (Enabled, Collider.Enabled) = (false, false);
        var arrival = Node.StopTweens().MoveTo(scenePos, posInterval, posEaseType);
        Straighten(startRotation);
        if (dependendOnParent)
            Node.Parent!.StopTweens().MoveTo(parentScenePos, posInterval, posEaseType);
        return arrival.Then(startAnimationFunc ?? Unlock);
    }

    /// <summary>Parks the tool after a card, and then its parent.</summary>
    internal void TakeOut(Node speaker)
    {
        Enabled = false;
        speaker.Play(pinchSfx);
        var leaving = Node.StopTweens().MoveTo(endPos, posInterval, posEaseType);
        Straighten(UpRotationZ);
        if (dependendOnParent)
            leaving.Then(() => SendParentOut(speaker));
    }

    internal void SendParentOut(Node speaker)
    {
        speaker.Play(endSfx);
        Node.Parent!.MoveTo(parentEndPos, posInterval, posEaseType);
    }

    internal void Straighten(float degrees)
    {
        Node.ScaleTo(startScale, posInterval, posEaseType);
        Node.RotateTo(degrees, posInterval, posEaseType);
    }

    protected override void OnCreate()
    {
        (startScale, startRotation) = (Node.Scale, Node.Rotation);
        Node.Add(voice);
    }

    protected override void OnDisable()
    {
        releasing?.Stop();
        Quieten();
    }

    protected override void OnPointerDown(Vector2 point)
    {
        if (!allowBeginDrag)
            return;

        // A tool caught on its way back belongs to the player again at once.
        releasing?.Stop();
        Node.StopTweens().Play(mouseDownfx);
        (grip, Collider.Enabled) = (Node.WorldPosition - point, true);
        Trail?.Play();
        if (!haveMouseEffect)
            return;
        Node.ScaleTo(downScale, PressSeconds, Ease.Linear);
        Node.RotateTo(downRotationZ, PressSeconds, Ease.Linear);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        if (!allowBeginDrag)
            return;
        var half = Stage.ViewSize / 2;
        Node.WorldPosition = Vector2.Clamp(point, -half, half) + grip;
        Node.Play(dragSfx);
        if (toolRotationEffect)
            Node.Rotation = Math.Clamp(Node.WorldPosition.X / half.X, -1, 1) * rotationZEndValue;
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (Running)
            releasing = Run(Release());
    }

    private IEnumerable<Wait> Release()
    {
        Quieten();
        Collider.Enabled = false;
        Node.Play(mouseUpfx);
        if (usePosUpScenePos && !isInDragArea)
        {
            Node.StopTweens().MoveTo(scenePos, posInterval);
            if (haveMouseEffect)
                Straighten(startRotation);
            yield return Wait.Seconds(posInterval);
        }
        if (toolRotationEffect)
        {
            yield return Wait.For(Node.RotateTo(0, posInterval));
        }
        Collider.Enabled = true;
    }

    private void Quieten()
    {
        voice.Stop();
        Trail?.Stop();
    }
}
