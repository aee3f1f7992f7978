namespace Marigold.Engine.Audio;

/// <summary>One playing of a clip. The game sets its controls; the mixer follows them with short fades.</summary>
public sealed class Voice
{
    private const float FadeStep = 1 / (0.02f * Mixer.SampleRate);
    private const int ReleaseFrames = Mixer.SampleRate / 12;
    private const int FetchSamples = 512;

    // An effect that came later than this would no longer belong to what caused it.
    private const int PatienceFrames = Mixer.SampleRate * 3 / 10;

    private readonly SoundClip clip;
    private volatile float volume;
    private volatile bool paused;
    private volatile bool stopped;
    private float gain;
    private int position;
    private int framesWaited;
    private bool started;

    internal Voice(SoundClip clip, float volume, bool loop)
    {
        this.clip = clip;
        Volume = volume;
        Loops = loop;
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    internal bool Loops { get; }

    internal bool IsStopped => stopped;

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of sound to the output, and returns false once there is no more.</summary>
    internal bool AddTo(Span<float> stereo, bool mixerPaused)
    {
        var stopping = stopped;
        if (clip.Rendered is not { } samples)
            return !stopping && (Loops || (framesWaited += stereo.Length / 2) < PatienceFrames);

        var silenced = stopping || paused || mixerPaused;
        var target = silenced ? 0 : volume;

        // A seamless clip has no quiet ends of its own, so it is faded; any other keeps its attack.
        var fadesAtEnd = clip.IsSeamless && !Loops;
        if (!started && !clip.IsSeamless)
            gain = target;
        started = true;

        var (frames, channels) = (samples.Frames, samples.Channels);
        Span<short> buffer = stackalloc short[FetchSamples];
        scoped ReadOnlySpan<short> ahead = [];
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (silenced && gain == 0)
                return !stopping;

            gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
            var scale = gain / short.MaxValue;
            if (fadesAtEnd)
                scale *= Math.Min(1, (float)(frames - position) / ReleaseFrames);

            if (ahead.IsEmpty)
                ahead = samples.From(position, buffer);
            stereo[i] += ahead[0] * scale;
            stereo[i + 1] += ahead[channels - 1] * scale;
            ahead = ahead[channels..];

            if (++position < frames)
                continue;
            if (!Loops)
                return false;
            position = 0;
        }

        return true;
    }
}
