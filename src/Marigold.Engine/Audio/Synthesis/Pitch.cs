namespace Marigold.Engine.Audio.Synthesis;

/// <summary>Equal-tempered pitches, numbered as in MIDI.</summary>
internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a name such as D4, F#5 or Bb3.</summary>
    public static int? Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave])
            return null;

        int? shift = accidental switch { "" => 0, "#" => 1, "b" => -1, _ => null };
        return 12 * (octave - '0' + 1) + Octave.IndexOf(letter) + shift;
    }
}
