namespace Marigold.Game.Core;

/// <summary>The words that tell the loading screen where to go next.</summary>
public static class Routes
{
    public const string MainMenu = "SelectionScene";
    public const string Gameplay = "Gameplay";
    public const string Voting = "VotingScene";
    public const string RegionSelection = "RegionSelection";
    public const string LeftRight = "LeftRight";
    public const string CakeMaking = "CakeMaking";

    /// <summary>The scene a word leads to; the main menu for any word without a scene of its own.</summary>
    public static string SceneFor(string? route) => route switch
    {
        Gameplay => SceneNames.DressUp,
        Voting => SceneNames.Voting,
        RegionSelection => SceneNames.RegionSelection,
        LeftRight => SceneNames.LeftRight,
        _ => SceneNames.MainMenu,
    };
}
