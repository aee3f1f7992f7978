using System.Numerics;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>Throws sprites from random points of its object's rectangle. Lengths are in the object's units.</summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private const int Capacity = 400;

    private readonly RasterTracker[] trackers = Array.ConvertAll(sprites, _ => new RasterTracker());
    private readonly List<Particle> particles = new(Capacity);
    private float emitFor;
    private float owed;
    private int flights;

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long they follow; by default until <see cref="Stop"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts whenever the object is shown, as though it had been running for a while.</summary>
    public bool Ambient { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (30, 60);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Whether particles swell and shrink over their life; if not, they fade.</summary>
    public bool Twinkle { get; init; }

    public bool Playing => emitFor > 0 || particles.Count > 0;

    protected internal override bool KeepsToRectangle => false;

    public void Play()
    {
        emitFor = Rate > 0 ? Duration : 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more. Those in the air live out their time.</summary>
    public void Stop() => emitFor = 0;

    internal override bool Prepare(DrawContext context)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            trackers[i].Want(RasterKey.For(sprites[i], sprites[i].View, context.Density * (Size.Max / sprites[i].View.Width)), context);
            trackers[i].Advance();
        }

        // No scene is held back for its particles.
        return true;
    }

    /// <summary>Particles move in every frame that they are in the air, and the emitter looks alike only while none is.</summary>
    internal override void AddLook(ref HashCode look, DrawContext context)
    {
        look.Add(particles.Count);
        if (particles.Count > 0)
            look.Add(++flights);
    }

    internal override SKRect? Reach(DrawContext context)
    {
        var reach = SKRect.Empty;
        foreach (var particle in particles)
        {
            if (trackers[particle.Kind].Shown is { } raster && DrawContext.ReachOf(raster, Placement(particle, raster.Key.Area) * context.ToDevice) is { IsEmpty: false } box)
                reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
        }
        return reach;
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (var particle in particles)
        {
            if (trackers[particle.Kind].Shown is not { } raster)
                continue;
            var life = particle.Age / particle.Lifetime;
            var paint = context.ImagePaint(Twinkle ? 1 : MathF.Min(1, MathF.Min(particle.Age * 8, (1 - life) * 4)));
            context.DrawRaster(raster, Placement(particle, raster.Key.Area) * context.ToDevice, maySnap: false, paint);
        }
    }

    protected override void OnEnable()
    {
        if (!Ambient)
            return;
        Play();
        for (var warmed = 0f; warmed < Lifetime.Max; warmed += 0.1f)
            OnFrame(0.1f);
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnFrame(float seconds)
    {
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
            particle.Age += seconds;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (emitFor <= 0)
            return;
        emitFor -= seconds;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Emit();
    }

    /// <summary>From the drawing's space to the object's, for a particle at its present age.</summary>
    private Matrix3x2 Placement(in Particle particle, SKRect view)
    {
        var age = particle.Age;
        var size = particle.Size * (Twinkle ? float.SinPi(MathF.Sqrt(age / particle.Lifetime)) : 1) / view.Width;
        var position = particle.Start + particle.Velocity * age + Gravity * (age * age / 2);
        position.X += Sway * (MathF.Sin(particle.Phase + age * 2) - MathF.Sin(particle.Phase));
        return Matrix3x2.CreateTranslation(-view.MidX, -view.MidY)
            * Matrix3x2.CreateScale(size, -size)
            * Matrix3x2.CreateRotation(Spin == 0 ? 0 : particle.Phase + particle.Spin * age)
            * Matrix3x2.CreateTranslation(position);
    }

    private void Emit()
    {
        if (particles.Count >= Capacity)
            return;
        var random = Random.Cosmetic;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(Direction.Min, Direction.Max)));
        particles.Add(new Particle(
            Kind: random.Below(sprites.Length),
            Start: Node.Corner + Node.Size * new Vector2(random.Range(0, 1), random.Range(0, 1)),
            Velocity: new Vector2(cos, sin) * random.Range(Speed.Min, Speed.Max),
            Size: random.Range(Size.Min, Size.Max),
            Spin: float.DegreesToRadians(random.Range(-Spin, Spin)),
            Phase: random.Range(0, MathF.Tau),
            Lifetime: random.Range(Lifetime.Min, Lifetime.Max)));
    }

    private record struct Particle(int Kind, Vector2 Start, Vector2 Velocity, float Size, float Spin, float Phase, float Lifetime, float Age = 0);
}
