/*
 * Assembles the dress-up scene's node tree once and keeps hold of the nodes that other code moves,
 * shows or hides. Build adds the GamePlay_1 component, runs the constructor, stores the result in
 * game.View, and then adds the scoring components and the two buttons that need that view. The
 * constructor's order matters, because later parts take nodes and handlers from earlier ones: the
 * bride comes before the wardrobe, the wardrobe and makeup before the till. WarmUp stands apart
 * and loads pictures under a hidden node.
 */
using Marigold.Game.Contest.Scoring;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.DressUp.Makeup;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Economy.Closet;
using Marigold.Game.Economy.Store;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp;

/// <summary>Builds the dress-up scene: the room, the bride, and the controls that both of its modes share.</summary>
internal sealed class DressUpLayout
{
    public const string DressupBg = "places/dressing-room", MakeupBg = "places/vanity";

    /// <summary>The ad-break countdown's place in each half of the room, and on the judges' stage, where the middle of the top row is taken.</summary>
    /// <remarks>By the wardrobe it fits between the event's tag and the item lists; by the mirror it moves off the Dress button and lines up with it.</remarks>
    public static readonly Vector2 CountdownByWardrobe = new(-76, 636), CountdownByMirror = new(-30, 610), CountdownOnStage = new(-338, Widgets.TopRow);

    /// <summary>The room, the event's card and every dress's icon.</summary>
    public static void WarmUp(Node hidden)
    {
        GameScene.WarmUpPlace(hidden, DressupBg, new Look());
        // Uses the same event name as AddCard, so the picture loaded here is the one the card
        // shows; with no event chosen, both fall back to the dinner.
        hidden.AddImage("Card", EventCards.Load(WeddingEvent.Current.Name), 0, 0, 1, 1);
        foreach (var dress in DecoreConfig.Wearables[Category.Dress])
            hidden.AddImage("Dress", dress.LoadIcon(), 0, 0, 1, 1);
    }

    private DressUpLayout(Node scene, GamePlay_1 game)
    {
        BgObj = scene.AddBackdrop(DressupBg);
        PreviewBackdrop = scene.AddBackdrop("places/runway").Node;
        // Left active but fully transparent, so raising its alpha is enough to reveal it; the
        // scoring backdrop below is hidden as well and needs both steps.
        PreviewBackdrop.Alpha = 0;
        ScoringBackdrop = scene.AddBackdrop("places/stage").Node.Hide();
        ScoringBackdrop.Alpha = 0;
        // The bride gets a parent of her own because FrameAdjust clips and resizes that parent to
        // the makeup frame; anything else put in it would be cut too.
        game.Char = scene.AddChild("CharWindow").AddFigure("Char", Pose.Preview.X, Pose.Preview.Y, Pose.Preview.Scale);

        Ui = scene.AddCanvas("Canvas", Orders.Interface);
        // Made before the top and submit bars, whose Exit and Submit buttons take its handlers.
        PopUp = Ui.AddChild("PopUp").Add(new PopUp(game));
        Wardrobe = new WardrobeLayout(Ui, game);
        game.Char.Node.Add(new Character(game.Char, game.Tasks, Wardrobe.Inf_Tag));
        Makeup = new MakeupLayout(Ui, game);

        TopBar = Ui.AddChild("TopBar");
        TopBar.Interactable = false;
        ExitBtn = TopBar.AddRoundButton("Exit_Btn", "home", Tone.Plum, Widgets.CornerX, Widgets.TopRow, PopUp.Exit_Btn).Node;
        // AddPortrait returns the inner picture; its parent is kept so that the ring and the
        // versus sign move and hide with the whole portrait.
        Opponent = TopBar.AddPortrait("Opponent", Avatars.Load(Profile.OpponentAvatar), -318, Widgets.TopRow, 124).Node.Parent!;
        OpponentProgress = Opponent.AddImage("Progress", "dress-up/progress-ring", 0, 0, 124, 124);
        (OpponentProgress.FillMethod, OpponentProgress.FillAmount) = (FillMethod.Clockwise, 0);
        Opponent.AddImage("Versus", "kit/versus", 58, -34, 72, 72);
        var store = StoreLayout.AddTo(Ui);
        store.Opening += game.StoreOpen;
        store.Closing += game.StoreExit_fun;
        var (coins, gems) = WalletBar.AddBoth(TopBar, store.StoreOpen);
        // Found by name ending, as a snapshot: this has to follow AddBoth, and a button added to
        // the bar later, or named otherwise, is not in the list.
        StoreButtons = [.. TopBar.Descendants().Where(node => node.Name.EndsWith("_Plus", StringComparison.Ordinal))];
        // The wallet bars are passed in because the cost of a purchase floats from the one that
        // paid.
        Ui.AddChild("BuyPanel").Add(new BuyPanel(game, Wardrobe.PreviewBtn, Makeup.MP_MU, coins, gems));

        SubmitBar = Ui.AddChild("SubmitBar", 0, Marks.Submit_Out);
        SubmitBar.Interactable = false;
        SubmitBar.AddButton("Submit_Btn", "Submit", "check", Tone.Peacock, 310, 0, 420, 136, PopUp.NotDU_fun);
        BackBtn = Ui.AddMedallion("Back_Btn", "dress", "Change", 440, 560, 150, game.ConfirmBtn_Fun).Node.Hide();
        PreviewSparkles = Ui.AddSparkles("PreviewSparkles", 0, -40, 640, 1400);

        Loadingad = Ui.AddImage("Loadingad", "kit/pill", CountdownByWardrobe.X, CountdownByWardrobe.Y, 400, 92).Node.SetOrder(Orders.Overlay - 1).Hide();
        Loadingad.AddLabel("Text", "Ad break in", Lettering.Light(40), -36, 2, 260, 56);
        LoadingadCounter = Loadingad.AddLabel("LoadingadCounter", "", Lettering.Prize(60), 132, 2, 70, 70);
        LoadingObj = AdBreak.AddTo(Ui);

        CardShow = Ui.AddBlocker("CardShow").SetOrder(Orders.Dialog).Hide();
        CardShow.Alpha = 0.01f;
        // A tap beside the card does the same as its Start button, so cardbtn can be reached by
        // either route.
        CardShow.Get<PointerArea>()!.Clicked += game.cardbtn;
        // Reads CardShow, so it has to come after that node is made.
        Card = AddCard(game);
    }

    public Image BgObj { get; }

    public Node PreviewBackdrop { get; }

    public Node ScoringBackdrop { get; }

    /// <summary>The canvas of all controls.</summary>
    public Node Ui { get; }

    public PopUp PopUp { get; }

    public WardrobeLayout Wardrobe { get; }

    public MakeupLayout Makeup { get; }

    public Node TopBar { get; }

    public Node ExitBtn { get; }

    public IReadOnlyList<Node> StoreButtons { get; }

    public Node Opponent { get; }

    public Image OpponentProgress { get; }

    /// <summary>The row that slides up in the preview, with the submit button on its right half.</summary>
    public Node SubmitBar { get; }

    public Node BackBtn { get; }

    public ParticleEmitter PreviewSparkles { get; }

    public Node Loadingad { get; }

    public Label LoadingadCounter { get; }

    public AdBreak LoadingObj { get; }

    public Node CardShow { get; }

    public Node Card { get; }

    public static void Build(Node scene)
    {
        var game = scene.AddChild("GamePlay").Add(new GamePlay_1());
        // The view is assigned only when the constructor returns, so nothing built in there may
        // read game.View while it is being created; BuyPanel, for one, waits until a sale.
        game.View = new DressUpLayout(scene, game);

        var judges = scene.AddChild("Judges");
        judges.Add(new CareerScore());
        // Mirrors Submit about the bar's centre: at 420 wide, this one spans -520 to -100 and
        // Submit 100 to 520, which leaves a gap of 200.
        game.View.SubmitBar.AddButton("Practice_Btn", "Practice", "star", Tone.Rose, -310, 0, 420, 136, judges.Add(new TrainingScoring()).Practice_fun);
        game.View.Wardrobe.BottomBar.AddButton("Closet_Btn", "Closet", "hanger", Tone.Plum, -21, 0, 316, 120, ClosetLayout.AddTo(game.View.Ui).ClosetOpen);
    }

    private Node AddCard(GamePlay_1 game)
    {
        var theme = WeddingEvent.Current.Name;
        // At scale 0 the card cannot be seen, even with CardShow active, until it is scaled up.
        var card = CardShow.AddChild("Card").SetScale(0);
        card.AddLabel("Heading", "Dress the bride for this event", Lettering.OnScenery(58), 0, 630, 900, 80);
        EventCard.AddTo(card, "EventCard", theme, 0, 70, 760);
        card.AddImage("Star", "kit/star", -372, -560, 64, 64);
        card.AddLabel("Hint", "Starred dresses score best today", Lettering.OnScenery(42).Left(), 50, -560, 750, 60);
        // The pulse is created paused and tagged, so it stays still until the animations under
        // that tag are resumed.
        card.AddButton("Card_Btn", "Start", "hanger", Tone.Peacock, 0, -720, 460, 144, game.cardbtn).Node.Pulse().Tagged(GamePlay_1.CardAnimation).Pause();
        return card;
    }
}
