namespace Marigold.Game.Kit;

/// <summary>The bands of the draw order that all screens share. Ads lie above all but the notices, from 1000 to 1100.</summary>
public static class Orders
{
    public const int Backdrop = -1000;
    public const int Figure = 0;
    public const int Interface = 200;
    public const int Dialog = 400;

    /// <summary>For what stays lit over a dialog, such as wallet bars and flying coins.</summary>
    public const int AboveDialog = 600;
    public const int Overlay = 800;

    /// <summary>For notices that go by themselves: above even a full-screen ad, which may come while one shows.</summary>
    public const int Notice = 1200;
}
