namespace Marigold.Game.Modes.LeftRight;

/// <summary>A step's two options on the screen. They take taps only while the step waits for its pick.</summary>
public sealed class OptionPair
{
    public const float HopSeconds = 0.76f;

    private const float HopHeight = 44;

    public OptionPair(Node parent, LeftRightStep step, Action<BtnLeftRight> onClick)
    {
        Step = step;
        Node = parent.AddChild(step.Name).Hide();
        Node.Interactable = false;
        Options = [BtnLeftRight.AddTo(Node, step, Side.Left, onClick), BtnLeftRight.AddTo(Node, step, Side.Right, onClick)];

        var relay = Node.Add(new TitleAnimation());
        Hop = Node.Add(new Clip(HopSeconds));
        AddHop(Options[0], 0, relay.Up1_fun);
        AddHop(Options[1], HopSeconds / 2, relay.Up2_fun);
    }

    public LeftRightStep Step { get; }

    public Node Node { get; }

    public IReadOnlyList<BtnLeftRight> Options { get; }

    /// <summary>The left card hops, and then the right.</summary>
    public Clip Hop { get; }

    private void AddHop(BtnLeftRight option, float start, Action sound) => Hop
        .Track(y => option.Card.Position = new(0, y), (start, 0), (start + 0.17f, HopHeight), (start + 0.34f, 0))
        .At(start, sound);
}
