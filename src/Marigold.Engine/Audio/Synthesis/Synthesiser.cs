using System.Runtime.InteropServices;

namespace Marigold.Engine.Audio.Synthesis;

/// <summary>Renders a score: its notes, then the room, then the level.</summary>
internal static class Synthesiser
{
    private const float PeakCeiling = 0.79f;
    private const float RumbleCut = MathF.Tau * 25 / Mixer.SampleRate;
    private const int LoudnessWindowFrames = Mixer.SampleRate / 10;

    public static unsafe Samples Render(Score score)
    {
        // A track's mix is tens of megabytes that the collector would hold on to long after they are done with.
        var length = score.Frames * score.Channels;
        var memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            return Render(score, new Span<float>(memory, length));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static Samples Render(Score score, Span<float> mix)
    {
        AddNotes(score, mix);
        if (score.Room > 0)
            AddRoom(score, mix);
        RemoveRumble(score, mix);
        if (!score.IsSeamless)
            FadeOut(mix);
        return new Samples(ToLevel(score, mix), score.Channels);
    }

    private static void AddNotes(Score score, Span<float> mix)
    {
        var renderer = new StrokeRenderer();
        foreach (var alike in score.Notes.GroupBy(note => note.Stroke))
        {
            // A repeated tone is rendered only once, but repeated noise would sound like a machine.
            var varies = alike.Key.Instrument.Layers.Any(layer => layer is Noise);
            ReadOnlySpan<float> sound = [];
            foreach (var note in alike)
            {
                if (varies || sound.IsEmpty)
                    sound = renderer.Render(alike.Key);
                Place(score, mix, note, sound);
            }
        }
    }

    /// <summary>Adds a note to the mix. In a loop, what runs past the end is heard at the beginning.</summary>
    private static void Place(Score score, Span<float> mix, Note note, ReadOnlySpan<float> sound)
    {
        var stereo = score.Channels == 2;
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        (left, right) = stereo ? (left * note.Level, right * note.Level) : (note.Level, 0);

        var position = (int)Math.Round(note.Start * Mixer.SampleRate) * score.Channels;
        foreach (var sample in sound)
        {
            if (position >= mix.Length)
            {
                if (!score.IsSeamless)
                    return;
                position %= mix.Length;
            }

            mix[position++] += sample * left;
            if (stereo)
                mix[position++] += sample * right;
        }
    }

    private static void AddRoom(Score score, Span<float> mix)
    {
        var reverb = new Reverb();
        var last = score.Channels - 1;
        foreach (var i in RunUp(score))
            reverb.Reflect((mix[i] + mix[i + last]) / 2);

        for (var i = 0; i < mix.Length; i += score.Channels)
        {
            var (left, right) = reverb.Reflect((mix[i] + mix[i + last]) / 2);
            mix[i] += left * score.Room;
            if (last > 0)
                mix[i + last] += right * score.Room;
        }
    }

    private static void RemoveRumble(Score score, Span<float> mix)
    {
        for (var channel = 0; channel < score.Channels; channel++)
        {
            var rumble = 0f;
            foreach (var i in RunUp(score))
                rumble += RumbleCut * (mix[i + channel] - rumble);

            for (var i = channel; i < mix.Length; i += score.Channels)
            {
                rumble += RumbleCut * (mix[i] - rumble);
                mix[i] -= rumble;
            }
        }
    }

    /// <summary>Where the last frames of a loop lie. A filter fed these first starts in the state in which it will end.</summary>
    private static IEnumerable<int> RunUp(Score score)
    {
        var frames = score.IsSeamless ? (int)(1.5f * Reverb.TailSeconds * Mixer.SampleRate) : 0;
        for (var before = frames; before > 0; before--)
            yield return (score.Frames - 1 - (before - 1) % score.Frames) * score.Channels;
    }

    private static void FadeOut(Span<float> mix)
    {
        var length = mix.Length / 4;
        for (var i = 0; i < length; i++)
            mix[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / length);
    }

    /// <summary>Brings a loop's average, or the loudest moment of anything else, to the score's loudness as far as its peaks allow.</summary>
    private static short[] ToLevel(Score score, Span<float> mix)
    {
        var window = score.IsSeamless ? mix.Length : LoudnessWindowFrames * score.Channels;
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i >= window ? mix[i - window] * mix[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        var gain = peak > 0 ? Math.Min(Math.Pow(10, score.Loudness / 20) / Math.Sqrt(loudest / window), PeakCeiling / peak) : 0;
        var data = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            data[i] = (short)Math.Round(mix[i] * gain * short.MaxValue);
        return data;
    }
}
