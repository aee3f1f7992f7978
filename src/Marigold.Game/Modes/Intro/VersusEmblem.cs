/*
 * Builds an emblem whose rays and parts start at scale zero under a hidden node, so that nothing
 * shows at first. Show reveals the node, grows the rays and keeps them turning; Strike then scales
 * the parts up and plays the sparkles. Strike does not reveal the node itself, so Show has to come
 * before it.
 */
namespace Marigold.Game.Modes.Intro;

/// <summary>The "VS" between two contenders: light gathers first, and then the emblem strikes into it.</summary>
internal sealed class VersusEmblem
{
    private readonly Node rays;
    private readonly Node[] parts;
    private readonly ParticleEmitter sparkles;

    private VersusEmblem(Node node, Func<Node, Image[]> addParts)
    {
        var size = node.Size.X;
        rays = node.Hide().AddImage("Rays", "kit/rays", 0, 0, size * 2, size * 2).Node.SetScale(0);
        parts = Array.ConvertAll(addParts(node), part => part.Node.SetScale(0));
        sparkles = node.AddSparkles("Sparkles", 0, 0, size * 1.2f, size * 1.2f);
    }

    public static VersusEmblem Badge(Node parent, string name, float y, float size) =>
        new(parent.AddChild(name, 0, y, size, size), node => [node.AddImage("Badge", "kit/versus", 0, 0, size, size)]);

    /// <summary>The two bare letters, for a splash.</summary>
    public static VersusEmblem Letters(Node parent, string name) => new(
        parent.AddChild(name, 0, 0, 380, 380),
        node => [node.AddImage("VsV", "intro/letter-v", -90, 24, 290, 290), node.AddImage("VsS", "intro/letter-s", 105, -24, 290, 290)]);

    public void Show()
    {
        // The rays hang directly from the emblem's node, so their parent is the node that the
        // constructor hid.
        rays.Parent!.Show();
        rays.ScaleTo(1, 0.3f);
        rays.RotateTo(-360, 24, Ease.Linear).Repeat();
    }

    public void Strike(float seconds, Ease ease, float scale = 1)
    {
        foreach (var part in parts)
            part.ScaleTo(scale, seconds, ease);
        sparkles.Play();
    }
}
