/*
 * Puts the spa scene together: the mounted sprites, the canvases, the script with its tools and
 * treatments, the buttons and the sequencer that receives the modules. The order inside Build
 * matters, since later steps read what earlier ones stored on the script. Modules ties the steps
 * of the game to tools, layers on the face and the script's start and end methods. The first two
 * work on pimples and pores; the other seven erase the dirt, then put on and take off the foam,
 * the first mask and the second mask.
 */
using Marigold.Engine.Painting;
using Marigold.Game.MiniGames.Modules;
using static Marigold.Game.MiniGames.Modules.MakeUpModule;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>Builds the spa scene and its list of nine modules.</summary>
public static class SpaLayout
{
    private const float GuideY = -752;
    private const int CounterOrder = Orders.Interface - 50;

    public static void Build(Node scene)
    {
        // Comes first so that whatever is built below can already load sprites by the mounted
        // paths.
        SpaCatalog.Mount(scene.Stage.Assets);
        scene.AddBackdrop("places/spa");
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        // The closing shower falls behind her: its petals over her clean face would read as the spots just cleared.
        var behindHer = scene.AddCanvas("BehindHer", Orders.Figure - 1);
        var counter = Sprite.Load("spa/counter");
        // The y puts the counter's lower edge on the canvas's lower edge: a counter 300 high on a
        // canvas 1700 high is centred at -700, so it reaches from -850 to -550.
        canvas.AddImage("Counter", counter, 0, (counter.View.Height - Canvas.Height) / 2, Canvas.Width, counter.View.Height).Node.SetOrder(CounterOrder);

        var spa = scene.AddChild("SpaScript").Add(new SpaScript
        {
            SoundObj = new(scene, EffectOf, SpaSound.Cream, SpaSound.Tube, SpaSound.JarDip, SpaSound.ClockTicks, SpaSound.ClockRings),
            Face = new(scene),
            TaskBar = new(canvas),
            LoadingObj = AdBreak.AddTo(canvas),
            FinalParticle = [behindHer.AddPetals("FinalParticle", ambient: false), canvas.AddSparkles("FinalSparkles", 0, 120, 700, 760)],
        });
        // These two take the script itself and its Face, so they can't be part of the initializer
        // above. Tools has to be set before Modules reads it below.
        spa.Tools = new(canvas, spa.Face.Char, spa);
        spa.Treatments = new(canvas, spa.Face.Char, spa);

        WalletBar.AddBoth(canvas);
        canvas.AddBackButton(spa.Back_fun).Node.SetOrder(Orders.Overlay + 1);
        spa.SkipBtn = canvas.AddButton("SkipBtn", "Skip", "skip", Tone.Plum, 390, 620, 260, 104, spa.NextFun).Node.Hide();
        spa.DoneBtn = canvas.AddButton("DoneBtn", "Done", "check", Tone.Peacock, 0, -352, 340, 124, spa.PressDone);
        // Hide runs while the arguments are evaluated, so the button starts out hidden. Choose
        // shows it and makes it interactable, and Close turns that off again, which also ends the
        // hand's condition.
        PointingHand.Tapping(spa.DoneBtn.Node.Hide(), [spa.DoneBtn.Node], awaited: () => spa.DoneBtn.Interactable);
        spa.NextBtn = canvas.AddButton("NextBtn", "Next", "next", Tone.Peacock, 0, GuideY, 440, 136, spa.NextFun).Node.Hide();

        var control = canvas.AddSequencer(GuideY);
        control.makeup = Modules(spa);
        // A function rather than a sprite, because MaskT1_Name is empty until a mask is chosen and
        // changes with the second one. The path has no suffix, so the catalog answers with the
        // coloured paste.
        control.CardSprite = () => spa.MaskType == 1 ? Sprite.Load(SpaCatalog.SpaMask + spa.MaskT1_Name) : null;
    }

    private static MakeUp Modules(SpaScript spa)
    {
        var (face, tools, foam, paste) = (spa.Face.Char, spa.Tools, Sprite.Load("spa/foam"), Sprite.Load("spa/face-mask"));
        (spa.SpaModule4, spa.Module_6, spa.Module_8) = (face.AddChild("SpaModule4"), face.AddChild("Module_6"), face.AddChild("Module_8"));
        return new(
            new()
            {
                moduleType = ModuleType.PimplePinch,
                pimples = Pimples("Pimple", SpaFace.Spots, blocked: false, tools.Tool1, tools.Tool2, tools.Tool3, tools.Tool4),
                startFunction = spa.Module1_Start_fun,
                character = face,
                characterScale = SpaFace.CloseUp.Scale,
                charcterPosition = SpaFace.CloseUp.Position,
            },
            new()
            {
                moduleType = ModuleType.PimplePinch,
                pimples = Pimples("Pore", SpaFace.Pores, blocked: true, tools.M2_Tool1, tools.M2_Tool2),
                startFunction = spa.Module2_Start_fun,
                endFunction = spa.Module2_End_fun,
                character2 = face,
                characterScale2 = SpaFace.Pose.Scale,
                charcterPosition2 = SpaFace.Pose.Position,
            },
            Card(face, Sprite.Load("spa/dirt"), ScratchMode.Erase, tools.Spa_Tool1, spa.Module3_Start_fun, spa.Module3_End_fun, thereAtStart: true),
            Card(spa.SpaModule4, foam, ScratchMode.Restore, tools.Spa_Tool2, spa.Module4_Start_fun, spa.Module4_End_fun),
            Card(face, foam, ScratchMode.Erase, tools.Spa_Tool3, spa.Module5_Start_fun, spa.Module5_End_fun),
            Card(spa.Module_6, paste, ScratchMode.Restore, tools.Spa_Tool4.Brush, spa.Module6_Start_fun, spa.Module6_End_fun),
            Card(face, paste, ScratchMode.Erase, tools.Spa_Tool5, spa.Module7_Start_fun, spa.Module7_End_fun),
            Card(spa.Module_8, paste, ScratchMode.Restore, tools.Spa_Tool6.Brush, spa.Module8_Start_fun, spa.Module8_End_fun),
            Card(face, paste, ScratchMode.Erase, tools.Spa_Tool7, spa.Module9_Start_fun, spa.Module9_End_fun));

        Pimple[] Pimples(string name, IReadOnlyList<Vector2> places, bool blocked, params MakeupTool[] used)
        {
            var twinkle = Sprite.Load("spa/twinkle");
            // One step for each tool, in the order given, and the places share the array. Spots
            // take four tools and pores two.
            var steps = Array.ConvertAll(used, tool => new PinchAnimation(tool, twinkle.Placed(0, 0, 0.6f), twinkle, twinkle.Placed(0, 0, 0.6f), Sprite.Empty));
            // The numbered name also becomes part of the id of the bump's wobble, such as
            // Pimple1_Base, so it must be unique or one call by id would move several bumps.
            return [.. places.Select((place, index) => SpaPimple.AddTo(face, $"{name}{index + 1}", place, blocked, steps))];
        }

        // With thereAtStart the layer shows its sprite from the beginning, close to the skin at
        // DirtOrder. Otherwise it starts empty, ten orders higher at CreamOrder.
        MakeUpModule Card(Node layer, Sprite sprite, ScratchMode mode, MakeupTool tool, Action start, Action end, bool thereAtStart = false) => new()
        {
            moduleType = ModuleType.MakeOver,
            mode = mode,
            data = [new(sprite, Sprite.Load("spa/face-outline"))],
            pos = layer.AddLayer("Pos", thereAtStart ? sprite : null, thereAtStart ? SpaFace.DirtOrder : SpaFace.CreamOrder).Node,
            objectAcitveAtStart = thereAtStart,
            indication = face.AddIndication("Indication", SpaFace.HintOrder),
            tool = [tool],
            startFunction = start,
            endFunction = end,
        };
    }

    /// <summary>
    /// A sound without an arm falls through to Click; SpaSound.Done, which Close plays, is one of
    /// them.
    /// </summary>
    private static Sfx EffectOf(SpaSound sound) => sound switch
    {
        SpaSound.SceneStart or SpaSound.ClockMoves or SpaSound.Peeled => Sfx.Whoosh,
        SpaSound.ToolIn or SpaSound.ItemIn or SpaSound.PutBack => Sfx.Swish,
        SpaSound.Press => Sfx.Pluck,
        SpaSound.Squeeze => Sfx.Squeeze,
        SpaSound.CapOff or SpaSound.PickUp => Sfx.Pop,
        SpaSound.Cream => Sfx.Cream,
        SpaSound.Tube => Sfx.Buzz,
        SpaSound.PanelIn => Sfx.Open,
        SpaSound.Option => Sfx.Select,
        SpaSound.PanelOut => Sfx.Close,
        SpaSound.ItemLands => Sfx.Drip,
        SpaSound.Peeling => Sfx.Peel,
        SpaSound.JarDip => Sfx.Stir,
        SpaSound.FinalSparkle => Sfx.Fanfare,
        SpaSound.TaskDone => Sfx.Chime,
        SpaSound.ClockTicks => Sfx.Ticking,
        SpaSound.ClockRings => Sfx.Ring,
        _ => Sfx.Click,
    };
}
