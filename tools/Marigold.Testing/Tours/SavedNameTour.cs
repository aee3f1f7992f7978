using Marigold.Game.Contest;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>A save that holds a name far longer than the name field takes, as an older version or a hand-edited save may.</summary>
public sealed class SavedNameTour : Tour
{
    public const string SavedName = "Wilhelmina Alexandra Fitzgerald-Montgomery";

    public override TestGame Open() => TestGame.Open(SceneNames.MainMenu, arrange: stage => stage.Prefs.SetString("InputName", SavedName));

    public override void Play(TestGame game, Action<string> look)
    {
        game.TapWhenReady("Profile_Btn");
        game.Wait(1);
        look("profile");
        game.TapAndWait("ProfilePanel_Cross");

        game.Tap("Play_Btn");
        game.WaitForScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Dinner);
        game.WaitForScene(SceneNames.Versus);
        game.Wait(7);
        look("versus");
    }
}
