namespace Marigold.Game.MiniGames.Modules;

/// <summary>Tells the player what to do: a line of text, a progress bar, a hand that acts the drag out, and a ring on what she has missed.</summary>
public sealed class Guide : Component
{
    private const float Width = 820;

    /// <summary>The share of the work from which what is left is hard to see.</summary>
    private const float NearlyDone = 0.7f;

    private Node card = null!;
    private Node ring = null!;
    private Label text = null!;
    private Image bar = null!;
    private ParticleEmitter sparkles = null!;
    private Func<Vector2>? aim;
    private Func<float>? progress;
    private bool ringsRest;

    private Guide() { }

    /// <summary>What is to be dragged; null when the pointer itself does the work.</summary>
    public PointerTarget? Handle { get; private set; }

    /// <summary>Whether there is a drag that the player can make now.</summary>
    public bool Ready => aim is not null && Handle?.Running != false;

    /// <summary>The world point at which the hand takes hold.</summary>
    public Vector2 From => Handle?.Node is { } node ? node.ToWorld(node.Corner + node.Size * Grip) : aim!() + new Vector2(-1.5f, 1);

    /// <summary>The world point at which it lets go. For a tool that is where its tip meets the aim.</summary>
    public Vector2 To => aim!() + (Handle is MakeupTool tool ? From - tool.Node.WorldPosition : Vector2.Zero);

    /// <summary>Where the handle is held, as shares of its box. A tool is held near its tip, so that the finger ends on the place meant.</summary>
    private Vector2 Grip => Handle switch
    {
        Book => new(0.88f, 0.25f),
        MakeupTool tool => Vector2.Lerp(tool.Node.Pivot, new(0.5f), 0.35f),
        _ => new(0.5f),
    };

    /// <summary>Adds a guide to a canvas, with its text at the given height.</summary>
    public static Guide AddTo(Node canvas, float y)
    {
        var guide = canvas.AddChild("Guide").SetOrder(Orders.Interface + 50).Add(new Guide());
        guide.sparkles = guide.Node.AddSparkles("GuideSparkles", 0, y + 20, Width + 80, 220);
        guide.card = guide.Node.AddImage("Instruction", "kit/card-plum", 0, y, Width, 132).Node;
        guide.text = guide.card.AddLabel("Text", "", Lettering.Light(38), 0, 22, Width - 90, 52);
        guide.bar = guide.card.AddBar("Progress", 0, -30, Width - 140, 38);
        guide.card.Alpha = 0;
        guide.ring = guide.Node.AddImage("Missed", "kit/ring", 0, 0, 150, 150).Node.Hide();
        guide.ring.Pulse(by: 0.2f, seconds: 0.35f);
        PointingHand.AddTo(guide.Node, _ => guide.Ready ? (guide.From, guide.To) : null, patience: 0.35f);
        return guide;
    }

    /// <param name="target">The world point to drag to.</param>
    /// <param name="done">How far the work has come, from 0 to 1.</param>
    /// <param name="ringRest">Whether the target is ringed once the work is nearly done.</param>
    public void Show(string instruction, PointerTarget? handle, Func<Vector2> target, Func<float> done, bool ringRest = false)
    {
        (text.Text, Handle, aim, progress, ringsRest, bar.FillAmount) = (instruction, handle, target, done, ringRest, 0);
        card.StopTweens().FadeTo(1, 0.2f);
    }

    /// <summary>Fills the bar with a sparkle and goes.</summary>
    public void Complete()
    {
        (Handle, aim, progress) = (null, null, null);
        ring.Hide();
        card.StopTweens();
        bar.FillTo(1, 0.15f);
        sparkles.Play();
        card.FadeTo(0, 0.25f).Delay(0.5f);
    }

    protected override void OnFrame(float seconds)
    {
        if (progress is null)
            return;
        var (done, catchUp) = (Math.Clamp(progress(), 0, 1), 1 - MathF.Exp(-14 * seconds));
        bar.FillAmount = float.Lerp(bar.FillAmount, done, catchUp);
        if (!ringsRest || done < NearlyDone)
            return;
        ring.WorldPosition = Vector2.Lerp(ring.WorldPosition, aim!(), ring.Active ? catchUp : 1);
        ring.Show();
    }
}
