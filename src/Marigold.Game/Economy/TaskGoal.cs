namespace Marigold.Game.Economy;

/// <summary>The kinds of deed that daily tasks count.</summary>
public enum TaskGoal
{
    WinContests,
    WinInARow,
    FinishContests,
    FinishPractice,
    CollectCoins,
    CollectGems,
    WearBag,
    WearEarrings,
    WearNecklace,
    PaintEyebrows,
    PaintBlush,
    PaintLipstick,
    BuyShoesWithCoins,
    BuyBagWithGems,
}
