/*
 * Lets the player drag a makeup tool from its rest to the face and back. Pressing enlarges it and
 * sets the eyes' pose, each move reports the tip through Moved, and letting go sends it home and
 * raises Dropped. The painted layer listens to both events to draw and to end its stroke.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>A makeup tool. It follows the pointer, leaning and enlarged, and flies home when let go. Its object's origin is its tip.</summary>
public sealed class Draggable(MakeupKind kind, MakeUpController makeup) : PointerTarget
{
    internal const float RestingScale = 0.86f;

    private const float Width = 170, Length = 380;

    private Image picture = null!;
    private Node ring = null!;
    private ParticleEmitter Particles = null!;
    /// <summary>
    /// Home, read once in OnCreate, so the node must be in its place before this component is
    /// added.
    /// </summary>
    private Vector2 pos;
    /// <summary>
    /// From pointer to tip: pressed at (110, 150) with the tip at (100, 200) it is (-10, 50), so
    /// the tool does not jump.
    /// </summary>
    private Vector2 grip;

    /// <summary>Reports the world point of the tip, when the tool is picked up and at every move.</summary>
    public event Action<Vector2>? Moved;

    public event Action? Dropped;

    public Sprite? Sprite => picture.Sprite;

    /// <summary>Loads the tool with an item's colour.</summary>
    public void Dip(WardrobeItem item) => picture.Sprite = kind.ToolFor(item);

    protected override void OnCreate()
    {
        (pos, Node.Size, Node.Pivot) = (Node.Position, new(Width, Length), new(0.5f, 0.95f));
        Node.SetScale(RestingScale);
        picture = Node.AddChild("Picture").SetScale(Image.DrawingUnitsPerWorldUnit).Add(new Image(Sprite.Load(kind.ToolDrawing)) { Fit = ImageFit.InPlace });
        // The brush's diameter divided by the held scale, so that it is true once the tool has
        // grown. For the lipstick, 2 * 10 * 3.75 / (0.86 * 1.266) is about 68.9.
        var reach = 2 * kind.BrushRadius * ScribbleImageController.PixelsPerUnit / (RestingScale * kind.Growth);
        ring = Node.AddImage("Reach", "dress-up/reach", 0, 0, reach, reach).Node.Hide();
        Particles = Node.AddChild("Particles", 0, 0, reach, reach).Add(new ParticleEmitter(Sprite.Load("particles/sparkle"))
        {
            Rate = 12,
            Size = (14, 28),
            Speed = (30, 80),
            Twinkle = true,
        });
    }

    protected override void OnPointerDown(Vector2 point)
    {
        grip = Node.WorldPosition - point;
        Particles.Play();
        ring.Show();
        // Cancels a flight home that is still under way, which would pull against the pointer.
        Node.StopTweens().RotateTo(kind.Tilt, 0.3f);
        Node.ScaleTo(RestingScale * kind.Growth, 0.3f);
        if (kind.EyesOpen == true)
            makeup.Lash_AnimationStop();
        else if (kind.EyesOpen == false)
            makeup.AniamtionStop();
        // Reports the tip at once, so a press without any movement paints too.
        OnPointerDrag(point);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        Node.WorldPosition = point + grip;
        Moved?.Invoke(point + grip);
    }

    protected override void OnPointerUp(Vector2 point)
    {
        Particles.Stop();
        ring.Hide();
        // The flight home does not raise Moved, so it leaves no paint behind.
        Node.StopTweens().MoveTo(pos, 0.4f);
        Node.RotateTo(0, kind.SettleSeconds);
        Node.ScaleTo(RestingScale, kind.SettleSeconds);
        if (kind.EyesOpen is not null)
            makeup.AnimationStart();
        Dropped?.Invoke();
    }
}
