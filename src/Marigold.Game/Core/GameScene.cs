using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core;

/// <summary>A scene of the game, as the table in <see cref="MarigoldGame.Scenes"/> lists it.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Puts its objects on the stage.</param>
/// <param name="Routes">The words that send the loading screen on to it.</param>
/// <param name="WarmUp">Adds its slowest drawings, hidden, to the loading screen, so that they are made ready in the background while the bar fills.</param>
public sealed record GameScene(string Name, Action<Node> Build, IReadOnlyList<string>? Routes = null, Action<Node>? WarmUp = null)
{
    public SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>Adds a backdrop and a small picture of a bride in a look; a thumbnail is enough to have her drawings parsed, which is most of their cost.</summary>
    public static void WarmUpPlace(Node hidden, string backdrop, Look look)
    {
        hidden.AddBackdrop(backdrop);
        hidden.AddImage("Bride", look.Picture("Bride", FigureViews.Whole), 0, 0, 1, 2);
    }
}
