using Marigold.Game.Core.Menu;
using Marigold.Game.DressUp;
using Marigold.Game.Modes.LeftRight;
using Marigold.Game.Modes.Voting;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.LoadingScreen;

/// <summary>Uses a wait to get the coming scene's slowest drawings ready: whatever a scene hides is rasterised in the background.</summary>
internal static class NextScene
{
    public static void Prepare(Node scene, string name)
    {
        var hidden = scene.AddChild("NextScene").Hide();
        switch (name)
        {
            case SceneNames.MainMenu:
                MenuLayout.AddScenery(hidden);
                hidden.AddImage("Portrait", Avatars.Load(Profile.Avatar), 0, 0, 2, 2);
                break;
            case SceneNames.DressUp:
                Add(DressUpLayout.DressupBg, new Look());
                hidden.AddImage("Card", EventCards.Load(WeddingEvent.Current.Name), 0, 0, 1, 1);
                foreach (var dress in DecoreConfig.Wearables[Category.Dress])
                    hidden.AddImage("Dress", dress.LoadIcon(), 0, 0, 1, 1);
                break;
            case SceneNames.LeftRight:
                Add(LeftRightLayout.Backdrop, new Look());
                break;
            case SceneNames.Voting:
                Add(VotingLayout.Backdrop, Avatars.LookOf(Profile.Avatar));
                break;
        }

        void Add(string backdrop, Look look)
        {
            hidden.AddBackdrop(backdrop);

            // A thumbnail is enough to have her drawings parsed, which is most of their cost.
            hidden.AddImage("Bride", look.Picture("Bride", FigureViews.Whole), 0, 0, 1, 2);
        }
    }
}
