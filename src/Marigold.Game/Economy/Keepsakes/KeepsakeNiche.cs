using SkiaSharp;

namespace Marigold.Game.Economy.Keepsakes;

/// <summary>Shows a keepsake in an arched niche of its event's colour, with its name on the shelf.</summary>
public static class KeepsakeNiche
{
    public const float Width = 280, Height = 340;

    private static readonly SKColor Shade = new(0x86, 0x62, 0x7C, 0x90);

    /// <summary>Returns the niche. One that is not lit shows the keepsake in shadow.</summary>
    public static Node AddNiche(this Node parent, Keepsake keepsake, float x, float y, bool lit = true)
    {
        var niche = parent.AddImage("Niche", NicheOf(keepsake), x, y, Width, Height).Node;
        niche.AddKeepsake(keepsake, 0, 8, 216, lit);
        niche.AddLabel("Name", keepsake.Title, Lettering.Light(31), 0, -131, 240, 40);
        return niche;
    }

    /// <summary>The arch in the keepsake's colours.</summary>
    public static Sprite NicheOf(Keepsake keepsake) => Sprite.Load("closet/niche").Recoloured(keepsake.Colours);

    public static Node AddKeepsake(this Node parent, Keepsake keepsake, float x, float y, float size, bool lit = true)
    {
        var picture = parent.AddImage("Keepsake", keepsake.LoadSprite(), x, y, size, size);
        picture.Tint = lit ? SKColors.White : Shade;
        return picture.Node;
    }
}
