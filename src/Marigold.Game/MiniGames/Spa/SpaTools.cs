/*
 * Builds the spa's tools once, in the constructor, and keeps the parts that the animations need to
 * reach. Add puts each tool on its own tray beside the view, where it waits until SpaScript slides
 * the tray in. Three helpers set the tools up by kind: AddPinching for work on single spots,
 * AddRubbing for dragging with a particle trail, and AddMaskTool for brushes that paint a mask.
 * The clips are made here but started elsewhere, and the tweezers and their holder hang on the
 * face instead of a tray.
 */
using Marigold.Game.MiniGames.Modules;
using SkiaSharp;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>Lays out the spa's tools, each on a tray of its own, with the parts and clips that their animations use.</summary>
public sealed class SpaTools
{
    /// <summary>
    /// Degrees that both buds lean at rest; side * 5 is added, which gives 25 for the left bud and
    /// 35 for the right.
    /// </summary>
    private const float BudLean = 30;

    private readonly Node canvas;

    /// <summary>
    /// The script's methods are bound here but not called. They may rely on SpaScript.Tools, which
    /// can be set only once this constructor has returned.
    /// </summary>
    public SpaTools(Node canvas, Node face, SpaScript spa)
    {
        // Comes first, because Add reads this field for every tray.
        this.canvas = canvas;
        Tool1 = AddPinching(nameof(Tool1), Sprite.Load("spa/pen"), "Touch each spot with the pen", spa.Tool1Animtion);
        PenTip = Tool1.Art.Node.AddPart("Tip", Sprite.Load(SpaCatalog.TipFull), 8, -14);

        // The tool has no drawing of its own, as the buds are added as parts. The cropped
        // rectangle gives the empty sprite an extent.
        Tool2 = AddPinching(nameof(Tool2), Sprite.Empty.Cropped(SKRect.Create(-50, -20, 250, 290)), "Press each spot with the buds", spa.Tool2Animtion);
        // Needs Tool2 to be set, since AddBud hangs the buds on its art. The left bud comes first,
        // an order on which both Zip calls rely.
        Buds = [AddBud(-1), AddBud(1)];
        Squeezing = Tool2.Node.Add(new Clip(1.65f));
        foreach (var (bud, side) in Buds.Zip([-1, 1]))
        {
            // The first keys are read from the buds now, so the clip starts from their resting
            // pose: x -20 and 20, turned 25 and 35 degrees. RestBuds goes back to the same
            // numbers; change them together, or the buds will jump when the clip starts.
            Squeezing
                .Track(angle => bud.Rotation = angle, (0, bud.Rotation), (0.5f, side * 55))
                .Track(x => bud.Position = new(x, 0), (0, bud.Position.X), (0.5f, side * 50), (0.9f, side * 18), (1.1f, side * 26), (1.35f, side * 14));
        }

        Tool3 = AddPinching(nameof(Tool3), Sprite.Load("spa/wand"), "Clean each spot with the wand", spa.Tool3Animation);
        WandFill = Tool3.Art.Node.AddPart("Fill", Sprite.Load("spa/wand-fill")).Node;
        // The fill starts unseen and is left for an animation to bring up.
        WandFill.Alpha = 0;
        Humming = Wobble(Tool3, degrees: 4, seconds: 0.16f);

        // The one pinching tool with an intro, which is passed on as startAnimationFunc.
        Tool4 = AddPinching(nameof(Tool4), Sprite.Load("spa/tube"), "Soothe each spot with cream", spa.Tool4Animation, spa.M1_Tool4_Anim);
        TubeDrops = AddDrops(Tool4, ParticleColours.White);
        Uncapping = Unscrew(Tool4.Art.Node.AddPart("Cap", Sprite.Load("spa/tube-cap")).Node);

        M2_Tool1 = AddPinching(nameof(M2_Tool1), Sprite.Load("spa/loop"), "Clear each pore with the loop", spa.M2Tool1Anim);
        // A child of the face, so its position is in the face's own space and it follows her when
        // she is moved or scaled.
        Tool5_Anim = face.AddLayer(nameof(Tool5_Anim), Sprite.Load("spa/tweezers").Placed(0, 0, 0.28f), SpaFace.SheetOrder).Node.Hide();
        ChildObj = face.AddChild(nameof(ChildObj)).Hide();
        M2_Tool2 = AddPinching(nameof(M2_Tool2), Sprite.Load("spa/dropper"), "Give each pore a drop of serum", spa.M2Tool2Anim);
        SerumDrops = AddDrops(M2_Tool2, ParticleColours.Amber);

        Spa_Tool1 = AddRubbing(nameof(Spa_Tool1), "spa/steamer", "Steam the festival colours away", Sfx.Steam, Steam());
        Spa_Tool2 = AddRubbing(nameof(Spa_Tool2), "spa/foam-brush", "Lather her whole face", Sfx.Foam, Bubbles());
        Spa_Tool3 = AddRubbing(nameof(Spa_Tool3), "spa/shower", "Rinse off the foam", Sfx.Water, Bubbles());
        // A second emitter beside the shower's bubble trail. SpaScript plays it once the foam is
        // hidden and stops it at the end of module 5.
        Water = Spa_Tool3.Node.AddChild("Water", 0, 0, 90, 90).Add(new ParticleEmitter(Sprite.Load(Effects.ParticleFolder + "drop"))
        {
            Rate = 60,
            Lifetime = (0.35f, 0.6f),
            Size = (10, 22),
            Speed = (160, 420),
            Direction = (130, 240),
            Gravity = new(0, -900),
        });
        Spa_Tool4 = AddMaskTool(nameof(Spa_Tool4), spa.SpaM4_Animfun);
        Spa_Tool5 = AddRubbing(nameof(Spa_Tool5), "spa/sponge", "Sponge the mask away", Sfx.Massage, Bubbles());
        Spa_Tool6 = AddMaskTool(nameof(Spa_Tool6), spa.SpaM6_Animfun);
        Spa_Tool7 = AddRubbing(nameof(Spa_Tool7), "spa/hot-towel", "Wipe it off with the warm towel", Sfx.Steam, Steam());
    }

    /// <summary>Where a tray stands on the counter.</summary>
    public static Vector2 TrayIn { get; } = new(190, -622);

    public MakeupTool Tool1 { get; }

    public Image PenTip { get; }

    public MakeupTool Tool2 { get; }

    public IReadOnlyList<Node> Buds { get; }

    public Clip Squeezing { get; }

    public MakeupTool Tool3 { get; }

    public Node WandFill { get; }

    public Clip Humming { get; }

    public MakeupTool Tool4 { get; }

    public ParticleEmitter TubeDrops { get; }

    public Clip Uncapping { get; }

    public MakeupTool M2_Tool1 { get; }

    /// <summary>The tweezers that help the loop.</summary>
    public Node Tool5_Anim { get; }

    /// <summary>Keeps, unseen, what the tweezers have taken away.</summary>
    public Node ChildObj { get; }

    public MakeupTool M2_Tool2 { get; }

    public ParticleEmitter SerumDrops { get; }

    public MakeupTool Spa_Tool1 { get; }

    public MakeupTool Spa_Tool2 { get; }

    public MakeupTool Spa_Tool3 { get; }

    public ParticleEmitter Water { get; }

    public MaskTool Spa_Tool4 { get; }

    public MakeupTool Spa_Tool5 { get; }

    public MaskTool Spa_Tool6 { get; }

    public MakeupTool Spa_Tool7 { get; }

    /// <summary>Adds an empty tray, parked beside the view.</summary>
    public static Node AddTray(Node canvas, string name) => canvas.AddPart(name, Sprite.Load("spa/tray"), ModuleLayout.ParkedX, TrayIn.Y).Node;

    /// <summary>Lays the buds side by side again.</summary>
    public void RestBuds(float seconds)
    {
        // Pairs the left bud with -1 and the right with 1, so they go to x -20 at 25 degrees and x
        // 20 at 35 degrees.
        foreach (var (bud, side) in Buds.Zip([-1, 1]))
        {
            bud.MoveTo(new(side * 20, 0), seconds);
            bud.RotateTo(BudLean + side * 5, seconds);
        }
    }

    /// <summary>
    /// Makes a new emitter on each call, because each one is added to the node of a different tool.
    /// The same holds for Bubbles.
    /// </summary>
    private static ParticleEmitter Steam() => new(Sprite.Load("spa/steam"))
    {
        Rate = 13,
        Lifetime = (0.7f, 1.1f),
        Size = (130, 230),
        Speed = (160, 340),
        Direction = (60, 150),
    };

    private static ParticleEmitter Bubbles() => new(Sprite.Load(Effects.ParticleFolder + "bubble")) { Rate = 14, Size = (22, 56), Speed = (80, 220), Gravity = new(0, 160), Sway = 14 };

    /// <summary>
    /// Both ends of the lifetime range are equal, so each drop lasts exactly 0.35 s, while its size
    /// still varies.
    /// </summary>
    private static ParticleEmitter AddDrops(MakeupTool tool, string colour) =>
        tool.Node.AddChild("Drops").Add(new ParticleEmitter(Effects.Particle("drop", colour))
        {
            Rate = 7,
            Lifetime = (0.35f, 0.35f),
            Size = (16, 22),
            Gravity = new(0, -900),
        });

    /// <summary>
    /// Turns the art and not the tool's node, which leaves the node free for other movement. With 4
    /// degrees and 0.16 s the angle runs 0, 4 at 0.04 s, -4 at 0.12 s and 0 at 0.16 s; equal first
    /// and last keys let the loop repeat without a jump.
    /// </summary>
    private static Clip Wobble(MakeupTool tool, float degrees, float seconds) => tool.Node.Add(new Clip(seconds) { Loop = true })
        .Track(angle => tool.Art.Node.Rotation = angle, (0, 0), (seconds / 4, degrees), (seconds * 3 / 4, -degrees), (seconds, 0));

    /// <summary>
    /// Rocks the cap by 9 degrees until 0.8 s, then spins it off to the left and fades it out
    /// between 1.2 s and 1.5 s. The x and y tracks each replace one coordinate and keep the other,
    /// so they can run side by side.
    /// </summary>
    private static Clip Unscrew(Node cap) => cap.Add(new Clip(1.55f))
        .Track(angle => cap.Rotation = angle, (0, 0), (0.2f, 9), (0.4f, -9), (0.6f, 9), (0.8f, 0), (1.5f, 260))
        .Track(x => cap.Position = cap.Position with { X = x }, (0, 0), (0.8f, -10), (1.5f, -220))
        .Track(y => cap.Position = cap.Position with { Y = y }, (0, 0), (0.8f, 18), (1.1f, 130), (1.5f, -60))
        .Track(alpha => cap.Alpha = alpha, (1.2f, 1), (1.5f, 0));

    private Node AddBud(int side)
    {
        var bud = Tool2.Art.Node.AddPart("Bud", Sprite.Load("spa/bud"), side * 20).Node;
        bud.Rotation = BudLean + side * 5;
        return bud;
    }

    /// <summary>
    /// Pairs the pinch callback with a PimpleTool component on the same node.
    /// </summary>
    private MakeupTool AddPinching(string name, Sprite sprite, string instruction, Action pinch, Action? intro = null)
    {
        var tool = Add(name, sprite, new() { Instruction = instruction, pinchAnimationFunc = pinch, startAnimationFunc = intro, havePinchedEndPos = true });
        tool.Node.Add(new PimpleTool());
        return tool;
    }

    /// <summary>
    /// Gives the tool a trail and a looping wobble of 6 degrees. The wobble is handed to InputHand
    /// and is not started here.
    /// </summary>
    private MakeupTool AddRubbing(string name, string drawing, string instruction, Sfx sound, ParticleEmitter trail)
    {
        var tool = Add(name, Sprite.Load(drawing), new() { Instruction = instruction, dragSfx = sound.Clip(), haveMouseEffect = true, downScale = new(1.1f), downRotationZ = 10 });
        tool.Trail = tool.Node.AddChild("Trail", 0, 0, 80, 60).Add(trail);
        tool.Node.Add(new InputHand(Wobble(tool, degrees: 6, seconds: 0.4f)));
        return tool;
    }

    /// <summary>
    /// Wraps the finished tool in a MaskTool, which is why SpaScript passes Brush to StartModule
    /// for modules 6 and 8.
    /// </summary>
    private MaskTool AddMaskTool(string name, Action intro) => new(Add(name, Sprite.Load("spa/mask-brush"), new()
    {
        Instruction = "Brush the mask all over her face",
        dragSfx = Sfx.Brush.Clip(),
        rotationZEndValue = 30,
        startAnimationFunc = intro,
    }));

    /// <summary>
    /// Shifts the art so that the middle of the sprite's view lies over the tool's origin. A view
    /// from -50 to 200 across has its middle at 75 and is placed at x -75; a Bottom of 270 gives y
    /// 246.
    /// </summary>
    private MakeupTool Add(string name, Sprite sprite, MakeupTool tool) =>
        AddTray(canvas, name + "_Tray").AddToolOn(TrayIn, name, sprite, -sprite.View.MidX, sprite.View.Bottom - 24, tool);
}
