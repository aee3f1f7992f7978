namespace Marigold.Game.Wardrobe;

/// <summary>The kinds that item buttons and makeup tools carry. The values are not those of <see cref="Category"/>.</summary>
public enum CharacterItems
{
    None = 0,
    Hair = 1,
    NoseRing = 2,
    Dress = 3,
    Shoes = 4,
    Earring = 5,
    Necklace = 6,
    Bag = 7,
    Bracelet = 8,
    Lipstick = 9,
    BlushOn = 10,
    EyeShade = 11,
    EyeLash = 12,
    EyeBrow = 13,
    Lense = 14,
    EyeLining = 15,
    Bindi = 16,
    Gana = 17,
    Dupatta = 18,
    HeadNecklace = 19,
    Ring = 20,
    Mangalsutar = 21,
    Mala = 22,
}
