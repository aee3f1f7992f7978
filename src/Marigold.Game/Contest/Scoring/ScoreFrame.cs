/*
 * Couples a total's label with a looping throb and sparkles: StartCount sets them going for one
 * count, and Settle ends it on the exact figure.
 */
namespace Marigold.Game.Contest.Scoring;

/// <summary>A running total in the score box. It throbs and sparkles while it counts.</summary>
internal sealed class ScoreFrame
{
    private readonly string tweenId;
    private readonly Label total;
    private readonly ParticleEmitter sparkles;

    public ScoreFrame(Node box, string name, string tweenId, Tone tone, float x, float width)
    {
        (this.tweenId, Tone) = (tweenId, tone);
        sparkles = box.AddSparkles(name + "_Sparkles", x, 50, width, 130);
        total = box.AddPlaque(name, tone, x, 0, width);
        Node = total.Node.Parent!;
        // Creates the throb under the id by which StartCount plays it and Settle pauses it.
        Node.Throb(tweenId);
    }

    public Node Node { get; }

    public Tone Tone { get; }

    public string Name => Node.Name;

    public void StartCount(int from, int to, float seconds)
    {
        Node.Stage.Tweens.Play(tweenId);
        sparkles.Play();
        total.CountUp(from, to, seconds);
    }

    public void Settle(int points)
    {
        Node.Stage.Tweens.Pause(tweenId);
        // Pausing can catch the throb at any size, so the scale is put back by hand.
        Node.SetScale(1);
        // A count still running could write over the final number, so it is stopped first.
        total.Node.StopTweens();
        total.Show(points);
    }
}
