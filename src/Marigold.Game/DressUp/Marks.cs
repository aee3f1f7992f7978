namespace Marigold.Game.DressUp;

/// <summary>The places between which the scene's controls slide, in interface units, and the slide itself.</summary>
internal static class Marks
{
    /// <summary>The x of the category bar.</summary>
    public const float MP_In = 442, MP_Out = 660;

    /// <summary>The y of the preview button and of the bar beside it.</summary>
    public const float PB_In = -886, PB_Out = -1060;

    /// <summary>The y of the submit button.</summary>
    public const float Submit_In = -876, Submit_Out = -1060;

    /// <summary>The y of a purchase panel with one row of controls.</summary>
    public const float PIn = -800, POut = -1300;

    /// <summary>The y of a row of makeup items.</summary>
    public const float MU_DummyIn = -662, MU_DummyOut = -1080;

    /// <summary>The x of the brush panel.</summary>
    public const float BP_In = -432, BP_Out = -740;

    /// <summary>How long a control takes to slide between its marks; the bride and the backdrop move in step with it.</summary>
    public const float SlideSeconds = 0.3f;

    public static Tween SlideX(this Node node, float x, float seconds = SlideSeconds) => node.StopTweens().MoveXTo(x, seconds, Ease.Linear);

    public static Tween SlideY(this Node node, float y, float seconds = SlideSeconds) => node.StopTweens().MoveYTo(y, seconds, Ease.Linear);
}
