/*
 * Builds an instrument from the statements of its section. Read applies them in order to a new
 * object: tone, harmonics and noise add layers, while release, glide, bend, vibrato and tremolo
 * each set one property, so the last of a kind counts. An unknown keyword raises an error, which
 * spoils the clips that use the instrument.
 */
namespace Marigold.Engine.Audio.Synthesis;

/// <summary>The layers that sound for each note, and how the note's pitch and level move.</summary>
internal sealed class Instrument
{
    /// <summary>
    /// In seconds. As a decay it leaves the level of an ordinary note all but constant, and as the
    /// default Glide it stretches a slide over the whole note.
    /// </summary>
    private const float Sustained = 10000;
    /// <summary>
    /// About nine samples at 44100 Hz. As the lower limit it keeps attack, decay, release and glide
    /// above zero.
    /// </summary>
    private const float Instant = 0.0002f;

    private readonly List<Layer> layers = [];

    public IReadOnlyList<Layer> Layers => layers;

    /// <summary>Seconds over which the sound dies once the note's length is up.</summary>
    public float Release { get; private set; } = 0.05f;

    /// <summary>Seconds that a slide between two pitches takes, if the note is that long.</summary>
    public float Glide { get; private set; } = Sustained;

    /// <summary>How far off its pitch a note starts, and how quickly it settles.</summary>
    public (float Semitones, float Seconds) Bend { get; private set; } = (0, 1);

    /// <summary>
    /// Stays (0, 0) without a statement, which leaves the pitch steady; a bare 'vibrato' gives 5
    /// and 0.1.
    /// </summary>
    public (float Rate, float Semitones) Vibrato { get; private set; }

    public (float Rate, float Depth) Tremolo { get; private set; }

    public static Instrument Read(IEnumerable<Statement> statements)
    {
        var instrument = new Instrument();
        foreach (var statement in statements)
            instrument.Apply(statement);
        return instrument;
    }

    private void Apply(Statement line)
    {
        switch (line.Keyword)
        {
            case "tone":
                line.Allow("level", "attack", "decay", "ratio");
                layers.Add(ReadTone(line));
                break;
            case "harmonics":
                line.Allow("level", "attack", "decay", "ratio", "count", "tilt", "damping", "bloom");
                layers.AddRange(ReadHarmonics(line));
                break;
            case "noise":
                line.Allow("level", "attack", "decay", "ratio", "q", "grains");
                var (level, attack, decay, ratio) = ReadTone(line);
                layers.Add(new Noise(level, attack, decay, ratio, line.Number("q", 1, min: 0.1f), line.Number("grains", 0)));
                break;
            case "release":
                Release = line.Parse(line.Subject, Instant, 10);
                break;
            case "glide":
                Glide = line.Parse(line.Subject, Instant, 10);
                break;
            case "bend":
                line.Allow("semitones", "seconds");
                Bend = (line.Number("semitones", 0, -48, 48), line.Number("seconds", 0.05f, Instant));
                break;
            case "vibrato":
                line.Allow("rate", "semitones");
                Vibrato = (line.Number("rate", 5), line.Number("semitones", 0.1f, max: 12));
                break;
            case "tremolo":
                line.Allow("rate", "depth");
                Tremolo = (line.Number("rate", 5), line.Number("depth", 0.2f, max: 1));
                break;
            default:
                throw line.Error($"an instrument has no '{line.Keyword}'");
        }
    }

    private static Tone ReadTone(Statement line) => new(
        line.Number("level", 1),
        line.Number("attack", 0.002f, Instant),
        line.Number("decay", Sustained, Instant),
        line.Number("ratio", 1, min: 0.01f));

    /// <summary>
    /// Derives each partial from the first by its number. With level 1, tilt 1, decay 2, damping 1,
    /// attack 0.002 and bloom 0.01, the second has level 0.5, decay 1, attack 0.012 and twice the
    /// ratio. With tilt, damping and bloom all 0, only the ratio differs.
    /// </summary>
    private static IEnumerable<Tone> ReadHarmonics(Statement line)
    {
        var first = ReadTone(line);
        var (tilt, damping, bloom) = (line.Number("tilt", 1), line.Number("damping", 0), line.Number("bloom", 0));
        return Enumerable.Range(1, (int)line.Number("count", 8, 1, 64)).Select(number => new Tone(
            first.Level / MathF.Pow(number, tilt),
            first.Attack + bloom * (number - 1),
            first.Decay / MathF.Pow(number, damping),
            first.Ratio * number));
    }
}
