/*
 * Puts together the backdrop, title, bar and tap prompt, and hands the nodes that change over time
 * to a Loading component. The coming scene is looked up from GameManager's route word already
 * during the build, so that word must be set before this screen is built.
 */
namespace Marigold.Game.Core.LoadingScreen;

/// <summary>Builds the loading screen. Its upper half is left to the scenery, which the rectangle ad covers.</summary>
internal static class LoadingLayout
{
    private const float TitleY = -330;
    private const float BarY = -700;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/terrace");
        NextScene.Prepare(scene, Routes.SceneFor(GameManager.Instance.SceneName));

        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        AddTitle(canvas);

        // AddBar returns the fill; its parent is the bar itself, which also carries the caption,
        // so hiding that one node removes both.
        var fill = canvas.AddBar("Bar", 0, BarY, 760);
        var bar = fill.Node.Parent!;
        bar.AddLabel("Text", "Loading…", Lettering.OnScenery(), 0, -80, 400, 60);

        var tap = canvas.AddChild("Tap_Btn", 0, 0, Canvas.Width, Canvas.Height).Hide();
        tap.AddRibbon("TapText", "Tap to continue", 0, BarY - 20, 720, 150, Tone.Peacock).Node.Parent!.Pulse();

        var loading = scene.AddChild("Loading").Add(new Loading
        {
            Bar = bar,
            Fill = fill,
            TapText = tap,
            SoundObj = new(scene, sound => sound switch
            {
                LoadingSound.TitleRises => Sfx.Swish,
                LoadingSound.TitleLands => Sfx.Sparkle,
                _ => Sfx.Chime,
            }),
        });
        // Loading needs the tap node and the button needs Loading's method, so the button can be
        // added only after both exist.
        tap.Add(new Button(loading.TapBtn));
        loading.Node.Add(new LoadingManager());
    }

    private static void AddTitle(Node canvas)
    {
        var title = canvas.AddImage("Title", "brand/title", 0, TitleY, 780, 406).Node;
        var sparkles = canvas.AddSparkles("TitleSparkles", 0, TitleY, 700, 320);
        var relay = title.Add(new TitleAnimation());
        // The title drops in from y -470, overshoots to -306 at 0.6 seconds and settles at -330 by
        // 0.9.
        title.Add(new Clip(1) { PlayOnEnable = true }
            .Track(y => title.Position = new(0, y), (0.1f, TitleY - 140), (0.6f, TitleY + 24), (0.9f, TitleY))
            .Track(alpha => title.Alpha = alpha, (0.1f, Renderer.Unseen), (0.5f, 1))
            .At(0.1f, relay.PlayAudio_fun)
            .At(0.7f, relay.PlayAudioTitle_fun)
            .At(0.7f, sparkles.Play));
    }
}
