using Marigold.Game.Wardrobe;
using SkiaSharp;

namespace Marigold.Game.Modes.Roulette;

/// <summary>One event on the roulette's board.</summary>
internal sealed class RouletteCard
{
    public const float RestingScale = 0.695f;
    public const float ChosenScale = 0.7506f;

    private const float Width = 226;
    private const float Height = 322;

    /// <summary>The part of an illustration that a small card shows: the bride down to her knees.</summary>
    private static readonly SKRect CloseUp = SKRect.Create(132, 36, 336, 336 * (Height - 12) / (Width - 12));

    private readonly Node highlight;
    private readonly Node title;
    private readonly Node swapBadge;
    private readonly Button change;

    public RouletteCard(Node board, WeddingEvent weddingEvent, float x, float y, Action<RouletteCard> onChange)
    {
        Event = weddingEvent;
        Node = board.AddChild(Event.Name, x, y).SetScale(RestingScale);
        change = Node.AddBareButton("Change_Btn", 0, 0, Width, Height, () => onChange(this));
        var face = change.Face!;
        change.Node.SetScale(1 / RestingScale);
        face.AddImage("Picture", EventCards.Load(Event.Name).Cropped(CloseUp), 0, 0, Width - 12, Height - 12);
        face.AddImage("Frame", "kit/frame", 0, 0, Width * 2.5f + 16, Height * 2.5f + 10).Node.SetScale(0.4f);
        highlight = face.AddImage("Highlight", "intro/marquee", 0, 0, Width + 50, Height + 58).Node.Hide();
        title = face.AddPill("Title", Event.Name, 0, -Height / 2, 232, 56).Node.Parent!;
        highlight.AddRibbon("Title", Event.Name, 0, -Height / 2, 320, 92, Tone.Peacock);
        swapBadge = face.AddImage("Swap", Tone.Marigold.Paint("kit/button-round"), Width / 2 - 32, Height / 2 - 32, 60, 60).Node;
        swapBadge.AddImage("Glyph", "glyphs/swap", 0, 3, 32, 32);
        Changeable = false;
    }

    public WeddingEvent Event { get; }

    public Node Node { get; }

    public bool Highlighted
    {
        get => highlight.Active;
        set => (highlight.Active, title.Active, Node.SortingOrder) = (value, !value, value ? RouletteLayout.LitCardOrder : null);
    }

    /// <summary>Whether the card can be tapped, to take it in place of the chosen one.</summary>
    public bool Changeable
    {
        get => change.Interactable;
        set => change.Interactable = swapBadge.Active = value;
    }

    /// <summary>Makes its event and region the ones to be played.</summary>
    public void Choose() => (GameManager.Instance.ThemeName, GameManager.Instance.RegionName) = (Event.Name, Event.Region);
}
