namespace Marigold.Game.Kit;

/// <summary>Brings in and takes away a layer that covers the screen.</summary>
public static class Fades
{
    /// <summary>A wholly transparent layer would let a second tap through to what lies below.</summary>
    private const float Faintest = 0.02f;

    public static void FadeIn(this Node layer, float seconds, Ease ease = Ease.OutQuad)
    {
        layer.Alpha = layer.Active ? MathF.Max(layer.Alpha, Faintest) : Faintest;
        layer.Interactable = true;
        layer.Show().StopTweens().FadeTo(1, seconds, ease);
    }

    /// <summary>Its controls stop reacting at once, and it is hidden at the end.</summary>
    public static void FadeOut(this Node layer, float seconds, Ease ease = Ease.OutQuad)
    {
        layer.Interactable = false;
        layer.StopTweens().FadeTo(Faintest, seconds, ease).Then(() => layer.Hide());
    }
}
