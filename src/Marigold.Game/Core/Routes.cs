namespace Marigold.Game.Core;

/// <summary>The words that tell the loading screen where to go next. Which scene each leads to is in <see cref="MarigoldGame.Scenes"/>.</summary>
public static class Routes
{
    /// <summary>The menu's word is its scene's name.</summary>
    public const string MainMenu = SceneNames.MainMenu;
    public const string Gameplay = "Gameplay";
    public const string Voting = "VotingScene";
    public const string RegionSelection = "RegionSelection";
    public const string LeftRight = "LeftRight";

    /// <summary>The cake's way home, which leads to the menu.</summary>
    public const string CakeMaking = "CakeMaking";

    /// <summary>The scene a word leads to; the main menu for a word that no scene takes.</summary>
    public static string SceneFor(string? route) =>
        MarigoldGame.Scenes.FirstOrDefault(scene => scene.Routes?.Contains(route) == true)?.Name ?? SceneNames.MainMenu;
}
