using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.Intro;

/// <summary>The portrait of the player or her rival in an intro, with its trimmings. A silhouette stands in until she is known.</summary>
internal sealed class Contender
{
    /// <summary>What a rival without a name of her own is called.</summary>
    public const string RivalName = "Your rival";

    private readonly ParticleEmitter sparkles;

    private Contender(Node node, float portraitY, float size)
    {
        Node = node;
        Portrait = node.AddPortrait("Portrait", Sprite.Load("intro/mystery"), 0, portraitY, size);
        sparkles = node.AddSparkles("Sparkles", 0, portraitY, size, size);
    }

    public Node Node { get; }

    public Image Portrait { get; }

    /// <summary>A portrait and a name on a hanging banner, 440 by 760.</summary>
    public static Contender OnPennant(Node parent, string name, string caption, Tone tone, float x)
    {
        var contender = new Contender(parent.AddImage(name, tone.Paint("intro/pennant"), x, 0, 440, 760).Node, 115, 390);
        contender.Node.AddPill("Name", caption, 0, -112, 350, 88);
        return contender;
    }

    public static Contender InWreath(Node parent, string name, float x, float y, float size)
    {
        var contender = new Contender(parent.AddChild(name, x, y), 0, size);
        contender.Node.AddImage("Wreath", "intro/wreath", 0, 0, size * 1.28f, size * 1.28f);
        return contender;
    }

    public void Show(string avatar) => Portrait.Sprite = Avatars.Load(avatar);

    /// <summary>Marks the moment at which she is known.</summary>
    public void Sparkle() => sparkles.Play();

    /// <summary>Swings in to where she stands from the nearer edge of the view.</summary>
    public void FlyIn(float seconds)
    {
        var side = MathF.Sign(Node.Position.X);
        Node.MoveTo(Node.Position, seconds, Ease.OutBack);
        Node.RotateTo(0, seconds, Ease.OutBack);

        // Starting just within sight, her drawings are ready when the scene opens.
        (Node.Position, Node.Rotation) = (Node.Position with { X = side * (Canvas.Width / 2 + 110) }, side * 14);
    }
}
