namespace Marigold.Game.Core.LoadingScreen;

/// <summary>Uses a wait to get the coming scene's slowest drawings ready: whatever a scene hides is rasterised in the background.</summary>
internal static class NextScene
{
    public static void Prepare(Node scene, string name)
    {
        if (MarigoldGame.Scenes.FirstOrDefault(next => next.Name == name)?.WarmUp is { } warmUp)
            warmUp(scene.AddChild("NextScene").Hide());
    }
}
