/*
 * Opens the dress-up scene ready for dressing, with a chosen balance and day, and reads the
 * bride's look and the item buttons. AtVanity builds on Enter and goes on to the makeup half.
 */
using Marigold.Game.Core;
using Marigold.Game.DressUp;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.DressUp;

/// <summary>Starts a game in the dress-up scene, and reads what the bride shows.</summary>
internal static class DressingRoom
{
    public static TestGame Enter(int coins = 0, int gems = 0, int day = 0)
    {
        // The day is set in the arrange step, so that the scene already finds it when it opens.
        var game = TestGame.Open(SceneNames.DressUp, coins, gems, arrange: _ => DailyTasks.Day = day);
        game.StartDressing();
        return game;
    }

    public static TestGame AtVanity(int coins = 0, int day = 0)
    {
        var game = Enter(coins, day: day);
        game.SwitchMode();
        // Switching modes brings an interstitial; failing it leaves the vanity uncovered.
        game.FailAds();
        return game;
    }

    /// <summary>
    /// Null means that nothing of the category is worn.
    /// </summary>
    public static WardrobeItem? Shown(Category category) => GamePlay_1.instance.Char.Look[category];

    public static ItemButton ButtonOf(this TestGame game, WardrobeItem item) => game.Find(ItemButton.NameOf(item)).Get<ItemButton>()!;

    /// <summary>
    /// Index 1 is the second free item, and a category with fewer than two throws.
    /// </summary>
    public static WardrobeItem SecondFree(Category category) => DecoreConfig.Wearables[category].Where(item => item.Lock == ItemLock.Free).ElementAt(1);
}
