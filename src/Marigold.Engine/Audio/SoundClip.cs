using Marigold.Engine.Audio.Synthesis;

namespace Marigold.Engine.Audio;

/// <summary>A track or an effect, synthesised from its score the first time it is needed.</summary>
public sealed class SoundClip
{
    private readonly Score score;
    private readonly Lock rendering = new();
    private readonly RecordedTrack? recording;
    private volatile Samples? samples;
    private volatile bool wanted;

    internal SoundClip(string name, Score score, string recordingPath)
    {
        Name = name;
        this.score = score;
        recording = RecordedTrack.Open(recordingPath, score.Frames, score.Channels);
    }

    public string Name { get; }

    public float Seconds => (float)score.Frames / Mixer.SampleRate;

    /// <summary>Whether the end runs into the beginning without a join.</summary>
    public bool IsSeamless => score.IsSeamless;

    public bool IsRendered => Rendered is not null;

    internal ISampleSource? Rendered => (ISampleSource?)recording ?? samples;

    /// <summary>Set once the clip has been asked to play, which moves it to the front of the render queue.</summary>
    internal bool Wanted
    {
        get => wanted;
        set => wanted = value;
    }

    /// <summary>Gives the samples, blocking while they are synthesised if they do not exist yet.</summary>
    public Samples Render()
    {
        lock (rendering)
            return samples ??= Synthesiser.Render(score);
    }
}
