using Marigold.Game.MiniGames.Modules;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The bride in her turban and robe, with everything that the facial clears from her face.</summary>
public sealed class SpaFace
{
    // The layers over the figure, from her skin outwards.
    public const int SkinOrder = Orders.Figure + Figure.OrderSpan, DirtOrder = SkinOrder + 2, PimpleOrder = SkinOrder + 6;
    public const int CreamOrder = SkinOrder + 12, SheetOrder = SkinOrder + 20, HintOrder = SkinOrder + 30;

    public SpaFace(Node scene)
    {
        Figure = scene.AddChild("Char", 0, -20.5f).SetScale(3.2f).Add(new Figure(Orders.Figure) { Look = Look });
        Blackheads = Layer("Blackheads", "spa/blackheads");
        TiredEyes = Layer("TiredEyes", "spa/tired-eyes");
        Lips = Layer("Lips", "spa/dry-lips").Get<Image>()!;
        Radiance = Layer("Radiance", "spa/radiance");
        Radiance.Alpha = 0;

        Node Layer(string name, string drawing) => Char.AddLayer(name, Sprite.Load(drawing), SkinOrder).Node;
    }

    /// <summary>Her turban and robe.</summary>
    public static Look Look => new(new WardrobeItem("Spa_Turban", "spa/turban") { Category = Category.Hair }, new WardrobeItem("Spa_Robe", "spa/robe") { Category = Category.Dress });

    /// <summary>The pose in which the facial is given.</summary>
    public static (Vector2 Scale, Vector2 Position) Pose { get; } = (new(4.085184f), new(0, -26.51f));

    /// <summary>The closer pose for the pimples.</summary>
    public static (Vector2 Scale, Vector2 Position) CloseUp { get; } = (new(5.2f), new(0, -33.6f));

    /// <summary>Where the spots are, in the figure's units.</summary>
    public static IReadOnlyList<Vector2> Spots { get; } = [new(-0.56f, 6.46f), new(0.3f, 7.55f), new(0.46f, 6.2f)];

    public static IReadOnlyList<Vector2> Pores { get; } = [new(-0.34f, 7.5f), new(0.62f, 6.52f), new(-0.16f, 5.9f)];

    /// <summary>Everything that was on her skin when she came in.</summary>
    public static Sprite Untreated => Sprite.Stack(nameof(Untreated), Sprite.Load("spa/dirt").View,
    [
        .. ((string[])["spa/blackheads", "spa/tired-eyes", "spa/dry-lips", "spa/dirt"]).Select(Sprite.Load),
        .. Spots.Select(place => At(place, "spa/bump")),
        .. Pores.Select(place => At(place, "spa/pore")),
    ]);

    public Figure Figure { get; }

    public Node Char => Figure.Node;

    public Node Blackheads { get; }

    public Node TiredEyes { get; }

    public Image Lips { get; }

    /// <summary>The glow that she leaves with.</summary>
    public Node Radiance { get; }

    private static Sprite At(Vector2 place, string drawing) =>
        Sprite.Load(drawing).Placed(place.X * Image.DrawingUnitsPerWorldUnit, -place.Y * Image.DrawingUnitsPerWorldUnit, 1);
}
