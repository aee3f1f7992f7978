namespace Marigold.Engine.Audio;

/// <summary>Rendered 16-bit sound at the mixer's rate: mono, or stereo with left and right interleaved.</summary>
public sealed record Samples(short[] Data, int Channels) : ISampleSource
{
    public int Frames => Data.Length / Channels;

    ReadOnlySpan<short> ISampleSource.From(int frame, Span<short> buffer) => Data.AsSpan(frame * Channels);
}
