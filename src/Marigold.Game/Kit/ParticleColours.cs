namespace Marigold.Game.Kit;

/// <summary>
/// The colours that particles come in. Particles are recoloured as they are thrown, and the build records every particle
/// drawing in each of these colours, so a particle in a colour not listed here would be parsed while the game runs.
/// </summary>
public static class ParticleColours
{
    public const string Ivory = "#fff7ec", Cream = "#fff2c0", Champagne = "#ffe9a8", Gold = "#ffd76e", Butter = "#ffd860", Amber = "#ffc040",
        Sand = "#e9c46a", Marigold = "#f6a21e", Blossom = "#ffd6e6", Powder = "#ffc0d0", Pink = "#f08aa4", Coral = "#f0709c", Rose = "#d6456b",
        Frost = "#d0fff0", Teal = "#14b0a4", White = "#ffffff";

    public static IReadOnlyList<string> All { get; } =
        [Ivory, Cream, Champagne, Gold, Butter, Amber, Sand, Marigold, Blossom, Powder, Pink, Coral, Rose, Frost, Teal, White];
}
