using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The layers of a pimple that the spa's tools show, shrink and take away.</summary>
public sealed class SpaPimple : Component
{
    /// <summary>Where the beads come up, in the figure's units from the pimple's middle.</summary>
    private static readonly Vector2[] BeadPlaces = [new(0, 0.008f), new(0.026f, 0.034f), new(-0.008f, 0.052f), new(0.03f, 0.074f)];

    private SpaPimple() { }

    /// <summary>The pimple that is being treated.</summary>
    public static SpaPimple Current => PimplePinch.pinched.Node.Get<SpaPimple>()!;

    /// <summary>Holds the bump. Its name is the id of the bump's wobble.</summary>
    public Node SpriteBase { get; private set; } = null!;

    public Node Bump { get; private set; } = null!;

    public Node Head { get; private set; } = null!;

    /// <summary>Four hidden beads.</summary>
    public Node Beads { get; private set; } = null!;

    public Node Flush { get; private set; } = null!;

    public Node Cream { get; private set; } = null!;

    // The world points at which a tool's tip stops: before, on and after the pimple, and above it to give cream.
    public Vector2 PinchPos => Node.ToWorld(new(0.07f, -0.12f));

    public Vector2 PosAnim => Node.WorldPosition;

    public Vector2 PinchBack => Node.ToWorld(new(0.13f, -0.22f));

    public Vector2 CreamPos => Node.ToWorld(new(0.03f, 0.16f));

    /// <param name="blocked">Whether it is a blocked pore, whose flush is drawn larger since its tools only half grow it.</param>
    public static Pimple AddTo(Node face, string name, Vector2 place, bool blocked, IReadOnlyList<PinchAnimation> steps)
    {
        var pimple = face.AddPimple(name, place.X, place.Y, SpaFace.PimpleOrder + 1, look: null, Sprite.Load("kit/ring"), steps);
        var node = pimple.pimpleObj.Node;
        var layers = node.Add(new SpaPimple());
        layers.Flush = Layer(node, "Flush", "spa/flush", blocked ? 2 : 1).SetScale(0);
        layers.SpriteBase = node.AddChild(name + "_Base");
        layers.Bump = Layer(layers.SpriteBase, "Bump", blocked ? "spa/mound" : "spa/bump");
        layers.Bump.ScaleTo(new Vector2(1.2f, 0.85f), 0.1f).BackAndForth().Tagged(layers.SpriteBase.Name).Pause();
        layers.Head = Layer(node, "Head", blocked ? "spa/pore" : "spa/spot");
        layers.Beads = node.AddChild("Beads");
        foreach (var bead in BeadPlaces)
            Layer(layers.Beads, "Bead", "spa/dew", 0.8f).Hide().Position = bead;
        layers.Cream = Layer(node, "Cream", "spa/dollop", 1.5f).SetScale(0);
        return pimple;
    }

    private static Node Layer(Node parent, string name, string drawing, float size = 1) =>
        parent.AddLayer(name, Sprite.Load(drawing).Placed(0, 0, size), SpaFace.PimpleOrder).Node;
}
