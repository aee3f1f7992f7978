/*
 * Renders the clips shipped with the game and measures their samples, so that a badly written clip
 * fails under its own name. Names turns the library into one test case per clip, and all cases
 * share the static library. Clips that loop seamlessly are judged at their join, the others at
 * their two ends, and the three music tracks are also compared with one another.
 */
using Marigold.Engine.Audio;
using Serilog.Core;

namespace Marigold.Tests.Engine.Audio;

/// <summary>Measures the game's own tracks and effects.</summary>
public sealed class SoundAssetTests
{
    private static readonly SoundLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "assets", "sound"), Logger.None);

    public static TheoryData<string> Names => [.. Library.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleUnclippedAndCleanAtItsEnds(string name)
    {
        var clip = Library.Find(name);
        Assert.NotNull(clip);
        var (data, channels) = clip.Render();

        // The cast to int matters because Math.Abs throws for the lowest short, which has no
        // positive counterpart.
        Assert.InRange(Decibels(data.Max(sample => Math.Abs((int)sample))), -24, -1);
        Assert.InRange(data.Average(sample => sample), -30, 30);
        if (clip.IsSeamless)
        {
            // Across the join the wave may bend no more sharply than it does just before and after.
            short[] join = [.. data[^(100 * channels)..], .. data[..(100 * channels)]];
            // The second difference of three neighbouring frames measures the bend. Of the 200
            // frames, 99 is the last of the clip and 100 the first, so only those two have
            // neighbours across the join.
            int Bend(int frame) => Math.Abs(join[(frame - 1) * channels] - 2 * join[frame * channels] + join[(frame + 1) * channels]);
            var nearby = Enumerable.Range(1, 198).Where(frame => frame is not (99 or 100)).Max(Bend);
            Assert.InRange(Math.Max(Bend(99), Bend(100)), 0, 1.5 * nearby + 2);
        }
        else
        {
            Assert.InRange(data[0], -30, 30);
            Assert.InRange(data[^1], -30, 30);
        }
    }

    [Fact]
    public void TheTracksAreLongLoopsOfEqualLoudness()
    {
        string[] names = ["music/menu", "music/gameplay", "music/selection"];
        var tracks = names.Select(name => Library.Find(name)!).ToList();

        Assert.All(tracks, track => Assert.True(track is { IsSeamless: true, Seconds: >= 45 }));
        var levels = tracks.Select(track => Decibels(Math.Sqrt(track.Render().Data.Average(sample => (double)sample * sample)))).ToList();
        Assert.InRange(levels.Max() - levels.Min(), 0, 1);
    }

    /// <summary>
    /// Full scale gives 0 dB and half of it about -6. Silence gives negative infinity, which falls
    /// outside the range and fails the clip.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);
}
