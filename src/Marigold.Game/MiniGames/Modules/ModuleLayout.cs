using SkiaSharp;

namespace Marigold.Game.MiniGames.Modules;

/// <summary>Lays out the pieces that modules are made of.</summary>
public static class ModuleLayout
{
    /// <summary>A canvas x beyond the right edge, where tools are parked.</summary>
    public const float ParkedX = 1000;

    private const float TipSize = 60;
    private const float PimpleReach = 0.16f;

    /// <summary>Adds the sequencer, with its guide's text at the given height of the canvas.</summary>
    public static ModulesControl AddSequencer(this Node canvas, float guideY) =>
        canvas.AddChild("ModulesControl").Add(new ModulesControl(Guide.AddTo(canvas, guideY)));

    /// <summary>Adds a drawing that lies in place on a figure: a blemish, or a module's place for its cards.</summary>
    public static Image AddLayer(this Node face, string name, Sprite? sprite, int order) =>
        face.AddChild(name).SetOrder(order).Add(new Image(sprite) { Fit = ImageFit.InPlace });

    /// <summary>Adds a hidden, pulsing layer that shows where to work.</summary>
    public static Image AddIndication(this Node face, string name, int order, Sprite? sprite = null)
    {
        var hint = face.AddLayer(name, sprite, order);
        hint.Node.Hide().Add(new MakeupIndication { defaultColor = SKColors.White.WithAlpha(110) });
        return hint;
    }

    /// <summary>Adds a drawing to a canvas with its origin on the object's, one drawing unit to the unit.</summary>
    public static Image AddPart(this Node parent, string name, Sprite sprite, float x = 0, float y = 0) =>
        parent.AddChild(name, x, y).Fit(sprite).Add(new Image(sprite));

    /// <summary>Parks a locked tool beside a canvas, to come in with its tip at the point. The drawing's origin is the tip.</summary>
    public static MakeupTool AddTool(this Node canvas, string name, Sprite sprite, float x, float y, MakeupTool tool)
    {
        (tool.scenePos, tool.endPos) = (new(x, y), new(ParkedX, y));
        return Mount(canvas.AddChild(name, ParkedX, y), sprite, tool);
    }

    /// <summary>Puts a locked tool on a holder, such as a tray, that is parked where it now stands and comes in to the point.</summary>
    public static MakeupTool AddToolOn(this Node holder, Vector2 holderScenePos, string name, Sprite sprite, float x, float y, MakeupTool tool)
    {
        (tool.scenePos, tool.endPos) = (new(x, y), new(x, y));
        (tool.dependendOnParent, tool.parentScenePos, tool.parentEndPos) = (true, holderScenePos, holder.Position);
        return Mount(holder.AddChild(name, x, y), sprite, tool);
    }

    /// <summary>Adds a pimple at a point of a figure. Its drawings have their origin at its middle; the frames replace the first.</summary>
    public static Pimple AddPimple(this Node face, string name, float x, float y, int order, Sprite? look, Sprite mark, params IReadOnlyList<PinchAnimation> steps)
    {
        var node = face.AddChild(name, x, y, PimpleReach, PimpleReach).SetOrder(order);
        var (frames, hint) = (node.AddLayer("Frames", look, order), node.AddIndication("Indication", order + 1, mark).Node);
        return new(node.Add(new PimplePinch(steps, frames, hint)), hint);
    }

    private static MakeupTool Mount(Node node, Sprite sprite, MakeupTool tool)
    {
        tool.Enabled = false;
        tool.Art = node.Fit(sprite).AddPart("Art", sprite);
        tool.Collider = node.AddChild("Tip", 0, 0, TipSize, TipSize).Add(new Collider { Enabled = false });
        return node.Add(tool);
    }

    private static Node Fit(this Node node, Sprite sprite)
    {
        var view = sprite.View;
        (node.Size, node.Pivot) = (new(view.Width, view.Height), new(-view.Left / view.Width, view.Bottom / view.Height));
        return node;
    }
}
