using Marigold.Game.Core.Menu;

namespace Marigold.Game.Modes.EventIntro;

/// <summary>The menu's shortest way into a contest.</summary>
internal static class QuickMatch
{
    /// <summary>Draws one of the unlocked events and opens its intro.</summary>
    public static void Start(MainMenu menu)
    {
        GameManager.Instance.ThemeName = menu.Stage.Random.Pick(WeddingEvent.All.Where(candidate => candidate.IsUnlocked).ToList()).Name;
        menu.OpenScene(SceneNames.EventIntro);
    }
}
