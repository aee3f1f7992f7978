using System.Diagnostics;
using Marigold.Engine.Drawing;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tools.Bench;

/// <summary>Has a headless game draw every frame as the window would on the CPU, and times each.</summary>
internal sealed class FrameRecorder : IDisposable
{
    public static readonly SKSizeI Window = new(540, 960);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
    private readonly TestGame game;
    private readonly Presenter presenter;

    public FrameRecorder(TestGame game)
    {
        this.game = game;
        presenter = new Presenter(game.Stage);
        game.PlayFrame = Play;
    }

    public List<Sample> Samples { get; } = [];

    /// <summary>The longest time that each scene kept the player waiting for its drawings.</summary>
    public Dictionary<string, double> WaitMilliseconds { get; } = [];

    public void Dispose()
    {
        presenter.Dispose();
        surface.Dispose();
    }

    private void Play(float seconds)
    {
        var waitStart = Stopwatch.GetTimestamp();
        while (presenter.Waiting)
        {
            Record(seconds, counts: false);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            WaitMilliseconds[game.SceneName] = Math.Max(WaitMilliseconds.GetValueOrDefault(game.SceneName), Stopwatch.GetElapsedTime(waitStart).TotalMilliseconds);
        }
        Record(seconds, counts: true);
    }

    private void Record(float seconds, bool counts)
    {
        var (bytes, starts, start) = (GC.GetAllocatedBytesForCurrentThread(), game.Stage.Starts, Stopwatch.GetTimestamp());
        game.PlayDrawn(presenter, surface, Window, seconds);
        var quiet = game.Stage.Starts == starts;
        var sample = new Sample(game.SceneName, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, counts, quiet);
        Samples.Add(sample);
    }

    /// <param name="Played">False for a frame that only held the last picture while a scene got ready.</param>
    /// <param name="Quiet">True for a frame that started nothing, as <see cref="Marigold.Engine.Scenes.Stage.Starts"/> counts.</param>
    public readonly record struct Sample(string Scene, double Milliseconds, long Bytes, bool Played, bool Quiet);
}
