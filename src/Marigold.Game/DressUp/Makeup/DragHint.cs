namespace Marigold.Game.DressUp.Makeup;

/// <summary>A hand that carries the ghost of a tool until its tip is in place on the face. It shows until that tool has been used.</summary>
public sealed class DragHint : Component
{
    private readonly HashSet<MakeupKind> learned = [];
    private Image ghost = null!;
    private Vector2 from;
    private Vector2 to;

    public void Point(ScribbleImageController layer)
    {
        if (learned.Contains(layer.Kind) || Stage.Input.Captured == layer.Tool.Node)
            return;
        (ghost.Sprite, from) = (layer.Tool.Sprite, layer.Tool.Node.WorldPosition);

        // The lips are in the middle; everything else comes in pairs, of which the nearer will do.
        to = layer.Node.ToWorld(new(layer.Kind.Category == Wardrobe.Category.Lipstick ? 0 : -0.5f, 0));
        Node.Hide().Show();
    }

    public void Learned(MakeupKind kind) => learned.Add(kind);

    protected override void OnCreate()
    {
        ghost = Node.AddChild("Ghost").SetScale(Draggable.RestingScale * Image.DrawingUnitsPerWorldUnit).Add(new Image { Fit = ImageFit.InPlace });
        ghost.Node.Alpha = 0.75f;
        Node.AddImage("Hand", "kit/hand", 52, -220, 170, 170);
        Node.Add(new Clip(2.2f) { Loop = true, PlayOnEnable = true })
            .Track(along => Node.WorldPosition = Vector2.Lerp(from, to, along), (0.5f, 0), (1.5f, 1))
            .Track(alpha => Node.Alpha = alpha, (0, 0), (0.25f, 1), (1.7f, 1), (2, 0));
    }
}
