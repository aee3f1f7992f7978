using Marigold.Game.Core.Behaviours;

namespace Marigold.Game.MiniGames.Cake;

/// <summary>The cake on its stand: a holder for each kind of layer, sparkles under a tap, and the show when it is finished.</summary>
public sealed class CakeTray
{
    private const float PlateY = -3.75f;

    /// <summary>Makes a unit of the cake's drawings as large as one of the patisserie's.</summary>
    private const float CakeScale = Image.DrawingUnitsPerWorldUnit * Effects.WorldUnit;

    private readonly Dictionary<CakeStep, Node> holders;

    /// <summary>Adds the empty stand, off the right of the view.</summary>
    public CakeTray(Node scene, Node canvas)
    {
        Node = scene.AddChild("Tray", Stage.ViewSize.X, PlateY).SetScale(CakeScale);
        Node.AddChild("Stand").Add(new Image(Sprite.Load("cake/stand")) { Fit = ImageFit.InPlace });
        var cake = Node.AddChild("Cake");
        holders = CakeStep.All.ToDictionary(step => step, step => cake.AddChild(step.Name + "Layer"));
        Node.AddChild("Taste", 0, 3.3f, 6, 7.6f).Add(new EatScript());
        scene.AddSparkles(FinalScene.SparklesName, 0, 0, 1.6f, 1.6f, Effects.WorldUnit).Node.SetOrder(Orders.Figure + 1);

        var glitter = canvas.AddSparkles("FinalParticle", 0, 170, 760, 1000).Node.Name;
        var left = canvas.AddConfetti("LeftConfetti", -380, -350).Node.Name;
        var right = canvas.AddConfetti("RightConfetti", 380, -350).Node.Name;
        var helper = Node.Add(new Helper());
        Finale = cake.Add(new Clip(1))
            .Track(scale => cake.SetScale(scale), (0, 1), (0.25f, 1.05f), (0.7f, 1))
            .At(0, () => helper.PlayParticle(glitter, 0))
            .At(0.1f, () => helper.PlayParticle(left, 0))
            .At(0.3f, () => helper.PlayParticle(right, 0))
            .At(0.7f, () => helper.PlayParticle(glitter, 0));
    }

    public Node Node { get; }

    public Clip Finale { get; }

    public Node HolderOf(CakeStep step) => holders[step];

    public bool Holds(CakeStep step) => holders[step].Children.Count > 0;
}
