using Marigold.Game.Wardrobe;

namespace Marigold.Game.Kit;

/// <summary>Framed pictures and the figure.</summary>
public static class Frames
{
    /// <summary>A round portrait in a gold ring. Returns the picture, whose parent has the given name.</summary>
    public static Image AddPortrait(this Node parent, string name, Sprite? portrait, float x, float y, float size)
    {
        var holder = parent.AddChild(name, x, y, size, size);
        var picture = holder.AddImage("Picture", portrait, 0, 0, size * 0.86f, size * 0.86f);
        (picture.Node.Clips, picture.Node.ClipRadius) = (true, size * 0.43f);
        holder.AddImage("Ring", "kit/portrait-ring", 0, 0, size, size);
        return picture;
    }

    /// <summary>Adds a bride, with a shadow at her feet, to an object in world units.</summary>
    public static Figure AddFigure(this Node parent, string name, float x, float y, float scale, int order = Orders.Figure)
    {
        var figure = parent.AddChild(name, x, y).SetScale(scale).Add(new Figure(order));
        figure.Node.AddImage("Shadow", "kit/shadow", 0, -8.45f, 6.4f, 1.6f);
        return figure;
    }
}
