namespace Marigold.Game.Economy.Wheel;

/// <summary>The sounds of the lucky wheel and its panel.</summary>
public enum SpinSound
{
    PanelOpens = 0,
    WheelPopsIn = 1,
    TitlesSlideIn = 2,
    SpinStart = 3,
    Spinning = 4,
    PrizeBurst = 5,
    BannerIn = 6,
    PrizeShown = 7,
    PanelCloses = 8,
    WheelShrinks = 9,
    Ok = 10,
}
