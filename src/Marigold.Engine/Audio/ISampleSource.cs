namespace Marigold.Engine.Audio;

/// <summary>Where a voice gets its 16-bit samples, mono or interleaved stereo.</summary>
internal interface ISampleSource
{
    int Channels { get; }

    int Frames { get; }

    /// <summary>Some whole frames from the given one on, at least one; in the buffer if they have to be fetched.</summary>
    ReadOnlySpan<short> From(int frame, Span<short> buffer);
}
