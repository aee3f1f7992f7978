/*
 * Builds short module sequences by hand in an empty scene and checks how ModulesControl runs them:
 * when a card counts as done, what strokes do to the pixels, and how hooks, zooms, selection
 * panels and tools hold or advance the run. The last test exercises a Book by itself. xUnit
 * creates a new instance of the class for each test, so the constructor's game, canvas, face and
 * control are not shared between tests, and Dispose closes the game. A test describes its modules,
 * often with Cards and Tool, hands them to Start, and then plays or waits.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Painting;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Kit;
using Marigold.Game.MiniGames.Modules;
using Marigold.Testing;
using static Marigold.Game.MiniGames.Modules.MakeUpModule;

namespace Marigold.Tests.Game.MiniGames;

public sealed class ModuleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, which relies on this game being open
    /// already.
    /// </summary>
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);
    private readonly Node canvas;
    private readonly Node face;
    private readonly ModulesControl control;

    public ModuleTests()
    {
        canvas = game.Stage.Scene.AddCanvas("UI", Orders.Interface);
        // Children of the face are scaled by 4 and moved down by 26, so a pimple at (-0.5, 6.5)
        // lies at (-2, 0) in the world.
        face = game.Stage.Scene.AddChild("Face", 0, -26).SetScale(4);
        control = canvas.AddSequencer(guideY: 700);
    }

    private static Sprite Head => Sprite.Load("figure/head");

    private static Sprite Lips => Sprite.Load("figure/lips");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ScratchMode.Erase, 0.979f, 0.98f)]
    [InlineData(ScratchMode.Restore, 0.021f, 0.02f)]
    public void ACardIsDoneAtItsThresholdAndOnlyOnce(ScratchMode mode, float nearly, float enough)
    {
        // The second module gives a double count somewhere to go: without it, a repeated report
        // might have nothing to advance to.
        Start(Cards(mode, Tool(), Head), Cards(mode, Tool(), Head));
        game.Wait(0.7f);
        // Progress is reported directly, without strokes. Erasing counts up and is done at 0.98,
        // while restoring counts down and is done at 0.02, so each case first stops 0.001 short.
        control.OnEraseProg(nearly);
        Assert.Equal(0, control.scratchNum);
        control.OnEraseProg(enough);
        control.OnEraseProg(enough);
        Assert.Equal(1, control.scratchNum);
    }

    [Theory]
    [InlineData(ScratchMode.Erase, InputType.Object)]
    [InlineData(ScratchMode.Restore, InputType.Object)]
    [InlineData(ScratchMode.Erase, InputType.Mouse)]
    public void StrokesChangeThePictureWhereTheyPassAndFinishEveryRow(ScratchMode mode, InputType input)
    {
        var module = Cards(mode, input == InputType.Object ? Tool() : null, Head, Lips, Head);
        Start(module);
        game.PlayModuleStep(midway: () =>
        {
            var surface = control.manager!.Area.Get<PaintSurface>()!;
            // Reads the middle column at a share of the height, counted from the first row. The
            // shift leaves the top eight bits of the pixel, which hold its alpha.
            uint AlphaAt(float share) => surface.Pixels[(int)(surface.Height * share) * surface.Width + surface.Width / 2] >> 24;
            // Halfway through, the strokes have passed 0.2 of the height but not 0.9, so erasing
            // gives (0, 255) and restoring gives (255, 0).
            Assert.Equal(mode == ScratchMode.Erase ? (0u, 255u) : (255u, 0u), (AlphaAt(0.2f), AlphaAt(0.9f)));
            // The range lies around the middle, so it fits both a share that rises while erasing
            // and one that falls while restoring.
            Assert.InRange(control.manager.Done, 0.4f, 0.8f);
            Assert.True(control.manager.NextSpot.Y < control.manager.Area.WorldPosition.Y);
        });
        game.PlayModulesUntil(() => control.Finished);

        var cards = face.Children.Where(child => child.Name == "Module_1_Object").ToList();
        // Three rows above a layer at 40 get the orders 41, 44 and 47: the first is one above the
        // layer and the next ones are three apart.
        Assert.Equal([41, 44, 47], cards.Select(card => card.SortingOrder!.Value));
        Assert.All(cards, card => Assert.Equal(mode == ScratchMode.Restore, card.Children.Any(part => part.Active)));
    }

    [Fact]
    public void HooksHoldTheRunZoomsTakeTheirTimeAndAnEmptyModuleStopsIt()
    {
        var calls = new List<string>();
        Start(
            new()
            {
                moduleType = ModuleType.MakeOver,
                data = [new(Lips)],
                pos = face.AddChild("Pos"),
                inputType = InputType.Mouse,
                startFunction = () => calls.Add("start"),
                endFunction = () => calls.Add("end"),
                character = face,
                characterScale = new(6),
                charcterPosition = new(0, -36),
            },
            new(),
            new() { startFunction = () => calls.Add("never") });
        game.Wait(3);
        // The start hook holds the run, so the three seconds before this call must not bring a
        // card. CheckZoomIn is what lets the run go on.
        control.CheckZoomIn();
        game.Wait(1.85f);
        // At 1.85 s the zoom has reached its end but the card is not yet dealt. A run that had not
        // waited for CheckZoomIn would have a manager by now.
        Assert.Null(control.manager);
        Assert.Equal((new Vector2(6), new Vector2(0, -36)), (face.Scale, face.Position));
        game.PlayModuleStep();
        // The card is finished, yet the end hook keeps the count at 0 until NextModule is called.
        Assert.Equal(0, control.scratchNum);
        control.NextModule(false);
        game.Wait(3);
        // The empty second module stops the run, so the start hook of the third one is not called.
        Assert.Equal(["start", "end"], calls);
    }

    [Fact]
    public void EachSelectionModuleWaitsForItsOwnPickAndASecondPickKeepsTheScratches()
    {
        // A recoloured head can be told from the plain one when the sprite on the card is
        // compared.
        var other = Head.Recoloured(("skin", "#336699"));
        Start(Picked("First"), Picked("Second"));
        game.Wait(3);
        Assert.Null(control.manager);
        game.PlayModuleStep();
        game.WaitUntil(game.CanPlayModuleStep);
        game.FollowHand();
        // Both are read after some strokes and before the second pick, to show that the pick swaps
        // the sprite on the same card and leaves its progress alone.
        var (card, done) = (control.manager!, control.manager!.Done);
        game.Tap("First/Other");
        game.Wait(1);
        Assert.Equal((card, other, done), (control.manager, card.Sprite, card.Done));

        game.PlayModuleStep();
        game.Wait(3);
        // The manager is still the first module's card, because the second module has its own
        // panel and no pick has been made there.
        Assert.Equal((card, false), (control.manager, game.Shows("First")));
        game.PlayModulesUntil(() => control.Finished);

        MakeUpModule Picked(string name)
        {
            var panel = SelectionPanel.AddTo(canvas, name, name);
            MakeoverSelection.AddTo(panel, "Plain", "Plain", Head, Head);
            MakeoverSelection.AddTo(panel, "Other", "Other", other, other);
            return new()
            {
                moduleType = ModuleType.MakeOver,
                mode = ScratchMode.Restore,
                data = [new(Lips)],
                pos = face.AddChild("Pos"),
                tool = [Tool()],
                Selection = panel,
                selectionScenePos = new(0, -700),
                selectionEndPos = new(0, -780),
            };
        }
    }

    [Fact]
    public void AToolKeepsItsGripLeansTowardsTheEdgeAndGoesHomeOnRelease()
    {
        var tool = Tool(new() { rotationZEndValue = 20 });
        Start(Cards(ScratchMode.Erase, tool, Lips));
        game.WaitUntil(game.CanPlayModuleStep);
        // The guide points at the place to grab, not at the tool's origin. Adding this offset to a
        // target brings the origin itself to the target.
        var grip = control.Guide.From - tool.Node.WorldPosition;
        game.PressAt(control.Guide.From);
        game.MoveTo(new Vector2(-3.6f, -8) + grip);
        // With the tool at x = -3.6 the lean is 10 degrees, half of the rotationZEndValue of 20,
        // and negative on this side.
        Assert.Equal(-10, tool.Node.Rotation, 0.01f);
        game.Release();
        game.Wait(0.5f);
        // The collider stays off while the tool travels, so half a second after the release it
        // cannot be grabbed yet; at 0.8 s it is home, upright and on again.
        Assert.False(tool.Collider.Enabled);
        game.Wait(0.3f);
        Assert.Equal((tool.scenePos, 0, true), (tool.Node.Position, tool.Node.Rotation, tool.Collider.Enabled));
    }

    [Fact]
    public void TheNextPimpleToolComesOnlyWhenEveryPimpleHasHadTheLast()
    {
        var (first, second) = (Tool(), Tool(new() { havePinchedEndPos = true }));
        PinchAnimation[] steps = [new(first, Head, Lips), new(second, Head)];
        var (left, right) = (face.AddPimple("Left", -0.5f, 6.5f, 40, null, Lips, steps), face.AddPimple("Right", 0.5f, 6.5f, 40, null, Lips, steps));
        Start(new MakeUpModule { moduleType = ModuleType.PimplePinch, pimples = [left, right] });
        game.WaitUntil(game.CanPlayModuleStep);
        var (home, onLeft) = (control.Guide.From, control.Guide.To);
        // The tool touches the left pimple, moves three units away and touches it again, so the
        // second touch must not count for the right one.
        game.DragFrom(home, onLeft, onLeft - Vector2.UnitY * 3, onLeft);
        game.Wait(2);
        // The first tool stays in use because the right pimple still needs it, while the left one
        // has lost its hint.
        Assert.Equal((true, false, false), (first.Enabled, second.Enabled, left.indicationObj.Active));
        Assert.Equal(Lips, game.Find("Left/Frames").Get<Image>()!.Sprite);

        game.PlayModulesUntil(() => second.Enabled);
        // When the second tool comes, the first has gone to its endPos and the left pimple shows
        // its hint again for the next step.
        Assert.Equal((first.endPos, true), (first.Node.Position, left.indicationObj.Active));
        game.PlayModulesUntil(() => control.Finished);
        Assert.Equal((second.endPos, false), (second.Node.Position, second.Enabled));
    }

    /// <summary>
    /// The spine is at x = 0 in the book's own space, so a corner let go at 0.05 falls back and one
    /// let go at -0.05 comes off.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(-0.05f, 1)]
    public void ASheetComesOffOnceItsCornerHasPassedTheSpineAndOnlyOnce(float pulledTo, int expected)
    {
        var (book, peels) = (Book.AddTo(face, "Book", Head, 40), 0);
        book.Peeled += () => peels++;
        book.Node.Show();
        for (var pull = 0; pull < 2; pull++)
        {
            game.PressAt(book.Node.ToWorld(new(1.5f, -0.5f)));
            game.MoveTo(book.Node.ToWorld(new(pulledTo, 0)));
            game.Wait(1);
            Assert.False(game.Shows("SwipeInd"));
            // Draws the scene with the sheet half turned and throws the picture away; the point is
            // that drawing this state works, and nothing is compared.
            game.Photograph().Dispose();
            game.Release();
            game.Wait(0.3f);
        }
        // Two short pulls leave the sheet on and the swipe hint back in view. After a full pull
        // the second one finds nothing to peel, so the count stays at 1.
        Assert.Equal((expected, expected, expected == 0), (peels, book.Progress, game.Shows("SwipeInd")));
    }

    private MakeupTool Tool(MakeupTool? settings = null) => canvas.AddTool("Tool", Sprite.Load("kit/hand"), 300, -300, settings ?? new());

    /// <summary>
    /// A null tool decides two things that must agree: the input comes from the pointer itself and
    /// the tool list is empty.
    /// </summary>
    private MakeUpModule Cards(ScratchMode mode, MakeupTool? tool, params Sprite[] rows) => new()
    {
        moduleType = ModuleType.MakeOver,
        mode = mode,
        data = [.. rows.Select(row => new SpriteIndication(row))],
        pos = face.AddLayer("Pos", null, 40).Node,
        indication = face.AddIndication("Hint", 60),
        inputType = tool is null ? InputType.Mouse : InputType.Object,
        tool = tool is null ? [] : [tool],
        toolSize = new(2.4f),
    };

    /// <summary>
    /// Puts the sequence in place before asking for its first module, since CallNext_Module works
    /// on what makeup holds.
    /// </summary>
    private void Start(params MakeUpModule[] modules)
    {
        control.makeup = new(modules);
        control.CallNext_Module();
    }
}
