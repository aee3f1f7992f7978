using Marigold.Game.Wardrobe;

namespace Marigold.Game.Kit;

/// <summary>An event's illustration in a gold frame. Its ribbon always bears the name of the picture it shows.</summary>
public sealed class EventCard : Component
{
    /// <summary>The card's height over its width.</summary>
    public const float Aspect = 760f / 600;

    private Label caption = null!;

    public Image Picture { get; private init; } = null!;

    public static EventCard AddTo(Node parent, string name, string eventName, float x, float y, float width)
    {
        var node = parent.AddChild(name, x, y, width, width * Aspect);
        var card = node.Add(new EventCard { Picture = node.AddImage("Picture", EventCards.Load(eventName), 0, 0, width * 0.93f, width * 0.93f * Aspect) });

        // The frame is laid out at one size and scaled, so that its border keeps its proportion on small cards.
        const float FrameWidth = 640;
        node.AddImage("Frame", "kit/frame", 0, 0, FrameWidth + 20, FrameWidth * Aspect + 8).Node.SetScale(width / FrameWidth);
        var ribbonHeight = MathF.Max(92, width * 0.22f);
        card.caption = node.AddRibbon("Ribbon", eventName, 0, -width * Aspect / 2, MathF.Max(width * 0.92f, MathF.Min(width * 1.12f, 370)), ribbonHeight);
        return card;
    }

    protected override void OnLateFrame() => caption.Text = Picture.Sprite?.Name ?? "";
}
