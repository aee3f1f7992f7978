using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Marigold.Engine.Audio;

/// <summary>A track that was synthesised at build time, read from its file as it plays.</summary>
internal sealed class RecordedTrack(SafeFileHandle file, int frames, int channels) : ISampleSource
{
    public int Channels => channels;

    public int Frames => frames;

    /// <summary>Null if there is no whole recording at the path.</summary>
    public static RecordedTrack? Open(string path, int frames, int channels) =>
        new FileInfo(path) is { Exists: true } found && found.Length == (long)frames * channels * sizeof(short)
            ? new RecordedTrack(File.OpenHandle(path), frames, channels)
            : null;

    public ReadOnlySpan<short> From(int frame, Span<short> buffer)
    {
        buffer = buffer[..Math.Min(buffer.Length, (frames - frame) * channels)];
        try
        {
            RandomAccess.Read(file, MemoryMarshal.AsBytes(buffer), (long)frame * channels * sizeof(short));
        }
        catch (IOException)
        {
            // This is the device's thread, where silence is all that can be done about it.
            buffer.Clear();
        }
        return buffer;
    }
}
