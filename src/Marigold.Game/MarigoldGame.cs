using Marigold.Game.Contest.Result;
using Marigold.Game.Core.Ads;
using Marigold.Game.Core.Analytics;
using Marigold.Game.Core.LoadingScreen;
using Marigold.Game.Core.Menu;
using Marigold.Game.Core.Splash;
using Marigold.Game.DressUp;
using Marigold.Game.Economy.Keepsakes;
using Marigold.Game.MiniGames.Cake;
using Marigold.Game.MiniGames.Makeover;
using Marigold.Game.MiniGames.Spa;
using Marigold.Game.Modes.EventIntro;
using Marigold.Game.Modes.LeftRight;
using Marigold.Game.Modes.Regions;
using Marigold.Game.Modes.Versus;
using Marigold.Game.Modes.Voting;
using Marigold.Game.Wardrobe;

namespace Marigold.Game;

/// <summary>Puts the game together on a stage.</summary>
public static class MarigoldGame
{
    public const string Title = "Marigold & Lace";

    /// <summary>The name by which stores and the ad server know the game.</summary>
    public const string Identifier = "game.marigoldandlace";

    /// <summary>Every scene, with the words that lead to it and what the loading screen gets ready for it; the first is the one a launch opens.</summary>
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(SceneNames.Splash, SplashLayout.Build),
        new(SceneNames.Loading, LoadingLayout.Build),
        new(SceneNames.MainMenu, MenuLayout.Build, [Routes.MainMenu, Routes.CakeMaking], MenuLayout.WarmUp),
        new(SceneNames.Spa, SpaLayout.Build),
        new(SceneNames.DressUp, DressUpLayout.Build, [Routes.Gameplay], DressUpLayout.WarmUp),
        new(SceneNames.RegionSelection, RegionLayout.Build, [Routes.RegionSelection]),
        new(SceneNames.Versus, VersusLayout.Build),
        new(SceneNames.EventIntro, EventIntroLayout.Build),
        new(SceneNames.LeftRight, LeftRightScript.Build, [Routes.LeftRight], LeftRightLayout.WarmUp),
        new(SceneNames.Voting, VotingScene.Build, [Routes.Voting], VotingLayout.WarmUp),
        new(SceneNames.Makeover, MakeoverLayout.Build),
        new(SceneNames.WinLose, ResultLayout.Build),
        new(SceneNames.Cake, CakeMaking.Build),
        new(SceneNames.AdDemo, AdDemoLayout.Build),
    ];

    /// <summary>Starts the game in its first scene, or in the named one with the first scene's services running.</summary>
    public static Stage Start(StageServices services, GameOptions options, string? scene = null, params IEnumerable<SceneDefinition> extraScenes)
    {
        var stage = new Stage(services, [.. Scenes.Select(scene => scene.Definition), .. extraScenes]);
        stage.Register(options);
        stage.Assets.Mount(Avatars.Folder, Avatars.Compose);
        stage.Assets.Mount(EventCards.Folder, EventCards.Compose);
        AdSetup.RegisterServices(stage, options);
        SavedValues.Mend(stage.Prefs);

        // The last run may have been closed on the result screen, with its reward and keepsake still to collect.
        Winnings.Collect();
        KeepsakeLadder.ClaimWon();
        if (scene is not (null or SceneNames.Splash))
        {
            StartServices(stage.Scene);
            AdSetup.RequestFirstAds();
        }
        stage.LoadScene(scene ?? SceneNames.Splash);
        return stage;
    }

    /// <summary>Adds the services that live for the whole run. Copies from a second visit remove themselves.</summary>
    internal static void StartServices(Node scene)
    {
        scene.AddChild(PlaySound.ObjectName).Add(new PlaySound());
        scene.AddChild("Analytics").Add(new FirebaseAnalytics());
        scene.AddChild("Saving").Add(new SaveNotice());
        NoVideoNotice.AddTo(scene.AddChild("Ads").Add(AdSetup.NewManager()));
    }
}
