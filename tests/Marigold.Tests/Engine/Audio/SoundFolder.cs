using Marigold.Engine.Audio;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Marigold.Tests.Engine.Audio;

/// <summary>A library over a temporary folder of sound data, with a plain sine instrument and a record of what is logged.</summary>
internal sealed class SoundFolder : ILogEventSink, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marigold-sound");

    public SoundFolder(string data)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "clips.txt"), data);
        File.WriteAllText(Path.Combine(folder.FullName, "sine.txt"), "[instruments/sine]\ntone attack=0.01\nrelease 0.01");
        Library = new SoundLibrary(folder.FullName, new LoggerConfiguration().WriteTo.Sink(this).CreateLogger());
    }

    public SoundLibrary Library { get; }

    /// <summary>The library as a later run would find it.</summary>
    public SoundLibrary Reopen() => new(folder.FullName, Logger.None);

    public List<string> Logged { get; } = [];

    public SoundClip Rendered(string name)
    {
        var clip = Library.Find(name) ?? throw new InvalidOperationException(Logged[^1]);
        clip.Render();
        return clip;
    }

    public void Emit(LogEvent logEvent) => Logged.Add(logEvent.RenderMessage());

    public void Dispose() => folder.Delete(recursive: true);
}
