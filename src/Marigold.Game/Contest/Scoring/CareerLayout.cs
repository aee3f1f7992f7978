/*
 * Creates the nodes of a career contest once, in the constructor, and exposes them for the code
 * that animates the contest. Apart from the opponent's figure, everything hangs under the Ui
 * canvas. Much of it starts hidden, out of view or paused, so its user must show, move or resume
 * each part when its moment comes. The order of creation matters where parts overlap, as with the
 * showers and the verdict banners.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>Builds what a career contest adds to the dress-up scene's stage.</summary>
internal sealed class CareerLayout
{
    /// <summary>The y of a score box, in view and below it.</summary>
    public const float BoxIn = -850, BoxOut = -1100;
    /// <summary>
    /// The curtain's two resting heights; it is built at CurtainUp and has to be lowered for the
    /// countdown.
    /// </summary>
    public const float CurtainDown = 90, CurtainUp = 1860;

    /// <summary>The opponent stands behind the player, unless she wins.</summary>
    public const int BehindPlayer = Orders.Figure - 2 * Figure.OrderSpan, BeforePlayer = Orders.Figure + 3 * Figure.OrderSpan;

    /// <summary>
    /// In world units, as the figure is placed in the scene. Anything on the canvas must multiply
    /// it by Canvas.UnitsPerWorldUnit to line up with her.
    /// </summary>
    private const float RivalX = 3.1f;

    public CareerLayout(Node scene, Action onNext)
    {
        RandomChar = scene.AddFigure("RandomChar", RivalX, -1.4f, 1, BehindPlayer);
        RandomChar.SoftenMakeup();
        RandomChar.Node.Hide();
        // One order below Orders.Interface, and hidden until the contest needs it.
        Ui = scene.AddCanvas("Contest", Orders.Interface - 1).Hide();
        Fireflies = Ui.AddFireflies("Fireflies", 0, 0, Canvas.Width, 1400).Node;
        // Orders.Figure - 1 is above BehindPlayer, so the curtain covers the opponent's place yet
        // stays below Orders.Figure.
        Curtain = Ui.AddImage("Curtain", "contest/curtain", 270, CurtainUp, 560, 1760).Node.SetOrder(Orders.Figure - 1);
        Entrance = Ui.AddSparkles("Entrance", RivalX * Canvas.UnitsPerWorldUnit, -100, 480, 1300, unit: 1.5f);

        TimerObj = Ui.AddImage("TimerObj", "kit/medallion", 290, 90, 340, 340).Node.Hide();
        TimerObj.AddImage("Versus", "kit/versus", 0, 176, 150, 150);
        // Starts empty; the countdown has to write its text.
        TimerText = TimerObj.AddLabel("Countdown", "", Lettering.Heading(82), 0, 2, 260, 100);
        TimerObj.AddLabel("Caption", "Your rival\nis coming", Lettering.OnScenery(50), 0, -260, 400, 130);

        Tag = new StepTag(Ui, "StepTag");
        // Starts at BoxOut, below the view. Both frames and the versus sign are its children, so
        // moving this one node brings in the whole box.
        ScoreBox = Ui.AddChild("ScoreBox", 0, BoxOut);
        UserFrame = new ScoreFrame(ScoreBox, "UserScore", "UseriD", Tone.Rose, -188, 280);
        RandomFrame = new ScoreFrame(ScoreBox, "RandomScore", "RandomiD", Tone.Peacock, 188, 280);
        ScoreBox.AddImage("Versus", "kit/versus", 0, 0, 130, 130);
        // The sides mirror each other: -1 for the player and 1 for the opponent, matching the
        // score frames at -188 and 188.
        UserObj = new ContestBadge(Ui, "UserObj", Profile.Avatar, Tone.Rose, side: -1);
        RandomObj = new ContestBadge(Ui, "RandomObj", Profile.OpponentAvatar, Tone.Peacock, side: 1);

        Gloom = Ui.AddChild("Gloom", 0, 0, Canvas.Width, Canvas.Height).Hide();
        Gloom.Add(new Box(Palette.Dimmer.WithAlpha(0x78)));
        // A child of Gloom, so it appears and disappears with the darkness around it.
        Spotlight = Gloom.AddSpotlight();

        // The showers fall behind the verdict, so that no petal hides its words.
        Confetti = Ui.AddConfetti("WinConfetti", 0, -200);
        Petals = Ui.AddPetals("Petals", ambient: false);
        WinObj = AddBanner("WinObj", ContestWidgets.WinText, Tone.Marigold, "WinId");
        WinObj2 = AddBanner("WinObj2", ContestWidgets.LossText, Tone.Plum, "WinId2");
        // Built hidden or not as AddNextButton leaves it; pressing it runs the callback given to
        // the constructor.
        NextBtn_Vs = Ui.AddNextButton("NextBtn_Vs", onNext);
    }

    public Node Ui { get; }

    public Figure RandomChar { get; }

    /// <summary>Hangs where the opponent will stand, during the countdown.</summary>
    public Node Curtain { get; }

    public ParticleEmitter Entrance { get; }

    public Node TimerObj { get; }

    public Label TimerText { get; }

    public StepTag Tag { get; }

    public Node ScoreBox { get; }

    public ScoreFrame UserFrame { get; }

    public ScoreFrame RandomFrame { get; }

    public ContestBadge UserObj { get; }

    public ContestBadge RandomObj { get; }

    /// <summary>Darkens all but the winner.</summary>
    public Node Gloom { get; }

    public Node Spotlight { get; }

    /// <summary>
    /// The tween id travels with the node, because the banner's pulse is paused and has to be
    /// resumed by that id.
    /// </summary>
    public (Node Node, string TweenId) WinObj { get; }

    public (Node Node, string TweenId) WinObj2 { get; }

    public Node Fireflies { get; }

    public ParticleEmitter Confetti { get; }

    public ParticleEmitter Petals { get; }

    public Node NextBtn_Vs { get; }

    private (Node, string) AddBanner(string name, string text, Tone tone, string tweenId)
    {
        // Stands at the step tag's height, so the verdict takes the place where the step titles
        // were shown.
        var banner = Ui.AddChild(name, 0, StepTag.Y).Hide();
        // The pulse goes on the parent of the node that AddRibbon returns, not on the banner
        // itself, which leaves the banner's own scale free for other tweens. It is tagged and
        // paused at once, so nothing moves while the banner is hidden.
        banner.AddRibbon("Ribbon", text, 0, 0, 720, 164, tone).Node.Parent!.Pulse(0.04f).Tagged(tweenId).Pause();
        return (banner, tweenId);
    }
}
