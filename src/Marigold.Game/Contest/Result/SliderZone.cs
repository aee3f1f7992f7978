namespace Marigold.Game.Contest.Result;

/// <summary>A zone of the slider's strip. The arrow is read from the left and then from the right, and the later reading holds.</summary>
/// <param name="UpTo">How far the zone reaches when it is read from the left.</param>
/// <param name="DownTo">How far it reaches when it is read from the right.</param>
public sealed record SliderZone(string Name, int Bonus, float UpTo, float DownTo)
{
    private static readonly SliderZone[] All =
    [
        new("200 L", 200, UpTo: -325, DownTo: 323),
        new("300 L", 300, UpTo: -163, DownTo: 225),
        new("400 L", 400, UpTo: 14, DownTo: 70),
        new("300 R", 300, UpTo: 176, DownTo: -100),
        new("200 R", 200, UpTo: 323, DownTo: -274),
    ];

    /// <summary>The stretches of one bonus that the two readings leave, from left to right.</summary>
    public static IEnumerable<(float EndsBelow, int Bonus)> Bands =>
        All.SelectMany(zone => (float[])[MathF.BitIncrement(zone.UpTo), zone.DownTo]).Order()
            .Select(edge => (EndsBelow: edge, Bonus: BonusAt(MathF.BitDecrement(edge))))
            .Where(band => band.Bonus != BonusAt(band.EndsBelow))
            .Append((float.MaxValue, BonusAt(float.MaxValue)));

    /// <summary>What the button says while the arrow is in the zone.</summary>
    public string Caption { get; } = "Get " + SliderAd.Multiplier(Bonus);

    public static int BonusAt(float arrowX)
    {
        var (fromLeft, fromRight) = Read(arrowX);
        return (fromRight ?? fromLeft)!.Bonus;
    }

    /// <summary>The first zone that each reading finds the arrow in. At least one of them finds it.</summary>
    public static (SliderZone? FromLeft, SliderZone? FromRight) Read(float arrowX)
    {
        SliderZone? fromLeft = null, fromRight = null;
        foreach (var zone in All)
        {
            fromLeft ??= arrowX <= zone.UpTo ? zone : null;
            fromRight ??= arrowX >= zone.DownTo ? zone : null;
        }
        return (fromLeft, fromRight);
    }
}
