namespace Marigold.Game.Core.Splash;

/// <summary>The splash's sounds.</summary>
public enum SplashSound
{
    TitlePop = 0,
    BarFull = 1,
    BarSlide = 2,
}
