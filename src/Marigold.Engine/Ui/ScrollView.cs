using System.Numerics;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using Marigold.Engine.Timing;

namespace Marigold.Engine.Ui;

/// <summary>Shows a larger content object through its own rectangle; scrolled by drag, with inertia, and by the wheel.</summary>
public sealed class ScrollView(bool vertical) : PointerTarget
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 150;

    /// <summary>What the log says as a logged glide begins.</summary>
    public const string GlideNote = "L";

    /// <summary>How far in from an edge that more of the list lies beyond the list fades out.</summary>
    public const float FadeLength = 48;

    private const float Friction = 4;
    private const float RestingSpeed = 12;

    private float speed;
    private float wheelToGo;
    private float grip;
    private float lastOffset;
    private bool dragging;
    private bool touched;

    public bool Vertical => vertical;

    /// <summary>The scrolled object. Its origin is the middle of its top edge, or of its left edge in a horizontal list.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>The length of the content along the list.</summary>
    public float ContentLength
    {
        get => Along(Content.Size);
        set
        {
            Content.Size = vertical ? new(Node.Size.X, value) : new(value, Node.Size.Y);
            Offset = Offset;
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - Along(Node.Size));

    /// <summary>How far the list is scrolled from its top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Position = vertical ? new(0, Node.Size.Y / 2 + field) : new(-Node.Size.X / 2 - field, 0);
            Node.ClipFade = new(vertical, MathF.Min(field, FadeLength), MathF.Min(MaxOffset - field, FadeLength));
        }
    }

    /// <summary>From 0 at the bottom or left end to 1 at the top or right end.</summary>
    public float NormalizedPosition
    {
        get => FlipIfVertical(MaxOffset == 0 ? 0 : Offset / MaxOffset);
        set => Offset = FlipIfVertical(value) * MaxOffset;
    }

    /// <summary>Waits, then glides between two normalized positions. It gives way as soon as the player touches the list.</summary>
    /// <param name="logged">Whether the log notes the moment the glide begins, as it does for the lists of the shops.</param>
    public IEnumerable<Wait> AutoScroll(float from, float to, float seconds, float delay = 0.5f, bool logged = false)
    {
        touched = false;
        yield return Wait.Seconds(delay);
        if (logged)
            Log.Debug(GlideNote);
        for (var t = 0f; t < 1 && !touched;)
        {
            t = seconds > 0 ? MathF.Min(1, t + Stage.DeltaSeconds / seconds) : 1;
            NormalizedPosition = float.Lerp(from, to, t);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Scrolls at once so that the object is as near the middle as it can be.</summary>
    public void Reveal(Node item) => Offset += Travel(item.WorldPosition);

    internal void Halt() => (speed, wheelToGo, touched) = (0, 0, true);

    internal void Wheel(float notches) => (speed, wheelToGo, touched) = (0, wheelToGo - notches * WheelStep, true);

    protected internal override void OnPointerDown(Vector2 point) => (dragging, grip, lastOffset) = (true, Offset + Travel(point), Offset);

    protected internal override void OnPointerDrag(Vector2 point) => Offset = grip - Travel(point);

    protected internal override void OnPointerUp(Vector2 point) => dragging = false;

    protected override void OnCreate()
    {
        Node.Clips = true;
        Content = Node.AddChild("Content");
        Content.Pivot = vertical ? new(0.5f, 1) : new(0, 0.5f);
        ContentLength = 0;
    }

    protected override void OnDisable() => (speed, wheelToGo) = (0, 0);

    protected override void OnFrame(float seconds)
    {
        if (dragging && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 1 - MathF.Exp(-25 * seconds));
            lastOffset = Offset;
        }
        else if (MathF.Abs(speed) > RestingSpeed || MathF.Abs(wheelToGo) > 0.5f)
        {
            var wheeled = wheelToGo * (1 - MathF.Exp(-16 * seconds));
            Offset += speed * seconds + wheeled;
            wheelToGo -= wheeled;
            speed *= MathF.Exp(-Friction * seconds);
        }
    }

    private float Along(Vector2 size) => vertical ? size.Y : size.X;

    private float FlipIfVertical(float fraction) => vertical ? 1 - fraction : fraction;

    /// <summary>How far a world point lies from the view's middle, towards the list's end.</summary>
    private float Travel(Vector2 point) => vertical ? -Node.ToLocal(point).Y : Node.ToLocal(point).X;
}
