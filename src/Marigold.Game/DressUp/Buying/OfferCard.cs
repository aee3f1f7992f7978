using Marigold.Game.DressUp.Wearing;

namespace Marigold.Game.DressUp.Buying;

/// <summary>A card that slides up from the foot of the screen, beside the bride, to offer the item she is looking at.</summary>
internal sealed class OfferCard
{
    /// <summary>The y of the first row under the icon, and the distance to the next.</summary>
    public const float FirstRow = -66, RowStep = 124;

    public const float ButtonWidth = 360, ButtonHeight = 116;

    private const float Height = 600;

    private readonly Image icon;
    private readonly Image niche;

    public OfferCard(Node parent, string name, Action onCross)
    {
        Node = parent.AddPanel(name, WardrobeLayout.ColumnX, Marks.POut, WardrobeLayout.ColumnWidth, Height, "kit/card-plum").Hide();
        niche = Node.AddImage("IconFrame", "kit/box", 0, 140, 280, 280).Node.AddImage("Niche", (Sprite?)null, 0, 2, 248, 248);
        icon = niche.Node.AddImage("Icon", (Sprite?)null, 0, 0, 236, 236);
        (icon.Node.Clips, icon.Node.ClipRadius) = (true, 18);
        Node.AddRoundButton(name + "_Cross", "close", Tone.Plum, 152, Height / 2 - 52, onCross, size: 98);
    }

    public Node Node { get; }

    /// <summary>The y of its upper edge, in its parent's units.</summary>
    public float Top => Node.Position.Y + Height / 2;

    /// <summary>False from the moment it starts to leave.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Its buttons react only once it is in place, so that a double tap on the list under it buys nothing.</summary>
    public void SlideIn(ItemButton item, int rows)
    {
        (icon.Sprite, niche.Sprite, IsOpen) = (item.Box.Icon.Sprite, DressButtons.NicheOf(item.Item), true);
        Node.Show().Interactable = false;
        Node.SlideY(Marks.PIn + (rows - 1) * RowStep, 0.35f).Then(() => Node.Interactable = true);
    }

    public void SlideOut(Action then)
    {
        if (!IsOpen)
            return;
        IsOpen = Node.Interactable = false;
        Node.SlideY(Marks.POut, 0.25f).Then(() =>
        {
            Hide();
            then();
        });
    }

    public void Hide()
    {
        IsOpen = false;
        Node.StopTweens().Hide().Position = Node.Position with { Y = Marks.POut };
    }
}
