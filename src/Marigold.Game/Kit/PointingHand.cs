namespace Marigold.Game.Kit;

/// <summary>A hand that acts out a drag or a tap, over and over, while the pointer is up.</summary>
public sealed class PointingHand : Component
{
    private const float LoopSeconds = 1.9f;

    /// <summary>So many controls of a row are in view however long it is.</summary>
    private const int MostTapped = 4;

    private static readonly Curve Travel = new(Ease.InOutSine, (0.35f, 0), (1.3f, 1));
    private static readonly Curve Presence = new(Ease.Linear, (0, 0), (0.15f, 1), (1.6f, 1), (1.85f, 0));
    private static readonly Curve Hold = new(Ease.OutQuad, (0, 1.2f), (0.3f, 1), (1.5f, 1), (1.85f, 1.2f));
    private static readonly Curve Taps = new(Ease.InOutSine, (0.15f, 1.1f), (0.45f, 0.85f), (0.75f, 1.1f), (1.05f, 0.85f), (1.35f, 1.1f));

    private readonly Func<int, (Vector2 From, Vector2 To)?> gesture;
    private readonly float patience;
    private float idle;

    private PointingHand(Func<int, (Vector2 From, Vector2 To)?> gesture, float patience) => (this.gesture, this.patience) = (gesture, patience);

    /// <param name="gesture">The world points of the drag to show on a given repeat; null while there is none.</param>
    /// <param name="patience">The idle seconds before the hand comes.</param>
    public static PointingHand AddTo(Node parent, Func<int, (Vector2 From, Vector2 To)?> gesture, float patience)
    {
        var node = parent.AddImage("Hand", "kit/hand", 0, 0, 190, 190).Node.SetOrder(Orders.Interface + 50);
        (node.Pivot, node.Alpha) = (new(0.3f, 0.9f), 0);
        return node.Add(new PointingHand(gesture, patience));
    }

    /// <summary>Adds a hand that taps the first few of the controls in turn, for as long as a tap is awaited.</summary>
    public static PointingHand Tapping(Node parent, IReadOnlyList<Node> controls, Func<bool> awaited) => AddTo(parent, patience: 1.2f, gesture: turn =>
    {
        var control = controls[turn % Math.Min(controls.Count, MostTapped)];

        // Off the middle, so that the hand leaves the control's picture in sight.
        var point = control.ToWorld(control.Size * new Vector2(0.24f, -0.04f));
        return awaited() ? (point, point) : null;
    });

    protected override void OnDisable() => (idle, Node.Alpha) = (0, 0);

    protected override void OnFrame(float seconds)
    {
        var acted = MathF.Max(0, idle - patience);
        if (Stage.Input.Held || gesture((int)(acted / LoopSeconds)) is not var (from, to))
        {
            (idle, Node.Alpha) = (0, 0);
            return;
        }
        var time = acted % LoopSeconds;
        (idle, Node.Alpha) = (idle + seconds, Presence.At(time));
        Node.SetScale((from == to ? Taps : Hold).At(time)).WorldPosition = Vector2.Lerp(from, to, Travel.At(time));
    }
}
