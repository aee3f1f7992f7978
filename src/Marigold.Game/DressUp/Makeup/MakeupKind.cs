using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>One kind of makeup that is painted on, and how its tool handles.</summary>
/// <param name="BrushRadius">In the units of the figure's drawings.</param>
/// <param name="Tilt">The degrees by which the tool leans while it is held.</param>
/// <param name="Growth">How much larger the tool is while it is held.</param>
/// <param name="SettleSeconds">How long it takes to straighten and shrink again.</param>
/// <param name="EyesOpen">If set, the eyes are held open, or closed, while the tool is held.</param>
/// <param name="Goal">The daily task that painting with it counts for.</param>
/// <param name="Softness">How far a stroke's edge fades out, as a share of the brush's radius: powder blends, a pencil or a lipstick draws.</param>
public sealed record MakeupKind(
    Category Category,
    CharacterItems ItemType,
    float BrushRadius,
    float Tilt,
    float Growth,
    float SettleSeconds,
    bool? EyesOpen = null,
    TaskGoal? Goal = null,
    float Softness = MakeupKind.Drawn)
{
    private const float Drawn = 1 / 7f, Powder = 0.4f;

    public static IReadOnlyList<MakeupKind> All { get; } =
    [
        new(Category.Lipstick, CharacterItems.Lipstick, BrushRadius: 10, Tilt: 20, Growth: 1.266f, SettleSeconds: 0.1f, Goal: TaskGoal.PaintLipstick),
        new(Category.Blush, CharacterItems.BlushOn, BrushRadius: 22, Tilt: 15.74f, Growth: 1.549f, SettleSeconds: 0.3f, Goal: TaskGoal.PaintBlush, Softness: Powder),
        new(Category.EyeShade, CharacterItems.EyeShade, BrushRadius: 14, Tilt: 17, Growth: 1.519f, SettleSeconds: 0.3f, EyesOpen: false, Softness: Powder),
        new(Category.Eyelash, CharacterItems.EyeLash, BrushRadius: 15, Tilt: 18, Growth: 1.545f, SettleSeconds: 0.3f, EyesOpen: true),
        new(Category.Eyebrow, CharacterItems.EyeBrow, BrushRadius: 12, Tilt: 18, Growth: 1.214f, SettleSeconds: 0.1f, Goal: TaskGoal.PaintEyebrows),
        new(Category.Liner, CharacterItems.EyeLining, BrushRadius: 13, Tilt: 20, Growth: 1.366f, SettleSeconds: 0.1f, EyesOpen: true),
    ];

    /// <summary>The key of its tool's drawing, whose origin is the tip.</summary>
    public string ToolDrawing => "dress-up/tools/" + Category.ToString().ToLowerInvariant();

    /// <summary>Its tool loaded with an item's colour.</summary>
    public Sprite ToolFor(WardrobeItem item) => Sprite.Load(ToolDrawing).Recoloured(Colourway.From(item.Colourway));
}
