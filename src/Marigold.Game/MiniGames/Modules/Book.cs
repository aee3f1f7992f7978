using Marigold.Game.Core.Behaviours;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>A sheet that is peeled like the right page of a book: by its bottom right corner, towards the spine at its left edge.</summary>
public sealed class Book : PointerTarget
{
    private const float FollowRate = 10;
    private const float StepSeconds = 0.025f;
    private const int Steps = 6;
    private const float ArrowSize = 0.24f;

    private FoldedImage page = null!;
    private Node SwipeInd = null!;
    private Vector2 c;
    private Vector2 f;
    private bool pageDragging;
    private Sequence? settling;

    private Book() { }

    /// <summary>The player takes hold of the sheet or pulls it.</summary>
    public event Action? Pulled;

    /// <summary>The sheet has come off. It takes no more input.</summary>
    public event Action? Peeled;

    /// <summary>The sheet's picture, drawn in place in the parent's space.</summary>
    public Sprite Sheet
    {
        get => page.Sprite!;
        set
        {
            var view = value.View;
            page.Sprite = value;
            page.Node.Size = new Vector2(view.Width, view.Height) / Image.DrawingUnitsPerWorldUnit;
            page.Node.Pivot = new(-view.Left / view.Width, view.Bottom / view.Height);
            Node.Size = page.Node.Size * new Vector2(2, 1);
            Node.Position = new Vector2(view.Left, -view.MidY) / Image.DrawingUnitsPerWorldUnit;
            page.Node.Position = -Node.Position;
        }
    }

    /// <summary>How far the corner has come towards the point from which a release peels, from 0 to 1.</summary>
    public float Progress => page.Fold is null ? 0 : Math.Clamp(1 - c.X / ebr.X, 0, 1);

    /// <summary>A world point that is far enough to pull to.</summary>
    public Vector2 Goal => Node.ToWorld(new(-ebr.X * 0.3f, 0));

    // The spine's bottom and top, and the bottom right and left corners.
    private Vector2 sb => new(0, -Node.Size.Y / 2);

    private Vector2 st => -sb;

    private Vector2 ebr => new(Node.Size.X / 2, sb.Y);

    private Vector2 ebl => new(-Node.Size.X / 2, sb.Y);

    /// <summary>Adds a hidden book, to be shown when its sheet may be peeled.</summary>
    public static Book AddTo(Node parent, string name, Sprite sheet, int order)
    {
        var book = parent.AddChild(name).SetOrder(order).Hide().Add(new Book());
        book.page = book.Node.AddChild("Page").Add(new FoldedImage { Fit = ImageFit.InPlace });
        book.Sheet = sheet;
        var arrow = book.SwipeInd = book.Node.AddImage(nameof(SwipeInd), "glyphs/back", 0, 0, ArrowSize, ArrowSize).Node;
        arrow.Add(new LeftArrowEffect());
        arrow.Add(new Clip(0.95f) { Loop = true, PlayOnEnable = true })
            .Track(share => arrow.Position = book.ebr * new Vector2(share, 0.25f), (0, 0.7f), (0.95f, 0.3f))
            .Track(alpha => arrow.Alpha = alpha, (0, 0.2f), (0.2f, 1), (0.7f, 1), (0.95f, 0.2f));
        return book;
    }

    /// <summary>Slides the peeled sheet off to a world x.</summary>
    public void MoveObj(float worldX) =>
        Node.MoveToWorld(Node.WorldPosition with { X = worldX }, 0.4f, Ease.OutBack).Then(() => Node.Hide());

    /// <summary>Hides the arrow that shows the way to pull.</summary>
    public void IndStop() => SwipeInd.Hide();

    /// <summary>Shows the arrow again, from the start of its way.</summary>
    public void PointerUp() => SwipeInd.Show();

    protected override void OnPointerDown(Vector2 point)
    {
        IndStop();
        if (Node.ToLocal(point).X >= 0)
            OnMouseDragRightPage(point);
        else
            OnMouseDragLeftPage();
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        if (pageDragging)
            Pulled?.Invoke();
    }

    protected override void OnPointerUp(Vector2 point) => OnMouseRelease();

    protected override void OnFrame(float seconds)
    {
        if (pageDragging)
            Curl(Vector2.Lerp(f, Node.ToLocal(Stage.Input.Position), MathF.Min(1, FollowRate * seconds)));
    }

    private static Vector2 Within(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) <= radius ? point : centre + Vector2.Normalize(point - centre) * radius;

    private void OnMouseDragRightPage(Vector2 point)
    {
        settling?.Stop();
        pageDragging = true;
        Pulled?.Invoke();
        Curl(Node.ToLocal(point));
    }

    /// <summary>There is no left page to lift.</summary>
    private void OnMouseDragLeftPage() => Pulled?.Invoke();

    private void OnMouseRelease()
    {
        if (!pageDragging)
            return;
        pageDragging = false;
        Enabled = Vector2.Distance(c, ebr) < Vector2.Distance(c, ebl);
        if (Enabled)
            PointerUp();
        settling = Run(Enabled ? StepTo(ebr, () => page.Fold = null) : StepTo(ebl, () => Peeled?.Invoke()));
    }

    private IEnumerable<Wait> StepTo(Vector2 corner, Action then)
    {
        var shift = (corner - f) / Steps;
        for (var step = 1; step < Steps; step++)
        {
            Curl(f + shift);
            yield return Wait.Seconds(StepSeconds);
        }
        then();
    }

    /// <summary>Folds the sheet so that its corner comes as near the point as it can without stretching.</summary>
    private void Curl(Vector2 follow)
    {
        f = follow;
        c = Within(Within(f, sb, ebr.X), st, Vector2.Distance(st, ebr));
        page.Fold = c == ebr ? null : ((c + ebr) / 2 - page.Node.Position, Vector2.Normalize(ebr - c));
    }
}
