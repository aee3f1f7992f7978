namespace Marigold.Testing;

/// <summary>Gets past the loading screen.</summary>
public static class LoadingSteps
{
    /// <summary>Sits out the loading screen and its ad, taps on, and fails unless that leads to the scene.</summary>
    public static void LoadInto(this TestGame game, string scene)
    {
        game.WaitThroughAds(() => game.CanTap("Tap_Btn"));
        game.Tap("Tap_Btn");
        game.WaitForScene(scene);
    }
}
