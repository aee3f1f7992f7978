/*
 * Builds the jar beside a given brush and one timed clip that animates them. The clip moves the
 * brush's drawing and not its node, so the tool's own position stays valid throughout, and the
 * drawing is back at zero when the clip ends. Load can change the mask's look at any time without
 * touching the motion.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The brush and bowl of a face mask, and the clip in which the brush stirs and takes up the paste.</summary>
public sealed class MaskTool
{
    public const float MixSeconds = 3.7f;

    private static readonly Vector2 JarPlace = new(-70, 96);

    private readonly (Image Image, string Suffix)[] parts;

    public MaskTool(MakeupTool brush)
    {
        var (art, jar, paste) = (brush.Art.Node, Sprite.Load("spa/jar"), brush.Art.Node.AddPart("BrushLayer", Sprite.Load("spa/brush-paste")));
        // Position, endPos and scenePos all become the point 60 to the right. This has to precede
        // dip, which is measured from scenePos.
        brush.Node.Position = brush.endPos = brush.scenePos += new Vector2(60, 0);
        (Brush, paste.Node.Alpha) = (brush, 0);
        Jar = brush.Node.Parent!.AddChild("Jar", JarPlace.X, JarPlace.Y);
        Jar.SetSiblingIndex(0);
        // All three take size and pivot from the same drawing, and Load later changes only their
        // sprites.
        var (bowl, cream, mix) = (Jar.AddPart("Bowl", jar), Jar.AddPart("JarCream", jar), Jar.AddPart("MixCream", jar));
        parts = [(brush.Art, "_Brush"), (paste, "_BrushLayer"), (bowl, "_Jar"), (cream, "_JarCream"), (mix, "_MixCream")];

        var (dip, relay) = (JarPlace - brush.scenePos + new Vector2(0, 8), brush.Node.Add(new TitleAnimation()));
        // Eight keys from 1 to 2.75 seconds swing the brush 34 to either side of the dip, starting
        // left.
        var stir = Enumerable.Range(0, 8).Select(i => (1 + i * 0.25f, dip.X + (i % 2 == 0 ? -34 : 34)));
        Mixing = brush.Node.Add(new Clip(MixSeconds))
            .Track(x => art.Position = art.Position with { X = x }, [(0, 0), (0.7f, dip.X), .. stir, (3, dip.X), (MixSeconds, 0)])
            .Track(y => art.Position = art.Position with { Y = y }, (0, 0), (0.7f, dip.Y + 120), (1, dip.Y), (2.75f, dip.Y), (3.05f, dip.Y + 130), (MixSeconds, 0))
            .Track(angle => art.Rotation = angle, (0, 0), (0.7f, 125), (3.05f, 125), (MixSeconds, 0))
            .Track(height => mix.Node.Scale = new(1, height), (1, 0.3f), (1.5f, 0.8f), (1.9f, 0.6f), (2.4f, 1), (2.8f, 1), (3.1f, 0.5f))
            .Track(alpha => paste.Node.Alpha = alpha, (1, 0), (1.6f, 1))
            .At(1, relay.LiqDip_fun)
            .At(2.8f, relay.LiqDipStop_fun);
    }

    public MakeupTool Brush { get; }

    public Node Jar { get; }

    public Clip Mixing { get; }

    /// <summary>Gives every part the look of the named mask.</summary>
    public void Load(string mask)
    {
        foreach (var (image, suffix) in parts)
            image.Sprite = Sprite.Load(SpaCatalog.SpaMask + mask + suffix);
    }
}
