namespace Marigold.Game.Wardrobe;

/// <summary>The categories of the wearable catalogue. Each is listed in the data file of its name.</summary>
public enum Category
{
    Hair = 0,
    Dress = 1,
    Shoes = 2,
    Earring = 3,
    Necklace = 4,
    Bracelet = 5,
    Bag = 6,
    Lipstick = 7,
    Lens = 8,
    Eyelash = 9,
    Eyebrow = 10,
    Blush = 11,
    EyeShade = 12,
    Liner = 13,
}
