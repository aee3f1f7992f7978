namespace Marigold.Game.Kit;

/// <summary>A button that shows an item's icon and can be marked as chosen.</summary>
public sealed class ItemBox : Component
{
    /// <summary>The resource paths of the box's two looks.</summary>
    public const string SelectedPath = "kit/box-selected", UnselectedPath = "kit/box";

    private Image frame = null!;

    public Button Button { get; private init; } = null!;

    public Image Icon { get; private init; } = null!;

    public bool Selected
    {
        get;
        set => (field, frame.Sprite) = (value, Sprite.Load(value ? SelectedPath : UnselectedPath));
    }

    /// <summary>Badges and ticks belong under the button's face.</summary>
    /// <param name="bleed">For an icon that is a crop of a larger picture: it fills the box and has its corners rounded.</param>
    /// <param name="taller">How much higher than wide it is.</param>
    public static ItemBox AddTo(Node parent, string name, Sprite? icon, float x, float y, float size, Action? onClick, bool bleed = false, float taller = 0)
    {
        var button = parent.AddBareButton(name, x, y, size, size + taller, onClick);
        var iconSize = size - (bleed ? 36 : 40);
        var box = button.Node.Add(new ItemBox { Button = button, Icon = button.Face!.AddImage("Icon", icon, 0, 2, iconSize, iconSize + taller), frame = button.Face!.Add(new Image()) });
        (box.Icon.Node.Clips, box.Icon.Node.ClipRadius, box.Selected) = (bleed, 18, false);
        return box;
    }
}
