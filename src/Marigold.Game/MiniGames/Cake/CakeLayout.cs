/*
 * Builds the cake scene and wires its controls to the CakeMaking script, which gets the clicks and
 * moves between steps through the nodes exposed here. The opening panel's Create button starts the
 * script; each step has a panel of tiles inside MainPanel, and a tile first changes the cake and
 * then tells the script. The constructor's order matters, since step panels need the tray and
 * MainPanel. The reward panel, once closed, leaves by the cake route.
 */
namespace Marigold.Game.MiniGames.Cake;

/// <summary>The patisserie with its cake stand, the five panels of tiles, and the opening and reward panels.</summary>
public sealed class CakeLayout
{
    private const string Backdrop = "places/patisserie";

    /// <summary>The heights at which the step panels show and hide.</summary>
    public const float MP_In = -742, MP_Out = -1340;

    private const float Gap = 12, TilesY = -16, TitleY = 226;

    /// <summary>The arrows, and Done, stand in a row either side of the step's title.</summary>
    private const float StepButtonX = 440, StepButtonY = TitleY + 10, StepButtonSize = 136;
    private const int Columns = 4;

    private static readonly Vector2 WideTile = new(230, 168), TallTile = new(208, 306);

    private readonly CakeMaking script;

    public CakeLayout(Node scene, CakeMaking script)
    {
        this.script = script;
        scene.AddBackdrop(Backdrop);
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        // Comes before the step panels, because each tile asks the tray for the holder of its
        // step.
        Tray = new CakeTray(scene, canvas);

        // It stays lit over the opening panel, which has no other way out.
        var back = canvas.AddBackButton(script.Back_fun).Node.SetOrder(Orders.Dialog + 1);
        CreatePanel = Dialog.AddTo(canvas, nameof(CreatePanel), "Wedding cake", 900, 1140, onCross: null, openScale: 1.1389f);
        MixingBowl.AddTo(CreatePanel.Content, 140);
        CreatePanel.Content.AddLabel("Invitation", "Five steps to a showstopper", Lettering.Heading(46), 0, -240, 740, 70);
        CreatePanel.Content.AddButton("CreateBtn", "Create", "play", Tone.Peacock, 0, -400, 480, 150, () =>
        {
            // Gives up the raised order that kept the button above the opening panel.
            back.SortingOrder = null;
            script.CreatBtn_fun();
        }).Node.Pulse();

        MainPanel = canvas.AddPanel(nameof(MainPanel), 0, MP_Out, 1050, 424, "kit/card-plum").Hide();
        StepPanels = [.. CakeStep.All.Select(AddStepPanel)];
        PreviousBtn = AddStepButton(nameof(PreviousBtn), "back", Tone.Plum, -StepButtonX);
        NextBtn = AddStepButton(nameof(NextBtn), "next", Tone.Peacock, StepButtonX);

        // In Next's place, which the last step leaves free.
        DoneBtn = MainPanel.AddRoundButton(nameof(DoneBtn), "check", Tone.Marigold, StepButtonX, StepButtonY, script.CompleteFun, size: StepButtonSize).Node.Hide();

        RewardPanel = RewardPanel.AddTo(canvas, "Delicious!", WalletBar.AddBoth(canvas), openScale: 1.062387f, () => script.LeaveByRoute(Routes.CakeMaking));
        RewardPanel.ClosesAloud = true;
    }

    public CakeTray Tray { get; }

    public Node MainPanel { get; }

    /// <summary>One for each step.</summary>
    public IReadOnlyList<Node> StepPanels { get; }

    /// <summary>
    /// Set while the last step's panel is built, so it is null until StepPanels has been filled.
    /// </summary>
    public ScrollView ToppingScroll { get; private set; } = null!;

    public Node PreviousBtn { get; }

    public Node NextBtn { get; }

    public Node DoneBtn { get; }

    public Dialog CreatePanel { get; }

    public RewardPanel RewardPanel { get; }

    /// <summary>The layer on an undecorated cake.</summary>
    private static Sprite IconOf(CakeStep step, string tile) =>
        Sprite.Stack(tile, step.Icon, Sprite.Load("cake/plain"), Sprite.Load(step.Path + tile));

    private Node AddStepButton(string name, string glyph, Tone tone, float x)
    {
        var button = MainPanel.AddRoundButton(name, glyph, tone, x, StepButtonY, onClick: null, size: StepButtonSize);
        // Both arrows share one script method and are told apart by the node passed, which exists
        // only once the button has been made.
        button.Clicked += () => script.ClickBtn_fun(button.Node);
        return button.Node.Hide();
    }

    private Node AddStepPanel(CakeStep step, int index)
    {
        var panel = MainPanel.AddChild(step.Name + "Step").SetActive(index == 0);
        panel.AddRibbon("Title", $"{index + 1}. {step.Title}", 0, TitleY, 700, 124);
        var audio = script.Node.AddChild(step.Name + "Sound").Add(new AudioSource { Clip = step.Sound.Clip() }).Node;
        var tiles = new List<Node>();
        // The hand keeps this list and reads it as it runs, so the tiles added below are seen. The
        // list must not be empty by the hand's first frame: the turn is taken modulo its count,
        // even when no tap is awaited.
        PointingHand.Tapping(panel, tiles, awaited: () => !Tray.Holds(step));
        if (step.IsLast)
        {
            ToppingScroll = panel.AddScrollView(nameof(ToppingScroll), 0, TilesY, 1010, TallTile.Y + 40, vertical: false);
            tiles.AddRange(step.Tiles.Select(tile => AddTile(ToppingScroll.Content, step, tile, audio, TallTile, script.DoneTrue_fun)));
            // Needs the tiles in place, as it positions the children it finds. Cells are 220 wide,
            // and the view has room for 994 / 220, so 4 whole ones; with more than 4 tiles they
            // spread to 994 / 4 = 248.5.
            ToppingScroll.Arrange(TallTile.X + Gap, TallTile.Y);
            return panel;
        }
        tiles.AddRange(step.Tiles.Select(tile => AddTile(panel, step, tile, audio, WideTile, script.BtnTrue_fun)));
        foreach (var (place, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(place, Columns);
            // Columns are centred on x = 0 and the first two rows lie evenly about TilesY. Place 5
            // is row 1, column 1: x = (1 - 1.5) * 242 = -121, y = -16 - 0.5 * 174 = -103.
            tile.Position = new((column - (Columns - 1) / 2f) * (WideTile.X + Gap), TilesY + (0.5f - row) * (WideTile.Y + Gap / 2));
        }
        return panel;
    }

    private Node AddTile(Node parent, CakeStep step, string name, Node audio, Vector2 size, Action offerWayOn)
    {
        // The box is given its width and the difference in height: -62 for a wide tile, 98 for a
        // tall one.
        var box = ItemBox.AddTo(parent, name, IconOf(step, name), 0, 0, size.X, onClick: null, bleed: true, taller: size.Y - size.X);
        var tick = box.Button.Face!.AddImage("Tick", "kit/tick", size.X / 2 - 34, size.Y / 2 - 34, 60, 60).Node.Hide();
        var decor = box.Node.Add(new CakeDecor(step) { ObjContainer = Tray.HolderOf(step), Audio = audio, Box = box, Tick = tick });
        // Handlers run in the order they are added, so the layer is on the cake before the script
        // offers the way on.
        box.Button.Clicked += decor.Cake_Btn;
        box.Button.Clicked += offerWayOn;
        return box.Node;
    }
}
