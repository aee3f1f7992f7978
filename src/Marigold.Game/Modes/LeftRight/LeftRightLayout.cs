using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>The boutique with its model, the twelve pairs of options and the two progress strips.</summary>
public sealed class LeftRightLayout
{
    public const string Backdrop = "places/boutique";

    public static void WarmUp(Node hidden) => GameScene.WarmUpPlace(hidden, Backdrop, new Look());

    private const float StripY = -856, MarkerSpacing = 150;

    private readonly Sprite likesBg = Sprite.Load("left-right/likes-bg");

    public LeftRightLayout(Node scene, LeftRightScript script)
    {
        Bg = scene.AddBackdrop(Backdrop);

        // The rails of gowns are put in the shade, or the options would be lost among them.
        Bg.Sprite = Sprite.Stack("Boutique", Bg.Sprite!.View, Bg.Sprite, Sprite.Load("left-right/shade"));
        Bg.Upcoming = [likesBg];
        Model = scene.AddFigure("CharParent", 0, -0.85f, 0.9f);

        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        Choosing = canvas.AddChild("Choosing");
        Choosing.AddPetals("BgParticles", ambient: true).Node.SetOrder(Orders.Figure - 1);
        MainTxt = Choosing.AddRibbon("MainTxt", "Left or right?", 0, 626, 720, 130);
        IconDU = AddStrip("IconDU", 0);
        IconMU = AddStrip("IconMU", Canvas.Width);
        Markers = [.. LeftRightStep.All.Select(AddMarker)];
        var panel = Choosing.AddChild("Selection_Panel");
        Pairs = [.. LeftRightStep.All.Select(step => new OptionPair(panel, step, step.IsMakeup ? script.MUClick_fun : script.DressupClick_fun))];
        GlitterLeft = Choosing.AddSparkles(nameof(GlitterLeft), -220, 0, 520, 700);
        GlitterRight = Choosing.AddSparkles(nameof(GlitterRight), 220, 0, 520, 700);

        LivPanel = new LivePanel(canvas);
        canvas.AddBackButton(script.Back_fun);
        Reward = RewardPanel.AddTo(canvas, "You went viral!", WalletBar.AddBoth(canvas), openScale: 1.3f, script.HandOver);
        LoadingObj = AdBreak.AddTo(canvas);
    }

    public Image Bg { get; }

    public Figure Model { get; }

    /// <summary>Everything that shows only while there are picks to make.</summary>
    public Node Choosing { get; }

    public Label MainTxt { get; }

    public Node IconDU { get; }

    public Node IconMU { get; }

    /// <summary>One for each step.</summary>
    public IReadOnlyList<ProgressMarker> Markers { get; }

    /// <summary>One for each step.</summary>
    public IReadOnlyList<OptionPair> Pairs { get; }

    public ParticleEmitter GlitterLeft { get; }

    public ParticleEmitter GlitterRight { get; }

    public LivePanel LivPanel { get; }

    public RewardPanel Reward { get; }

    public AdBreak LoadingObj { get; }

    /// <summary>Closes in on the face. The room grows less than she does, which keeps its rose arch round her head.</summary>
    public void FrameFace(float seconds)
    {
        Model.Node.ScaleTo(3.7f, seconds, Ease.Linear);
        Model.Node.MoveYTo(-24.3f, seconds, Ease.Linear);
        Bg.Node.ScaleTo(2.2f, seconds, Ease.Linear);
        Bg.Node.MoveYTo(-7, seconds, Ease.Linear);
    }

    /// <summary>Stands her, whole, before the flower wall.</summary>
    public void FrameFinishedLook()
    {
        Bg.Sprite = likesBg;
        Bg.Node.SetScale(1).Position = Vector2.Zero;
        Model.Node.SetScale(1).Position = new(0, -1.12f);
    }

    private Node AddStrip(string name, float x) => Choosing.AddImage(name, "kit/card-plum", x, StripY, 980, 164).Node;

    private ProgressMarker AddMarker(LeftRightStep step, int index)
    {
        var place = index % LeftRightStep.DressUpCount - (LeftRightStep.DressUpCount - 1) / 2f;
        return new(step.IsMakeup ? IconMU : IconDU, $"{step.Category}Icon", "icons/" + step.Category.ToString().ToLowerInvariant(), place * MarkerSpacing, 120);
    }
}
