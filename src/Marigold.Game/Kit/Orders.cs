namespace Marigold.Game.Kit;

/// <summary>The bands of the draw order that all screens share. Ads lie above them all from 1000, but for what must be read over them.</summary>
public static class Orders
{
    public const int Backdrop = -1000;
    public const int Figure = 0;
    public const int Interface = 200;
    public const int Dialog = 400;

    /// <summary>For what stays lit over a dialog, such as wallet bars and flying coins.</summary>
    public const int AboveDialog = 600;
    public const int Overlay = 800;
    public const int Notice = 950;

    /// <summary>For a notice that must be read even over an ad, in the banner's strip.</summary>
    public const int AboveAds = 1100;
}
