/*
 * Checks how sound text becomes clips: the pitch and timing of the notes, the message for each
 * kind of mistake, and the ways a clip gets its samples. Each test writes its own text into a
 * SoundFolder, which supplies the sine instrument and collects the log. Find parses a clip without
 * rendering it; the samples appear on Render, through Prepare, or from a recording that a reopened
 * library picks up.
 */
using Marigold.Engine.Audio;
using Serilog.Core;

namespace Marigold.Tests.Engine.Audio;

public sealed class SoundLibraryTests
{
    [Fact]
    public void NotesSoundAtTheirWrittenPitchAndTime()
    {
        using var sounds = new SoundFolder("""
            [tune]
            loop 8 tempo=120 meter=2
            chord low A3 E4
            chord high A4 E5
            harmony low:5 high:3
            phrase opening A4 F#5 |  // a comment
            play sine opening
              Bb3:2 |
            play sine bars=3-4 shift=12 2
            """);
        var clip = sounds.Library.Find("tune")!;
        Assert.Equal(4, clip.Seconds);
        Assert.False(clip.IsRendered);

        // One entry per beat. The opening gives A4 and F#5, then Bb3 lasts two beats. Bars 3 and 4
        // play note 2 of the chord an octave up: the low chord still holds on beat 5, so E4
        // becomes 659.26, and the high chord follows, so E5 becomes 1318.51.
        double[] hertz = [440, 739.99, 233.08, 233.08, 659.26, 1318.51, 1318.51, 1318.51];
        // At a tempo of 120 a beat lasts half a second, so each chunk holds exactly one.
        foreach (var (beat, samples) in clip.Render().Data.Chunk(Mixer.SampleRate / 2).Index())
        {
            // The search skips the first 1000 samples, where the note is still starting. From the
            // first upward zero crossing to the last there is one period fewer than there are
            // crossings.
            var rises = Enumerable.Range(1000, 20000).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToList();
            var measured = (rises.Count - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]);
            // 1200 * log2 of the ratio is the error in cents, hundredths of a semitone.
            Assert.InRange(1200 * Math.Log2(measured / hertz[beat]), -1, 1);
        }
    }

    [Theory]
    [InlineData("", "there is no [bad]")]
    [InlineData("[bad]\nplay sine A4", "'once' or 'loop'")]
    [InlineData("[bad]\nonce NaN", "'NaN' is not a number")]
    [InlineData("[bad]\nonce 1\nplay tuba A4", "there is no [instruments/tuba]")]
    [InlineData("[bad]\nonce 1\nplay sine H4", "clips.txt line 3: 'H4' is not a note")]
    [InlineData("[bad]\nonce 1\nplay sine levle=2 A4", "no option 'levle'")]
    [InlineData("[bad]\nonce 4\nplay sine A4:3 |", "bar 1 has the wrong number of beats")]
    [InlineData("[bad]\nonce 4\nplay sine bars=1 A4:3", "run past the end")]
    [InlineData("[bad]\nonce 4\nplay sine bars=1", "there are no notes")]
    [InlineData("[bad]\nonce 1\nplay sine 3", "the chord has no note 3")]
    public void ABrokenClipIsLoggedOnceAndSparesTheOthers(string data, string reason)
    {
        // The sound clip is appended after the broken one, so the line numbers in the expected
        // messages stay those of the row's own text.
        using var sounds = new SoundFolder(data + "\n[good]\nonce 1\nplay sine A4");

        Assert.Null(sounds.Library.Find("bad"));
        // The second request must not log again; Assert.Single below fails if it does.
        Assert.Null(sounds.Library.Find("bad"));
        Assert.NotNull(sounds.Library.Find("good"));
        Assert.Contains(reason, Assert.Single(sounds.Logged));
    }

    [Fact]
    public void AMissingFolderIsAnEmptyLibrary()
    {
        var library = new SoundLibrary(Path.Combine(AppContext.BaseDirectory, "no such folder"), Logger.None);

        Assert.Empty(library.Names);
        Assert.Null(library.Find("effects/click"));
    }

    [Fact]
    public void ARecordedClipPlaysWithoutBeingSynthesisedAndSoundsTheSameRoundItsLoop()
    {
        using var sounds = new SoundFolder("[tune]\nonce 0.1\nplay sine A4");
        var synthesised = Heard(sounds.Rendered("tune"));
        sounds.Library.Record(["tune"]);

        // The reopened library has rendered nothing, and a loop that still had to be rendered
        // would be silent in a mix made at once. Hearing samples therefore shows that they come
        // from the recording.
        var recorded = Heard(sounds.Reopen().Find("tune")!);

        Assert.Contains(recorded, sample => sample != 0);
        Assert.Equal(synthesised, recorded);

        static float[] Heard(SoundClip clip)
        {
            var (mixer, output) = (new Mixer(), new float[Mixer.SampleRate]);
            mixer.Play(clip, 1, loop: true);
            mixer.Mix(output);
            return output;
        }
    }

    [Fact]
    public void PrepareRendersEveryClipThatIsWhole()
    {
        using var sounds = new SoundFolder("[bad]\n[short]\nonce 0.1\nplay sine A4\n[long]\nonce 1\nplay sine A4");

        sounds.Library.Prepare();

        // Prepare may return before the clips are ready, so the test polls. The clip "bad" lacks
        // its 'once' or 'loop' line and must not hold up the two after it.
        bool Done() => sounds.Library.Find("short")!.IsRendered && sounds.Library.Find("long")!.IsRendered;
        Assert.True(SpinWait.SpinUntil(Done, TimeSpan.FromMinutes(1)));
    }
}
