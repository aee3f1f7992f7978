namespace Marigold.Engine.Timing;

/// <summary>A number keyed over time, eased from each key to the next and held beyond the ends.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
