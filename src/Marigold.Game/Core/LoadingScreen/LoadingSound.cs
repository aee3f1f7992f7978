namespace Marigold.Game.Core.LoadingScreen;

/// <summary>The loading screen's sounds.</summary>
public enum LoadingSound
{
    BarFull = 0,
    TitleRises = 1,
    TitleLands = 2,
}
