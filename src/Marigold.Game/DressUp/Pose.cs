/*
 * Names the places and scales at which the bride is shown, and puts a figure there at once with
 * Take or over time with Glide.
 */
namespace Marigold.Game.DressUp;

/// <summary>Where the bride stands in the world, and how near.</summary>
public readonly record struct Pose(float X, float Y, float Scale)
{
    public static Pose Dressing => new(-2.41f, -1.44f, 1.1f);

    public static Pose Jewellery => new(-2.41f, -6.9f, 1.5f);

    public static Pose Head => new(-2.41f, -13.76f, 2.2f);

    public static Pose Face => new(1.2f, -35, 5);

    public static Pose Framed => new(0, -33.6f, 5);

    public static Pose AfterMakeup => new(0.73f, -0.16f, 1.05f);

    public static Pose Preview => new(0, -0.55f, 1.1f);

    /// <summary>
    /// Running tweens are stopped first, or a glide under way would carry her off again.
    /// </summary>
    public void Take(Node figure) => figure.StopTweens().SetScale(Scale).Position = new(X, Y);

    public void Glide(Node figure, float seconds)
    {
        figure.StopTweens().MoveTo(new(X, Y), seconds, Ease.Linear);
        // No second StopTweens here, as it would cancel the move just started.
        figure.ScaleTo(Scale, seconds, Ease.Linear);
    }
}
