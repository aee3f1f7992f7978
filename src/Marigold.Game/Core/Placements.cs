namespace Marigold.Game.Core;

/// <summary>The placement indices with which screens ask for ads.</summary>
public static class Placements
{
    /// <summary>The banner, every rectangle, and every video outside the dress-up scene.</summary>
    public const int General = 0;

    /// <summary>The loading screen's interstitial.</summary>
    public const int Loading = 2;

    /// <summary>Interstitials and item videos while dressing, and the interstitial of left or right.</summary>
    public const int Gameplay = 3;

    /// <summary>The spa's interstitial.</summary>
    public const int Spa = 4;
}
