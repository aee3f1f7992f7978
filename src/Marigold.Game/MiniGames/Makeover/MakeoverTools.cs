using Marigold.Game.MiniGames.Modules;
using static Marigold.Game.MiniGames.Makeover.SleepyBride;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>Lays out the makeover's tools, with the clips of the two that are shown off before use.</summary>
internal static class MakeoverTools
{
    private static readonly Vector2 Rest = new(300, -290);

    /// <summary>Parks a tool that sheds particles of a shape and colour while it is held.</summary>
    public static MakeupTool AddMakeoverTool(this Node canvas, string drawing, string instruction, Sfx sound, string trail = "sparkle", string colour = ParticleColours.Cream) =>
        canvas.AddTool(drawing, Art(drawing), Rest.X, Rest.Y, NewTool(instruction, sound)).Shedding(trail, colour);

    /// <summary>Sets the salver with the cotton pad, and the sprinkler that wets it in the salver's clip.</summary>
    public static MakeupTool AddRoseWater(this Node salver, Vector2 scenePos)
    {
        salver.AddPart("Plate", Art("salver"));
        var sprinkler = salver.AddPart("Sprinkler", Art("sprinkler"), -80, 304).Node;
        var pad = salver.AddToolOn(scenePos, "cotton", Art("cotton"), 84, 46, NewTool("Wipe her face with the cotton pad", Sfx.Brush)).Shedding("petal", ParticleColours.Pink);

        // The module's hooks move the salver, so the pad must not.
        pad.dependendOnParent = false;
        var drops = salver.AddChild("Drops", 74, 226, 24, 8).Add(new ParticleEmitter(Effects.Particle("dot", ParticleColours.Blossom), Effects.Particle("petal", ParticleColours.Coral))
        {
            Rate = 30,
            Duration = 1.3f,
            Lifetime = (0.35f, 0.45f),
            Size = (16, 30),
            Speed = (160, 260),
            Direction = (255, 300),
            Gravity = new(0, -900),
        });
        salver.Add(new AudioSource());
        salver.Add(new Clip(3.2f))
            .Track(x => sprinkler.Position = sprinkler.Position with { X = x }, (0, -80), (0.8f, 64), (2.3f, 64), (3.1f, -80))
            .Track(y => sprinkler.Position = sprinkler.Position with { Y = y }, (0, 304), (0.35f, 380), (0.9f, 240), (1.2f, 275), (1.5f, 240), (1.8f, 275), (2.1f, 240), (2.7f, 380), (3.1f, 304))
            .Track(degrees => sprinkler.Rotation = degrees, (0.2f, 0), (0.9f, -125), (2.2f, -125), (2.9f, 0))
            .At(0.9f, drops.Play)
            .At(0.9f, () => salver.Play(Sfx.Water.Clip()))
            .At(2.3f, () => salver.Get<AudioSource>()!.Stop());
        return pad;
    }

    /// <summary>Parks the jade roller, whose clip rolls it to and fro in a puff of frost.</summary>
    public static MakeupTool AddRoller(this Node canvas)
    {
        var roller = canvas.AddMakeoverTool("roller", "Roll the sleep from her eyes", Sfx.Massage, colour: ParticleColours.Frost);
        var (art, frost) = (roller.Art.Node, roller.Node.AddSparkles("Frost", 0, 0, 220, 160));
        roller.Node.Add(new Clip(1.9f))
            .Track(reach => art.Position = new Vector2(-0.53f, 0.85f) * reach, (0, 0), (0.3f, 70), (0.65f, -30), (1, 70), (1.4f, -30), (1.8f, 0))
            .At(0.2f, frost.Play)
            .At(0.2f, () => roller.Node.Play(Sfx.Chime.Clip()))
            .At(1, frost.Play);
        return roller;
    }

    private static MakeupTool NewTool(string instruction, Sfx sound) =>
        new() { Instruction = instruction, dragSfx = sound.Clip(), haveMouseEffect = true, downScale = new(1.08f), downRotationZ = 6 };

    private static MakeupTool Shedding(this MakeupTool tool, string shape, string colour)
    {
        tool.Trail = tool.Node.AddChild("Trail", 0, 0, 110, 110).Add(new ParticleEmitter(Effects.Particle(shape, colour)) { Rate = 14, Size = (20, 42), Speed = (30, 130), Spin = 140, Twinkle = true });
        return tool;
    }
}
