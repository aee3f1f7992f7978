namespace Marigold.Game.Core;

/// <summary>The ways out of a scene. Each shuts the scene's controls first, so a second tap starts nothing.</summary>
public static class Navigation
{
    /// <summary>How long a screen stays after the press of the button that leaves it, so that the press is seen and heard.</summary>
    public const float AfterPressSeconds = 0.2f;

    /// <summary>Shuts every control of the scene, for a departure that plays a sequence first. False if one is already under way.</summary>
    public static bool BeginLeaving(this Component screen)
    {
        var first = screen.Stage.Scene.Interactable;
        screen.Stage.Scene.Interactable = false;
        return first;
    }

    public static void LeaveFor(this Component screen, string scene, float afterSeconds = 0) =>
        screen.Leave(afterSeconds, () => screen.Stage.LoadScene(scene));

    /// <summary>Leaves through the loading screen, which follows the route word.</summary>
    public static void LeaveByRoute(this Component screen, string? route, float afterSeconds = 0) => screen.Leave(afterSeconds, () =>
    {
        GameManager.Instance.SceneName = route;
        screen.Stage.LoadScene(SceneNames.Loading);
    });

    private static void Leave(this Component screen, float afterSeconds, Action load)
    {
        screen.BeginLeaving();
        if (afterSeconds > 0)
            screen.After(afterSeconds, load);
        else
            load();
    }
}
