using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>A group of items whose points are revealed together, and the pace at which they fly to the total.</summary>
/// <param name="Linger">The time from the points showing to their burst.</param>
public sealed record RevealStep(string Title, Category[] Items, float Linger = 0.05f, float Hop = 0.2f, float Fly = 0.4f, float Count = 0.65f)
{
    public static RevealStep Dress { get; } = new("Dress & shoes", [Category.Dress, Category.Shoes]);

    public static RevealStep Makeup { get; } = new("Makeup", [ScoreTable.WholeMakeup], Linger: 0.2f, Hop: 0.25f, Fly: 0.35f, Count: 0.7f);

    public static RevealStep Jewellery { get; } = new("Jewellery", [Category.Earring, Category.Necklace, Category.Bracelet]);

    public static RevealStep TrainingDress { get; } = Dress with { Title = "Dress-up", Items = [Category.Dress, Category.Shoes, Category.Bag] };

    public static RevealStep TrainingMakeup { get; } = Makeup with { Items = [Category.Eyebrow, Category.Eyelash, Category.Lipstick] };

    public static RevealStep TrainingJewellery { get; } = Jewellery with { Linger = 0 };
}
