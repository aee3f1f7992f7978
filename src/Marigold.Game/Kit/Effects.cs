namespace Marigold.Game.Kit;

/// <summary>The kit's particle effects and idle motions. Sizes suit a canvas; in world units pass <see cref="WorldUnit"/>.</summary>
public static class Effects
{
    public const float WorldUnit = 1 / Canvas.UnitsPerWorldUnit;

    /// <summary>Where the particles' drawings are. Each has a "main" colour, which <see cref="Particle"/> sets.</summary>
    public const string ParticleFolder = "particles/";

    /// <summary>Twinkles over an area each time it is played.</summary>
    public static ParticleEmitter AddSparkles(this Node parent, string name, float x, float y, float width, float height, float unit = 1) =>
        parent.AddChild(name, x, y, width, height).Add(new ParticleEmitter([.. Shapes("sparkle", ParticleColours.Ivory, ParticleColours.Gold), .. Shapes("star", ParticleColours.Champagne)])
        {
            Burst = 10,
            Rate = 40,
            Duration = 0.35f,
            Size = (30 * unit, 76 * unit),
            Speed = (10 * unit, 110 * unit),
            Twinkle = true,
        });

    /// <summary>Points of light that drift and twinkle over an area for as long as it shows.</summary>
    public static ParticleEmitter AddFireflies(this Node canvas, string name, float x, float y, float width, float height) =>
        canvas.AddChild(name, x, y, width, height).Add(new ParticleEmitter(Shapes("sparkle", ParticleColours.Ivory, ParticleColours.Gold))
        {
            Ambient = true,
            Rate = 7,
            Lifetime = (1.4f, 2.4f),
            Size = (22, 54),
            Speed = (10, 40),
            Twinkle = true,
        });

    /// <summary>Petals drifting down a whole canvas: gently for as long as it shows, or as a shower when played.</summary>
    public static ParticleEmitter AddPetals(this Node canvas, string name, bool ambient) =>
        canvas.AddChild(name, 0, Canvas.Height / 2 + 40, Canvas.Width, 40).Add(new ParticleEmitter([.. Shapes("petal", ParticleColours.Pink, ParticleColours.Rose, ParticleColours.Marigold), .. Shapes("marigold", ParticleColours.Marigold)])
        {
            Ambient = ambient,
            Rate = ambient ? 1.2f : 22,
            Duration = ambient ? float.PositiveInfinity : 3,
            Lifetime = ambient ? (10, 13) : (3.5f, 4.5f),
            Speed = ambient ? (110, 170) : (380, 560),
            Size = (26, ambient ? 42 : 54),
            Direction = (260, 280),
            Spin = 120,
            Sway = 40,
        });

    /// <summary>A fountain of confetti each time it is played.</summary>
    public static ParticleEmitter AddConfetti(this Node canvas, string name, float x, float y) =>
        canvas.AddFountain(name, x, y, 60, Shapes("confetti", ParticleColours.Rose, ParticleColours.Marigold, ParticleColours.Sand, ParticleColours.Teal, ParticleColours.Ivory));

    public static ParticleEmitter AddHearts(this Node canvas, string name, float x, float y) =>
        canvas.AddFountain(name, x, y, 14, Shapes("heart", ParticleColours.Rose, ParticleColours.Pink));

    /// <summary>Sends a few copies of a drawing, such as a coin, from one object to another. They live on the canvas.</summary>
    public static void Fly(this Node canvas, string key, Node from, Node to, float seconds, int count = 9)
    {
        var (start, end, random) = (canvas.ToLocal(from.WorldPosition), canvas.ToLocal(to.WorldPosition), canvas.Stage.Random.Cosmetic);
        for (var i = 0; i < count; i++)
        {
            var piece = canvas.AddImage("Flying", key, start.X, start.Y, 76, 76).Node.SetOrder(Orders.AboveDialog + 1);
            var lag = seconds * 0.25f * i / count;
            piece.MoveTo(start + new Vector2(random.Range(-130, 130), random.Range(-110, 110)), seconds * 0.3f);
            piece.MoveTo(end, seconds * 0.45f, Ease.InQuad).Delay(seconds * 0.3f + lag).Then(piece.Destroy);
        }
    }

    /// <summary>Swells and sinks for ever, to draw the eye.</summary>
    public static Tween Pulse(this Node node, float by = 0.05f, float seconds = 0.7f) =>
        node.ScaleTo(node.Scale * (1 + by), seconds, Ease.InOutSine).BackAndForth();

    /// <summary>Shows an object by springing it up from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.35f, float scale = 1) => node.Show().SetScale(0).ScaleTo(scale, seconds, Ease.OutBack);

    private static ParticleEmitter AddFountain(this Node canvas, string name, float x, float y, int count, Sprite[] shapes) =>
        canvas.AddChild(name, x, y, 80, 20).Add(new ParticleEmitter(shapes)
        {
            Burst = count,
            Lifetime = (1.3f, 2.2f),
            Size = (28, 54),
            Speed = (500, 1300),
            Direction = (55, 125),
            Gravity = new(0, -1100),
            Spin = 300,
        });

    /// <summary>A particle's drawing in one of the <see cref="ParticleColours"/>.</summary>
    public static Sprite Particle(string shape, string colour) => Sprite.Load(ParticleFolder + shape).Recoloured(("main", colour));

    private static Sprite[] Shapes(string shape, params string[] colours) => Array.ConvertAll(colours, colour => Particle(shape, colour));
}
