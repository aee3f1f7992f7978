/*
 * Builds a stroke by summing the instrument's layers into one buffer. Render traces the pitch into
 * hertz first, because tones take their phase steps from it and noise its band centre. Tremolo and
 * release are applied to the finished sum. The buffers and the random generator carry over between
 * calls, so an instance can serve only one call at a time.
 */
namespace Marigold.Engine.Audio.Synthesis;

/// <summary>Makes the mono sound of one stroke at a time, reusing its buffers.</summary>
internal sealed class StrokeRenderer
{
    private const float Rate = Mixer.SampleRate;
    private const int SineBits = 14;
    private const float Inaudible = 0.00005f;
    private const float HighestHertz = 16000;
    private const float GrainSeconds = 0.008f;
    private const float VibratoOnsetSeconds = 0.5f;

    private static readonly float[] Sine = [.. Enumerable.Range(0, 1 << SineBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << SineBits)))];

    /// <summary>
    /// The fixed seed makes a new renderer repeat the same noise for the same calls, while
    /// successive strokes from one renderer still differ.
    /// </summary>
    private readonly Random chance = new(1);
    private float[] sound = [];
    private float[] hertz = [];

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<float> Render(Stroke stroke)
    {
        var instrument = stroke.Instrument;
        var frames = (int)((stroke.Seconds + instrument.Release) * Rate);
        // Both arrays grow together, so checking one length is enough.
        if (sound.Length < frames)
            (sound, hertz) = (new float[2 * frames], new float[2 * frames]);

        var output = sound.AsSpan(0, frames);
        output.Clear();
        TracePitch(stroke, frames);

        // A tone that would reach HighestHertz at its highest pitch is left out whole, so that it
        // cannot alias. An upward bend counts towards that pitch, vibrato does not.
        var highest = Pitch.Hertz(Math.Max(stroke.From, stroke.To) + Math.Max(0, instrument.Bend.Semitones));
        foreach (var layer in instrument.Layers)
        {
            if (layer is Noise noise)
                AddNoise(noise, output);
            else if (layer is Tone tone && tone.Ratio * highest < HighestHertz)
                AddTone(tone, output);
        }

        Shape(stroke, output);
        return output;
    }

    private void TracePitch(Stroke stroke, int frames)
    {
        // Pitch is worked out once per block and held for its 16 frames, which saves most of the
        // costly maths.
        const int Block = 16;
        var instrument = stroke.Instrument;
        var glide = Math.Min(instrument.Glide, stroke.Seconds);
        for (var i = 0; i < frames; i += Block)
        {
            var time = i / Rate;
            var pitch = float.Lerp(stroke.From, stroke.To, Smooth(time / glide))
                + instrument.Bend.Semitones * MathF.Exp(-time / instrument.Bend.Seconds)
                + instrument.Vibrato.Semitones * Smooth(time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * instrument.Vibrato.Rate * time);
            hertz.AsSpan(i, Math.Min(Block, frames - i)).Fill(Pitch.Hertz(pitch));
        }
    }

    private void AddTone(Tone tone, Span<float> output)
    {
        var (level, decay, attackFrames) = (tone.Level, DecayPerFrame(tone.Decay), tone.Attack * Rate);
        // A full cycle spans the range of uint, so the phase wraps by overflow and its top 14 bits
        // index the sine table.
        var phasePerHertz = tone.Ratio / Rate * uint.MaxValue;

        // The harmonics start out of step with each other, or they would add up to a spike in every cycle.
        var phase = (uint)(long)((tone.Ratio - 1) * (tone.Ratio - 1) * 0.19 * uint.MaxValue);
        for (var i = 0; i < output.Length && level > Inaudible; i++)
        {
            var sample = Sine[phase >> (32 - SineBits)] * level;
            // With no attack the condition is never true, which also avoids dividing by zero.
            output[i] += i < attackFrames ? sample * Smooth(i / attackFrames) : sample;
            phase += (uint)(hertz[i] * phasePerHertz);
            level *= decay;
        }
    }

    private void AddNoise(Noise noise, Span<float> output)
    {
        var (level, decay, attackFrames) = (noise.Level, DecayPerFrame(noise.Decay), noise.Attack * Rate);
        var (grain, grainDecay) = (0f, DecayPerFrame(GrainSeconds));

        // Two filters in a row leave no hiss outside the band.
        BandPass first = new(), second = new();
        var (centre, makeUp) = (0f, 0f);
        for (var i = 0; i < output.Length && level > Inaudible; i++)
        {
            var wanted = Math.Min(hertz[i] * noise.Ratio, HighestHertz);
            if (wanted != centre)
            {
                centre = wanted;
                first.Tune(centre, noise.Q);
                second.Tune(centre, noise.Q);
                // A narrower band lets less noise through, so the gain rises to compensate: four
                // times the Q doubles it.
                makeUp = MathF.Sqrt(Rate * noise.Q / centre);
            }

            var source = 2 * chance.NextSingle() - 1;
            if (noise.Grains > 0)
            {
                // A new grain starts with a chance of Grains / Rate per frame, so about Grains
                // times a second; otherwise the last one decays towards a tiny floor.
                grain = chance.NextSingle() * Rate < noise.Grains ? 3 * chance.NextSingle() : grain * grainDecay + Inaudible;
                source *= grain;
            }

            var sample = second.Filter(first.Filter(source)) * makeUp * level;
            output[i] += i < attackFrames ? sample * Smooth(i / attackFrames) : sample;
            level *= decay;
        }
    }

    /// <summary>Applies the tremolo and the release.</summary>
    private static void Shape(Stroke stroke, Span<float> output)
    {
        var (rate, depth) = stroke.Instrument.Tremolo;
        // Gain swings between 1 and 1 - depth, starting at 1: a depth of 0.4 dips to 0.6.
        for (var i = 0; depth > 0 && i < output.Length; i++)
            output[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * i / Rate));

        var release = output[(int)(stroke.Seconds * Rate)..];
        for (var i = 0; i < release.Length; i++)
            release[i] *= 1 - Smooth((float)i / release.Length);
    }

    /// <summary>
    /// The level falls to a thousandth after the given seconds. From 1, with a decay of 2 seconds,
    /// it passes Inaudible after about 2.9.
    /// </summary>
    private static float DecayPerFrame(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));

    /// <summary>
    /// Eases from 0 to 1, flat at both ends: 0.25 gives about 0.16. Only the top is clamped, so
    /// progress must not be negative.
    /// </summary>
    private static float Smooth(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
