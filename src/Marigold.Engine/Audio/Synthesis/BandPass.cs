namespace Marigold.Engine.Audio.Synthesis;

/// <summary>A state-variable filter with unit gain at its centre, which stays stable while it is swept.</summary>
internal sealed class BandPass
{
    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float q)
    {
        slope = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Filter(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        bandState = 2 * band - bandState;
        lowState += 2 * slope * band;
        return band * damping;
    }
}
