namespace Marigold.Engine.Audio;

/// <summary>Sums the playing voices into the stereo stream that the audio device asks for.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 48;
    private const float Ceiling = 0.89f;
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);

    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Lock gate = new();
    private volatile bool paused;
    private float limiterGain = 1;

    /// <summary>Holds every voice where it is.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Starts a clip. If it is not rendered yet, a loop waits for it and a single play waits only a moment.</summary>
    public Voice Play(SoundClip clip, float volume, bool loop)
    {
        clip.Wanted = true;
        var voice = new Voice(clip, volume, loop);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
                voices.RemoveAt(LeastMissed());
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Overwrites the buffer with the next samples. Allocates nothing, as it runs on the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(interleavedStereo, paused))
                    voices.RemoveAt(i);
            }
        }

        Limit(interleavedStereo);
    }

    /// <summary>A stopped voice, else the oldest single play, so that a burst of effects never ends the music.</summary>
    private int LeastMissed()
    {
        var stopped = voices.FindIndex(voice => voice.IsStopped);
        return stopped >= 0 ? stopped : Math.Max(0, voices.FindIndex(voice => !voice.Loops));
    }

    /// <summary>Turns the whole mix down at a peak and lets it back up slowly, which distorts far less than clipping.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            limiterGain = Math.Min(1, limiterGain + LimiterRecovery * limiterGain);
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
