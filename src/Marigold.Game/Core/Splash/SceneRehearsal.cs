using Marigold.Game.Core.Analytics;

namespace Marigold.Game.Core.Splash;

/// <summary>
/// Plays the first frames of every scene once, in a hidden game on a background thread, while the splash stands. The code that builds and starts a scene
/// is compiled, and its types loaded, on first use, which made each first visit stutter; after a rehearsal the player's first visit runs as a second one does.
/// </summary>
public static class SceneRehearsal
{
    /// <summary>A scene's build, its first frame, and the frame in which its opening moves begin.</summary>
    private const int FramesPerScene = 3;

    private const string Wings = "Rehearsal";

    /// <summary>Starts the rehearsal if the launch asks for one. It completes with the names of the scenes that were opened, in order.</summary>
    public static Task<IReadOnlyList<string>> Begin()
    {
        var stage = Stage.Current;
        var options = GameOptions.Current;
        if (!options.Rehearses)
            return Task.FromResult<IReadOnlyList<string>>([]);

        // Offline and with no server of its own, so that nothing it does leaves the machine.
        var services = stage.RehearsalServices();
        var hidden = new GameOptions(Unheard.Instance, options.Settings with { AdConfigServer = null }, Offline: true);
        return Task.Run(() => Play(services, hidden, stage.Log));
    }

    private static IReadOnlyList<string> Play(StageServices services, GameOptions options, Serilog.ILogger log)
    {
        List<string> opened = [];
        try
        {
            using var stage = MarigoldGame.Start(services, options, Wings, new SceneDefinition(Wings, static _ => { }));
            stage.Step(0);
            foreach (var scene in MarigoldGame.Scenes.Skip(1))
            {
                stage.LoadScene(scene.Name);
                stage.Step(0);
                opened.Add(stage.Scene.Name);
                for (var frame = 1; frame < FramesPerScene; frame++)
                    stage.Step(1f / 60);
            }
        }
        catch (Exception error)
        {
            // Only the first visits are slower for it.
            log.Warning(error, "The scenes could not be rehearsed");
        }
        return opened;
    }

    /// <summary>An analytics client that is never heard from.</summary>
    private sealed class Unheard : IAnalyticsClient
    {
        public static readonly Unheard Instance = new();

        public Task<int> CheckDependenciesAsync() => Task.FromResult(0);

        public void LogEvent(string name, string? parameterName, string? parameterValue)
        {
        }
    }
}
