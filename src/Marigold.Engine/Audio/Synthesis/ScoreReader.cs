/*
 * Reads a clip's statements in one pass from top to bottom and gathers its notes into a Score.
 * Tempo, phrases, chords and harmony are kept in fields and used as they stand when a later line
 * needs them, so they must come before the parts that rely on them. ReadPart and ReadScatter
 * append to the shared note list and then fade just what they added. The fields are not reset, so
 * each clip needs a reader of its own. Mistakes in the data are thrown as errors.
 */
namespace Marigold.Engine.Audio.Synthesis;

/// <summary>Turns the statements of one clip into timed notes. The notation is described in assets/sound/README.md.</summary>
internal sealed class ScoreReader(Func<string, Instrument> readInstrument)
{
    /// <summary>
    /// Serves both as the lower limit for lengths and as the tolerance when beats are compared,
    /// since sums of fractional beats are seldom exact.
    /// </summary>
    private const float Shortest = 0.001f;
    private const float MaxBeats = 1000;

    private readonly Dictionary<string, string[]> phrases = [];
    private readonly Dictionary<string, int[]> chords = [];
    private readonly List<(double Beat, int[] Pitches)> harmony = [];
    private readonly List<Note> notes = [];

    // Seeded, so that a clip is the same every time it is rendered.
    private readonly Random chance = new(1);
    private double secondsPerBeat = 1;
    private double beatsPerBar = 4;

    public Score Read(IEnumerable<Statement> statements)
    {
        Statement? clip = null;
        foreach (var line in statements)
        {
            switch (line.Keyword)
            {
                case "once" or "loop":
                    line.Allow("tempo", "meter", "channels", "room", "loudness");
                    // Tempo 120 gives 0.5 seconds a beat, so a clip of 16 beats has 16 * 0.5 *
                    // 44100 = 352800 frames. Notes read before this line would be timed at one
                    // second a beat.
                    secondsPerBeat = 60.0 / line.Number("tempo", 60, 30, 600);
                    beatsPerBar = line.Number("meter", 4, 1, 16);
                    clip = line;
                    break;
                case "phrase":
                    // Stored already expanded, so a phrase can contain earlier phrases but not
                    // itself.
                    phrases[line.Subject] = [.. Expand(line, line.WordsAfterSubject)];
                    break;
                case "chord":
                    chords[line.Subject] = [.. line.WordsAfterSubject.Select(name => ReadPitch(line, name))];
                    break;
                case "harmony":
                    ReadHarmony(line);
                    break;
                case "play":
                    ReadPart(line);
                    break;
                case "scatter":
                    ReadScatter(line);
                    break;
                default:
                    throw line.Error($"a clip has no '{line.Keyword}'");
            }
        }

        if (clip is null)
            throw new FormatException("it needs a 'once' or 'loop' statement");

        return new Score(
            (int)Math.Round(clip.Parse(clip.Subject, 0.01f, MaxBeats) * secondsPerBeat * Mixer.SampleRate),
            clip.Keyword == "loop",
            (int)clip.Number("channels", 1, 1, 2),
            clip.Number("room", 0, max: 1),
            clip.Number("loudness", -20, -60, 0),
            notes);
    }

    /// <summary>
    /// A chord lasts one bar unless it says otherwise: in 4/4, 'C F:2 G' changes at beats 0, 4 and
    /// 6. Every harmony statement counts from beat 0 again, and PitchAt takes the last match, so a
    /// later statement hides an earlier one.
    /// </summary>
    private void ReadHarmony(Statement line)
    {
        var beat = 0.0;
        foreach (var word in Expand(line, line.Words).Where(word => word != "|"))
        {
            var (name, beats) = SplitNumber(line, word, ':', (float)beatsPerBar);
            harmony.Add((beat, chords.GetValueOrDefault(name) ?? throw line.Error($"there is no chord '{name}'")));
            beat += beats;
        }
    }

    private void ReadPart(Statement line)
    {
        line.Allow("level", "pan", "step", "at", "bars", "shift", "fade", "loose");
        var instrument = readInstrument(line.Subject);
        var words = Expand(line, line.WordsAfterSubject);
        var first = notes.Count;

        if (line.Text("bars") is not { } ranges)
        {
            ReadNotes(line, instrument, words, line.Number("at", 0));
        }
        else
        {
            // For '1-2,5' in 4/4 the words repeat over beats 0 to 8 and then 16 to 20. Each pass
            // must end on or before the end of the range, and 'at' is not used.
            foreach (var range in ranges.Split(',').Select(range => range.Split('-')))
            {
                var beat = (line.Parse(range[0], 1, MaxBeats) - 1) * beatsPerBar;
                var end = line.Parse(range[^1], 1, MaxBeats) * beatsPerBar;
                while (beat < end - Shortest)
                    beat = ReadNotes(line, instrument, words, beat);
                if (beat > end + Shortest)
                    throw line.Error("the notes run past the end of their bars");
            }
        }

        Fade(first, line.Number("fade", 1));
    }

    /// <summary>Adds the notes from the given beat on, and returns the beat at which they end.</summary>
    private double ReadNotes(Statement line, Instrument instrument, List<string> words, double start)
    {
        var (level, pan, step) = (line.Number("level", 1), line.Number("pan", 0, -1, 1), line.Number("step", 1, Shortest, MaxBeats));
        var (shift, loose) = (line.Number("shift", 0, -48, 48), line.Number("loose", 0, max: 1));
        var beat = start;
        foreach (var word in words)
        {
            if (word == "|")
            {
                // Bar lines are checked against the clip's beats, not the part's start.
                // IEEERemainder measures the distance to the nearest bar on either side, so 3.9995
                // counts as 4, where % would leave 3.9995.
                if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > Shortest)
                    throw line.Error($"bar {Math.Round(beat / beatsPerBar)} has the wrong number of beats");
                continue;
            }

            var (timed, accent) = SplitNumber(line, word, '@', 1);
            var (sound, beats) = SplitNumber(line, timed, ':', step);
            foreach (var slide in sound.Split('+').Where(name => name != "-").Select(name => name.Split('>')))
            {
                var (from, to) = (PitchAt(line, slide[0], beat) + shift, PitchAt(line, slide[^1], beat) + shift);
                var stroke = new Stroke(instrument, from, to, (float)(beats * secondsPerBeat));
                // At loose 1 a note comes up to 14 ms late and loses up to a quarter of its level.
                // Both numbers are drawn even at loose 0, so adding a note changes the chance
                // values of all that follow. The lateness is not added to beat, so it never builds
                // up.
                var (lateness, touch) = (0.014 * loose * chance.NextDouble(), 1 - 0.25f * loose * chance.NextSingle());
                notes.Add(new Note(stroke, beat * secondsPerBeat + lateness, level * accent * touch, pan));
            }

            beat += beats;
        }

        // The loop over bars in ReadPart relies on this: a pass that did not advance would repeat
        // forever.
        return beat > start ? beat : throw line.Error("there are no notes");
    }

    private void ReadScatter(Statement line)
    {
        line.Allow("level", "step", "at", "over", "count", "fade");
        var instrument = readInstrument(line.Subject);
        var pitches = line.WordsAfterSubject.Select(name => ReadPitch(line, name)).ToList();
        if (pitches.Count == 0)
            throw line.Error("there are no notes");

        // This is how long each note sounds, not the gap between notes. With 'over' 4 and 'count'
        // 8 a slot is half a beat, so the fourth note falls between beats 1.5 and 2.
        var seconds = (float)(line.Number("step", 0.05f, Shortest, MaxBeats) * secondsPerBeat);
        var count = (int)line.Number("count", 10, 1, 1000);
        var first = notes.Count;
        for (var i = 0; i < count; i++)
        {
            // One note somewhere in each equal slot: irregular, yet without long gaps.
            var beat = line.Number("at", 0) + line.Number("over", 1) * (i + chance.NextDouble()) / count;
            var pitch = pitches[chance.Next(pitches.Count)];
            var level = line.Number("level", 1) * (1 - 0.65f * chance.NextSingle());
            notes.Add(new Note(new Stroke(instrument, pitch, pitch, seconds), beat * secondsPerBeat, level, 1.6f * chance.NextSingle() - 0.8f));
        }

        Fade(first, line.Number("fade", 1));
    }

    /// <summary>Scales the notes from the given one on by a factor that runs from 1 to <paramref name="last"/>.</summary>
    private void Fade(int first, float last)
    {
        // Three notes with a fade of 0.25 are scaled by 1, 0.5 and 0.25. Starting at the second
        // note also means that a lone note never divides by zero.
        for (var i = first + 1; i < notes.Count; i++)
            notes[i] = notes[i] with { Level = notes[i].Level * MathF.Pow(last, (float)(i - first) / (notes.Count - 1 - first)) };
    }

    /// <summary>Replaces the names of phrases by their words, and <c>word*3</c> by three of it.</summary>
    private List<string> Expand(Statement line, IEnumerable<string> words) =>
        [.. words.Select(word => SplitNumber(line, word, '*', 1))
            .SelectMany(repeat => Enumerable.Repeat(repeat.Text, (int)repeat.Number))
            .SelectMany(word => phrases.GetValueOrDefault(word) ?? [word])];

    /// <summary>A named pitch, or for a digit that note of the chord which is sounding.</summary>
    private int PitchAt(Statement line, string name, double beat)
    {
        if (name is not [>= '1' and <= '9' and var digit])
            return ReadPitch(line, name);

        // The tolerance lets a note that rounding puts just before a change take the new chord.
        // Before the first chord FindLast gives a default tuple with null pitches, which becomes
        // an empty chord and so an error.
        var chord = harmony.FindLast(change => change.Beat <= beat + Shortest).Pitches ?? [];
        return digit - '1' < chord.Length ? chord[digit - '1'] : throw line.Error($"the chord has no note {digit}");
    }

    private static int ReadPitch(Statement line, string name) => Pitch.Parse(name) ?? throw line.Error($"'{name}' is not a note");

    /// <summary>
    /// With ':' and a fallback of 1, 'C4:2' gives C4 and 2, while 'C4' gives C4 and 1. A word with
    /// the mark twice comes back whole.
    /// </summary>
    private static (string Text, float Number) SplitNumber(Statement line, string word, char mark, float fallback) =>
        word.Split(mark) is [var text, var number] ? (text, line.Parse(number, Shortest, MaxBeats)) : (word, fallback);
}
