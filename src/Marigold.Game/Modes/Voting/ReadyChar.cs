using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.Voting;

/// <summary>Dresses the voting model at random, and records her look so that it can be put on again later in the run.</summary>
public sealed class ReadyChar(Figure model) : Component
{
    private const string KeyPrefix = "Vote";
    private const int NoseRingRange = 24;

    private static readonly (Category Category, Func<GameManager, string?> Read, Action<GameManager, string?> Write)[] Records =
    [
        (Category.Dress, state => state.DressVote, (state, name) => state.DressVote = name),
        (Category.Hair, state => state.HairVote, (state, name) => state.HairVote = name),
        (Category.Shoes, state => state.ShoesVote, (state, name) => state.ShoesVote = name),
        (Category.Necklace, state => state.NecklaceVote, (state, name) => state.NecklaceVote = name),
        (Category.Earring, state => state.EarringVote, (state, name) => state.EarringVote = name),
        (Category.Bracelet, state => state.BraceletVote, (state, name) => state.BraceletVote = name),
        (Category.Bag, state => state.BagVote, (state, name) => state.BagVote = name),
        (Category.Lens, state => state.LenseVote, (state, name) => state.LenseVote = name),
        (Category.Lipstick, state => state.LipstickVote, (state, name) => state.LipstickVote = name),
        (Category.Eyelash, state => state.EyeLashVote, (state, name) => state.EyeLashVote = name),
        (Category.Blush, state => state.BlushVote, (state, name) => state.BlushVote = name),
        (Category.Eyebrow, state => state.EyeBrowVote, (state, name) => state.EyeBrowVote = name),
        (Category.EyeShade, state => state.EyeShadeVote, (state, name) => state.EyeShadeVote = name),
    ];

    public static ReadyChar instance => Stage.Current.Require<ReadyChar>();

    public Figure CharObj => model;

    /// <summary>Draws a whole new look. It has blush one time in three, and eye shade one time in two.</summary>
    public void StylistDU_fun()
    {
        var stylist = new Stylist(Random, Prefs, KeyPrefix);
        var look = new Look([stylist.Fresh(Category.Dress), .. stylist.Accessories(), .. stylist.Makeup()]);
        if (Random.Below(3) != 0)
            look = look.Without(Category.Blush);
        if (Random.Below(2) != 0)
            look = look.Without(Category.EyeShade);

        model.Look = look;
        foreach (var record in Records)
            record.Write(GameManager.Instance, look[record.Category]?.Name);
    }

    /// <summary>Puts the recorded look back on.</summary>
    public void ManagerSave() =>
        model.Look = new Look(Records.Select(record => DecoreConfig.Wearables.Find(record.Read(GameManager.Instance))).OfType<WardrobeItem>());

    /// <summary>Draws a nose ring. The catalogue has no list of them, so they share the bracelets' list and place.</summary>
    public void NoseRing_fun()
    {
        var ring = DecoreConfig.Wearables[Category.Bracelet][Random.AvoidingLast(Prefs, KeyPrefix + "NoseRing", NoseRingRange)];
        model.Wear(ring);
        GameManager.Instance.NoseRingVote = ring.Name;
    }

    protected override void OnCreate() => Stage.Register(this);
}
