/*
 * Holds the names that LoadScene takes, which are a separate set from the words in Routes even
 * where the text is the same, as with "VotingScene".
 */
namespace Marigold.Game.Core;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    /// <summary>
    /// Routes.MainMenu takes its value from here, and Routes.SceneFor falls back to it.
    /// </summary>
    public const string MainMenu = "SelectionScene";
    public const string Loading = "Loading";
    public const string RegionSelection = "RegionSelection";
    public const string Versus = "VsScene";
    public const string EventIntro = "EventIntro";
    public const string DressUp = "GamePlay1";
    public const string WinLose = "WinLose_Scene";
    public const string LeftRight = "LeftRight";
    public const string Voting = "VotingScene";
    public const string Spa = "SpaScene";
    public const string Makeover = "MakeoverScene";
    public const string Cake = "CakeScene";
    public const string AdDemo = "AdDemo";
}
