using Marigold.Game.Wardrobe;
using SkiaSharp;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>An option: an arched card, named after its side, that shows one item and waits just out of sight.</summary>
public sealed class BtnLeftRight : Component
{
    private const float Width = 310, Height = 500;
    private const float WaitingX = (Canvas.Width + Width) / 2 + 60;

    /// <summary>Head and shoulders, so that long hair shows too.</summary>
    private static readonly SKRect HairView = SKRect.Create(-170, -920, 340, 450);

    private float shownX;

    private BtnLeftRight() { }

    public Side Side { get; private init; }

    public bool isOnVideo { get; private init; }

    public Image Icon { get; private set; } = null!;

    public Node VideoBadge { get; private set; } = null!;

    /// <summary>All that is drawn. It can hop without moving the place to tap.</summary>
    public Node Card { get; private set; } = null!;

    public static BtnLeftRight AddTo(Node parent, LeftRightStep step, Side side, Action<BtnLeftRight> onClick)
    {
        // Beside the whole figure for clothes, and below the face for makeup.
        var (x, y, scale) = step.IsMakeup ? (345, -485, 1.08f) : (378, 70, 1);
        var (sign, tone) = side == Side.Left ? (-1, Tone.Rose) : (1, Tone.Peacock);
        var option = new BtnLeftRight { Side = side, isOnVideo = step.OnVideo == side, shownX = sign * x };
        var button = parent.AddBareButton(side.ToString(), sign * WaitingX, y, Width, Height, () => onClick(option));
        button.Node.SetScale(scale).Add(option);

        var card = option.Card = button.Face!.AddImage("Card", tone.Paint("left-right/option"), 0, 0, Width, Height).Node;
        option.Icon = step.Category switch
        {
            Category.Dress => card.AddImage("Icon", (Sprite?)null, 0, 6, 236, 320),
            Category.Hair => card.AddImage("Icon", (Sprite?)null, 0, 5, 248, 328),
            >= Category.Lipstick => card.AddPortrait("Icon", null, 0, 2, 262),
            _ => card.AddImage("Icon", (Sprite?)null, 0, -4, 214, 240),
        };
        card.AddLabel("Text", side.ToString(), tone.Lettering(42), 0, -199, 170, 56);
        option.VideoBadge = card.AddImage("VideoBadge", "kit/video", -sign * 108, 158, 104, 104).Node.SetActive(option.isOnVideo);
        return option;
    }

    public void Show(WardrobeItem item) => Icon.Sprite = item.Category == Category.Hair ? new Look(item).Picture(item.Name, HairView) : item.LoadIcon();

    public void SlideIn(float seconds) => Node.MoveXTo(shownX, seconds, Ease.Linear);
}
