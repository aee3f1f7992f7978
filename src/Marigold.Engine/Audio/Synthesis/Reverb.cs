namespace Marigold.Engine.Audio.Synthesis;

/// <summary>A warm room: diffusers followed by eight delay lines that feed each other.</summary>
internal sealed class Reverb
{
    public const float TailSeconds = 1.7f;

    private const float Diffusion = 0.62f;
    private const float Brightness = 0.55f;

    private readonly Delay[] diffusers = [new(149), new(241), new(389), new(569)];
    private readonly Delay[] lines = [new(1123), new(1361), new(1597), new(1867), new(2129), new(2459), new(2789), new(3163)];
    private readonly float[] echoes = new float[8];
    private readonly BandPass colour = new();

    // The bass stays out of the room, where it would only rumble.
    public Reverb() => colour.Tune(hertz: 1200, q: 0.25f);

    public (float Left, float Right) Reflect(float input)
    {
        input = colour.Filter(input);
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var stored = input + Diffusion * delayed;
            diffuser.Push(stored);
            input = delayed - Diffusion * stored;
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i].Oldest * lines[i].Loss - echoes[i]);
            sum += echoes[i];
        }

        // A Householder reflection spreads each echo over all the lines and neither gains nor loses energy.
        var shared = 2 * sum / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(echoes[(i + 3) % lines.Length] - shared + (i % 3 == 0 ? -input : input));

        return (0.5f * (echoes[0] - echoes[2] + echoes[5] - echoes[7]), 0.5f * (echoes[1] - echoes[3] + echoes[4] - echoes[6]));
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] buffer = new float[frames];
        private int position;

        /// <summary>The gain for one trip, such that every line dies away in the same time.</summary>
        public float Loss { get; } = MathF.Pow(0.001f, frames / (TailSeconds * Mixer.SampleRate));

        public float Oldest => buffer[position];

        public void Push(float sample)
        {
            buffer[position] = sample;
            if (++position == buffer.Length)
                position = 0;
        }
    }
}
