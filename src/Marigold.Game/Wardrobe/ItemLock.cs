namespace Marigold.Game.Wardrobe;

/// <summary>What it takes to own an item.</summary>
public enum ItemLock
{
    Free,
    Video,
    Coins,
    Gems,
}
