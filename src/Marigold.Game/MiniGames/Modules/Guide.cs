namespace Marigold.Game.MiniGames.Modules;

/// <summary>Tells the player what to do: a line of text, a progress bar, and a hand that acts the drag out while she is idle.</summary>
public sealed class Guide : Component
{
    private const float Width = 820;
    private const float LoopSeconds = 1.9f;
    private const float IdleSeconds = 0.35f;

    private static readonly Curve Travel = new(Ease.InOutSine, (0.35f, 0), (1.3f, 1));
    private static readonly Curve Presence = new(Ease.Linear, (0, 0), (0.15f, 1), (1.6f, 1), (1.85f, 0));
    private static readonly Curve Press = new(Ease.OutQuad, (0, 1.2f), (0.3f, 1), (1.5f, 1), (1.85f, 1.2f));

    private Node card = null!;
    private Node hand = null!;
    private Label text = null!;
    private Image bar = null!;
    private ParticleEmitter sparkles = null!;
    private Func<Vector2>? aim;
    private Func<float>? progress;
    private float idle;

    private Guide() { }

    /// <summary>What is to be dragged; null when the pointer itself does the work.</summary>
    public PointerTarget? Handle { get; private set; }

    /// <summary>Whether there is a drag that the player can make now.</summary>
    public bool Ready => aim is not null && Handle?.Running != false;

    /// <summary>The world point at which the hand takes hold.</summary>
    public Vector2 From => Handle?.Node is { } node ? node.ToWorld(node.Corner + node.Size * Grip) : aim!() + new Vector2(-1.5f, 1);

    /// <summary>The world point at which it lets go. For a tool that is where its tip meets the aim.</summary>
    public Vector2 To => aim!() + (Handle is MakeupTool tool ? From - tool.Node.WorldPosition : Vector2.Zero);

    private Vector2 Grip => Handle is Book ? new(0.88f, 0.25f) : new(0.5f);

    /// <summary>Adds a guide to a canvas, with its text at the given height.</summary>
    public static Guide AddTo(Node canvas, float y)
    {
        var guide = canvas.AddChild("Guide").SetOrder(Orders.Interface + 50).Add(new Guide());
        guide.sparkles = guide.Node.AddSparkles("GuideSparkles", 0, y + 20, Width + 80, 220);
        guide.card = guide.Node.AddImage("Instruction", "kit/card-plum", 0, y, Width, 132).Node;
        guide.text = guide.card.AddLabel("Text", "", Lettering.Light(38), 0, 22, Width - 90, 52);
        guide.bar = guide.card.AddBar("Progress", 0, -30, Width - 140, 38);
        guide.hand = guide.Node.AddImage("Hand", "kit/hand", 0, 0, 190, 190).Node;
        (guide.hand.Pivot, guide.hand.Alpha, guide.card.Alpha) = (new(0.3f, 0.9f), 0, 0);
        return guide;
    }

    /// <param name="target">The world point to drag to.</param>
    /// <param name="done">How far the work has come, from 0 to 1.</param>
    public void Show(string instruction, PointerTarget? handle, Func<Vector2> target, Func<float>? done = null)
    {
        (text.Text, Handle, aim, progress, idle, bar.FillAmount) = (instruction, handle, target, done, 0, 0);
        card.StopTweens().FadeTo(1, 0.2f);
    }

    /// <summary>Fills the bar with a sparkle and goes.</summary>
    public void Complete()
    {
        (Handle, aim, progress) = (null, null, null);
        card.StopTweens();
        bar.FillTo(1, 0.15f);
        sparkles.Play();
        card.FadeTo(0, 0.25f).Delay(0.5f);
    }

    protected override void OnFrame(float seconds)
    {
        if (progress is not null)
            bar.FillAmount = float.Lerp(bar.FillAmount, Math.Clamp(progress(), 0, 1), 1 - MathF.Exp(-14 * seconds));
        idle = Ready && !Stage.Input.Held ? idle + seconds : 0;
        var time = (idle - IdleSeconds) % LoopSeconds;
        hand.Alpha = time < 0 ? 0 : Presence.At(time);
        if (time >= 0)
            hand.SetScale(Press.At(time)).WorldPosition = Vector2.Lerp(From, To, Travel.At(time));
    }
}
