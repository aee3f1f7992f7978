using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>The paper that carries the bindi onto the brow, and the tab on its corner by which it is peeled off to the left.</summary>
public sealed class TransferPaper : PointerTarget
{
    private const float TabSize = 2.2f;

    /// <summary>The share of the paper's width from which a release takes it off.</summary>
    private const float LetsGoAt = 0.7f;

    private static readonly Vector2 DogEar = new(-0.7f, 0.5f);

    private CurlEf curl = null!;
    private Node paper = null!;
    private Vector2 grip;
    private float width = 1;

    private TransferPaper() { }

    /// <summary>The paper is off. It takes no more input.</summary>
    public event Action? Peeled;

    private float Progress => (DogEar.X - Node.Position.X) / (width * LetsGoAt);

    /// <summary>Adds the hidden paper to a face, and its tab to the scene.</summary>
    public static TransferPaper AddTo(Node scene, Node face)
    {
        var sprite = Sprite.Load("makeover/transfer-paper");
        var (middle, size) = (new Vector2(sprite.View.MidX, -sprite.View.MidY), new Vector2(sprite.View.Width, sprite.View.Height));
        var paper = face.AddChild("TransferPaper").SetOrder(SleepyBride.PaperOrder).Hide();
        (paper.Position, paper.Size) = (middle / Image.DrawingUnitsPerWorldUnit, size / Image.DrawingUnitsPerWorldUnit);

        var corner = scene.AddChild("Corner").SetOrder(Orders.Interface).Hide();
        var tab = corner.AddImage("PullTab", "makeover/pull-tab", DogEar.X, DogEar.Y, TabSize, TabSize).Node;
        var curl = corner.Add(new CurlEf { _Front = tab, _Mask = corner.AddChild("Fold"), _GradOutter = corner.AddChild("Shading"), Sheet = paper.Add(new FoldedImage { Sprite = sprite }) });
        return tab.Add(new TransferPaper { curl = curl, paper = paper });
    }

    public void Lay() => paper.PopIn();

    /// <summary>Lifts the corner and has the guide show the pull.</summary>
    public void Offer(Guide guide)
    {
        curl._Pos = paper.ToWorld(paper.Size * new Vector2(0.5f, -0.5f));
        width = curl._Pos.X - paper.ToWorld(paper.Corner).X;
        curl.Node.Show().WorldPosition = curl._Pos;
        Node.PopIn();
        guide.Show("Pull the tab to peel the paper off", this, () => curl._Pos + width * new Vector2(-0.95f, 0.2f), () => Progress);
    }

    protected override void OnCreate() => Node.Add(new AudioSource());

    protected override void OnPointerDown(Vector2 point) => grip = Node.StopTweens().SetScale(1).WorldPosition - point;

    protected override void OnPointerDrag(Vector2 point)
    {
        // Held to a wedge that opens to the left, so that the fold always runs across the strip.
        var pull = point + grip - curl._Pos;
        var x = MathF.Min(pull.X, DogEar.X);
        Node.Position = new(x, Math.Clamp(pull.Y, 0, -x * 0.8f));
        Node.Play(Sfx.Peel.Clip());
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (!Enabled)
            return;
        if (Progress < 1)
        {
            Node.MoveTo(DogEar, 0.25f);
            return;
        }
        Enabled = false;
        paper.FadeTo(0, 0.2f).Delay(0.35f);
        Node.MoveTo(width * new Vector2(-2.3f, 0.5f), 0.55f, Ease.InQuad).Then(() =>
        {
            curl.Node.Hide();
            Peeled?.Invoke();
        });
    }
}
