/*
 * Lays out a ring of bulbs and in each frame dims them by how far the moving step has passed them;
 * WheelManager sets Racing to quicken it.
 */
namespace Marigold.Game.Economy.Wheel;

/// <summary>The bulbs round the rim. Their light chases clockwise, and races while the wheel turns.</summary>
internal sealed class WheelLights(float radius) : Component
{
    private const int Bulbs = 24;
    private const int LitEvery = 3;
    private const float IdleStepsPerSecond = 2.5f;
    private const float RacingStepsPerSecond = 12;

    private float step;

    public bool Racing { get; set; }

    protected override void OnCreate()
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // Sine as x and cosine as y put bulb 0 at the top and the rest clockwise.
            var (x, y) = MathF.SinCos(MathF.Tau * i / Bulbs);
            Node.AddImage("Light", "wheel/light", x * radius, y * radius, 96, 96);
        }
    }

    protected override void OnFrame(float seconds)
    {
        step = (step + seconds * (Racing ? RacingStepsPerSecond : IdleStepsPerSecond)) % LitEvery;
        for (var i = 0; i < Bulbs; i++)
            Node.Children[i].Alpha = MathF.Max(0, 1 - StepsSinceLit(i) / 2);
    }

    /// <summary>
    /// At step 0.5, bulbs 0, 1 and 2 give 0.5, 2.5 and 1.5, hence alphas 0.75, 0 and 0.25; adding
    /// LitEvery keeps the remainder from going negative.
    /// </summary>
    private float StepsSinceLit(int bulb) => (step - bulb % LitEvery + LitEvery) % LitEvery;
}
