namespace Marigold.Game.DressUp.Buying;

/// <summary>Fits the makeup offer's card, frame and mask to the size of the screen, and cuts the bride to the mask while it runs.</summary>
/// <param name="window">The bride's parent, which stands at the world's origin.</param>
public sealed class FrameAdjust(Node mask, Node card, Node frame, Node window) : Component
{
    /// <summary>The world point from which the mask's position is measured.</summary>
    private static readonly Vector2 MaskOrigin = new(0.125f, -1.24f);

    private static readonly Row Usual = new(0.942f, new(0.9992704f, 0.6580081f), new(1, 1), new(0.904769f, 0.8937353f));
    private static readonly Row Unlisted = new(1, new(0.9137078f, 0.6452398f), new(0.91f, 1.001f), new(0.904769f, 0.8267052f));

    public void FrameCon()
    {
        var row = RowFor(Stage.ScreenSize.Width, Stage.ScreenSize.Height);
        mask.WorldPosition = MaskOrigin + new Vector2(-0.125f, row.MaskY);
        (mask.Scale, card.Scale, frame.Scale) = (row.Mask, row.Card, row.Frame);
        var opening = Geometry.Bounds(mask, mask.WorldMatrix);
        window.Size = new(opening.Width, opening.Height);
        window.Pivot = -new Vector2(opening.Left, opening.Top) / window.Size;
    }

    protected override void OnEnable()
    {
        window.Clips = true;
        FrameCon();
    }

    protected override void OnFrame(float seconds) => FrameCon();

    protected override void OnDisable() => window.Clips = false;

    private static Row RowFor(int width, int height) => (width, height) switch
    {
        (640, 960) or (600, 800) or (1080, 2160) or (1440, 2960) or (480, 800) => Usual,
        (720, 1280) or (1080, 1920) or (1200, 1920) or (1600, 2560) or (1440, 2560) => Usual,
        (1440, 3040) => Narrowed(0.9617977f, new(0.95f, 1)),
        (2960, 1400) or (3040, 1400) => Narrowed(0.9742886f, new(0.975f, 1)),
        (720, 1640) => Narrowed(0.8525026f, new(0.8775f, 0.975f)),
        _ => Unlisted,
    };

    private static Row Narrowed(float maskWidth, Vector2 card) => Usual with { Mask = Usual.Mask with { X = maskWidth }, Card = card };

    private readonly record struct Row(float MaskY, Vector2 Mask, Vector2 Card, Vector2 Frame);
}
