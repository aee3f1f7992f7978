using Marigold.Game.DressUp.Wearing;

namespace Marigold.Game.DressUp.Buying;

/// <summary>A card that slides up beside the bride to offer the item she is looking at.</summary>
internal sealed class OfferCard
{
    private const float Height = 510;

    private readonly Image icon;

    public OfferCard(Node parent, string name, string action, string glyph, Action onAction, Action onCross)
    {
        Node = parent.AddPanel(name, WardrobeLayout.ColumnX, Marks.POut, WardrobeLayout.ColumnWidth, Height, "kit/card").Hide();
        icon = Node.AddImage("IconFrame", "kit/box", 0, 108, 256, 256).Node
            .AddImage("Niche", DressButtons.Niche, 0, 2, 224, 224).Node
            .AddImage("Icon", (Sprite?)null, 0, 0, 212, 212);
        (icon.Node.Clips, icon.Node.ClipRadius) = (true, 18);
        Node.AddButton(name + "_Btn", action, glyph, Tone.Marigold, 0, -172, 340, 120, onAction);
        Node.AddRoundButton(name + "_Cross", "close", Tone.Plum, 152, Height / 2 - 30, onCross, size: 98);
    }

    public Node Node { get; }

    /// <summary>False from the moment it starts to leave.</summary>
    public bool IsOpen => Node is { Active: true, Interactable: true };

    public void SlideIn(ItemButton item)
    {
        icon.Sprite = item.Box.Icon.Sprite;
        Node.Show().Interactable = true;
        Node.SlideY(Marks.PIn, 0.35f);
    }

    public void SlideOut(Action then)
    {
        if (!IsOpen)
            return;
        Node.Interactable = false;
        Node.SlideY(Marks.POut, 0.25f).Then(() =>
        {
            Node.Hide();
            then();
        });
    }
}
