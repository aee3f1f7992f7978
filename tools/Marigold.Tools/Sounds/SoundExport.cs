/*
 * Renders the library's clips in name order, saves each as a 16-bit PCM WAV and prints its length,
 * peak and RMS level. Write measures the samples and hands them to WriteWav, which lays out the
 * header field by field.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Marigold.Engine.Audio;

namespace Marigold.Tools.Sounds;

/// <summary>Writes every track and effect as a WAV file and prints its measurements.</summary>
internal static class SoundExport
{
    public static void Write(SoundLibrary library, string folder)
    {
        var synthesis = new Stopwatch();
        long bytes = 0;
        Console.WriteLine($"{"clip",-20} {"seconds",8} {"peak dB",8} {"RMS dB",8}");
        foreach (var clip in library.Names.Order().Select(library.Find).OfType<SoundClip>())
        {
            // The stopwatch runs only around Render and adds up over the clips, so measuring and
            // disk writes stay out of the total.
            synthesis.Start();
            var samples = clip.Render();
            synthesis.Stop();
            bytes += samples.Data.Length * sizeof(short);

            WriteWav(samples, Path.Combine(folder, clip.Name + ".wav"));
            // Widening to int comes first because Math.Abs throws for a short of -32768, which has
            // no positive counterpart.
            var peak = samples.Data.Max(sample => Math.Abs((int)sample));
            var rms = Math.Sqrt(samples.Data.Average(sample => (double)sample * sample));
            Console.WriteLine($"{clip.Name,-20} {clip.Seconds,8:F2} {Decibels(peak),8:F1} {Decibels(rms),8:F1}");
        }

        Console.WriteLine($"Synthesised {bytes / 1e6:F1} MB in {synthesis.Elapsed.TotalSeconds:F1} s.");
    }

    /// <summary>
    /// Full scale, 32767, is 0 dB; half of it is about -6 dB, and pure silence gives negative
    /// infinity.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    private static void WriteWav(Samples samples, string path)
    {
        const short Pcm = 1;
        var data = MemoryMarshal.AsBytes(samples.Data.AsSpan());
        var frameSize = samples.Channels * sizeof(short);

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own 4 bytes and the 4 before it, so the 44-byte header
        // counts as 36.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)samples.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
