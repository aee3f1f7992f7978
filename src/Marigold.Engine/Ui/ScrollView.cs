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
    private float pressedOffset;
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

    /// <summary>The offsets, in increasing order, at which the list comes to rest after a drag, a fling or the wheel; with none it rests anywhere.</summary>
    public IReadOnlyList<float> RestingPlaces { get; set; } = [];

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

    /// <summary>Catches the list under a press. A list that is settling on a resting place goes on to it, in case the press is a tap.</summary>
    internal void Halt()
    {
        (speed, touched) = (0, true);
        if (RestingPlaces.Count == 0)
            wheelToGo = 0;
    }

    internal void Wheel(float notches)
    {
        var from = Offset + wheelToGo;
        (speed, wheelToGo, touched) = (0, RestFor(from - notches * WheelStep, from, onward: MathF.Abs(notches) >= 1) - Offset, true);
    }

    protected internal override void OnPointerDown(Vector2 point) => (dragging, grip, lastOffset, pressedOffset) = (true, Offset + Travel(point), Offset, Offset);

    protected internal override void OnPointerDrag(Vector2 point) => Offset = grip - Travel(point);

    protected internal override void OnPointerUp(Vector2 point)
    {
        dragging = false;
        if (RestingPlaces.Count > 0)
            (wheelToGo, speed) = (RestFor(Offset + speed / Friction, pressedOffset, onward: MathF.Abs(speed / Friction) >= WheelStep / 2) - Offset, 0);
    }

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
        else if (wheelToGo != 0 && RestingPlaces.Count > 0)
        {
            Offset = RestingPlaces[Nearest(Offset + wheelToGo)];
            wheelToGo = 0;
        }
    }

    /// <summary>Where a motion from one offset that would end at another comes to rest: at the resting place nearest its end,
    /// or, for a motion that goes onward (a flick, a whole notch) and would fall back to where it began, at the next one.</summary>
    private float RestFor(float landing, float from, bool onward)
    {
        if (RestingPlaces.Count == 0)
            return landing;
        var (start, end) = (Nearest(from), Nearest(landing));
        if (end == start && onward)
            end = Math.Clamp(start + MathF.Sign(landing - from), 0, RestingPlaces.Count - 1);
        return RestingPlaces[end];
    }

    private int Nearest(float offset)
    {
        var nearest = 0;
        for (var place = 1; place < RestingPlaces.Count; place++)
        {
            if (MathF.Abs(RestingPlaces[place] - offset) < MathF.Abs(RestingPlaces[nearest] - offset))
                nearest = place;
        }
        return nearest;
    }

    private float Along(Vector2 size) => vertical ? size.Y : size.X;

    private float FlipIfVertical(float fraction) => vertical ? 1 - fraction : fraction;

    /// <summary>How far a world point lies from the view's middle, towards the list's end.</summary>
    private float Travel(Vector2 point) => vertical ? -Node.ToLocal(point).Y : Node.ToLocal(point).X;
}
