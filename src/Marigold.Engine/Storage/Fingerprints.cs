namespace Marigold.Engine.Storage;

/// <summary>Names derived files after what they were made from.</summary>
internal static class Fingerprints
{
    /// <summary>A 64-bit FNV-1a hash, the same in every run. To hash several texts, pass each result on as the next start.</summary>
    public static ulong Of(ReadOnlySpan<char> text, ulong start = 14695981039346656037)
    {
        foreach (var character in text)
            start = (start ^ character) * 1099511628211;
        return start;
    }
}
