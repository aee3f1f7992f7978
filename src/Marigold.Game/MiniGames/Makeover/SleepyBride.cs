using Marigold.Game.MiniGames.Modules;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>The bride of the makeover: her two looks, her two framings, and what the night has left on her.</summary>
public sealed class SleepyBride
{
    /// <summary>The orders of what lies on her, from her skin outwards. Each leaves room for a card above it.</summary>
    public const int LidOrder = Orders.Figure + Figure.OrderSpan, SmudgeOrder = LidOrder + 5, PasteOrder = LidOrder + 10, SpotOrder = LidOrder + 15,
        HairOrder = LidOrder + 20, PaperOrder = LidOrder + 25, HintOrder = LidOrder + 35;

    private const int SkinTone = 3;
    private const float BlushStrength = 0.65f;

    private static readonly Vector2[] SpotPlaces = [new(-0.52f, 6.45f), new(0.6f, 6.5f), new(0.47f, 6.3f), new(-0.2f, 7.48f)];
    private static readonly Dictionary<string, string> RavenHair = new() { ["hair"] = "#35262b", ["tone"] = "#1e1418", ["deep"] = "#0d080c", ["shine"] = "#a897a6" };

    public SleepyBride(Node scene)
    {
        Figure = scene.AddChild("Bride", Bust.Position.X, Bust.Position.Y).SetScale(Bust.Scale).Add(new Figure(Orders.Figure) { Blinks = false });
        Figure.Look = Morning;
        Figure.LayerOf(Category.Blush).Alpha = BlushStrength;
        Confetti = Node.AddLayer("Confetti", Art("confetti"), HairOrder + 4).Node;
        Radiance = Node.AddLayer("Radiance", Art("radiance"), OrderOf(Category.Blush)).Node.Hide();
        Spots = Array.ConvertAll(SpotPlaces, place =>
        {
            var spot = Node.AddLayer("Spot", Art("spot"), SpotOrder).Node;
            spot.Position = place;
            return spot;
        });
        Before = Sprite.Stack("Before", FigureViews.Face, Figure.Look.Picture("Morning", FigureViews.Face), Art("heavy-lids"), Art("smudges"), Art("frizz"), Art("confetti"));
    }

    /// <summary>How she woke: her hair down and yesterday's clothes.</summary>
    public static Look Morning => new(Item("Hair_HalfUp") with { Colourway = RavenHair }, Item("Haldi_LemonCapeSet")) { Skin = DecoreConfig.Wearables.Skins[SkinTone] };

    public static (float Scale, Vector2 Position) Bust { get; } = (3.05f, new(0, -18.9f));

    public static (float Scale, Vector2 Position) CloseUp { get; } = (4.1f, new(0, -27));

    public Figure Figure { get; }

    public Node Node => Figure.Node;

    public Node Confetti { get; }

    public Node Radiance { get; }

    public Node[] Spots { get; }

    /// <summary>Her portrait as she woke.</summary>
    public Sprite Before { get; }

    public static Sprite Art(string name) => Sprite.Load("makeover/" + name);

    public static WardrobeItem Item(string name) => DecoreConfig.Wearables.Find(name) ?? throw new InvalidOperationException($"The wardrobe has no {name}.");

    public int OrderOf(Category category) => Figure.LayerOf(category).SortingOrder ?? Orders.Figure;

    /// <summary>Puts on the wedding clothes. The makeup is the player's own cards, and stays.</summary>
    public void Dress() => Figure.Look =
        new(Item("Hair_BridalDupatta"), Item("Barat_RoyalLehenga"), Item("Earring_RubyJhumka"), Item("Necklace_KundanChoker"), Item("Eyebrow_SoftArch")) { Skin = Figure.Look.Skin };
}
