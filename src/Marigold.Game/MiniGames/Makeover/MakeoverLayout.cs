/*
 * Puts the scene together from back to front: backdrop, bride, then a canvas with the table, story
 * card and sequencer. The GameController gets the nodes it moves, with their places on and off the
 * view. MakeoverModules then makes the two lists of modules, whose hooks call back into that
 * controller.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>Builds the makeover scene: the bride in her chamber, behind a table on which the tools come and go.</summary>
public static class MakeoverLayout
{
    private const float TableHeight = 640;

    /// <summary>Moves the guide's text clear of the back button.</summary>
    private const float GuideX = 60;

    private static readonly Vector2 SalverIn = new(235, -596);
    /// <summary>
    /// Keeps the height of SalverIn, so the salver slides in and out sideways.
    /// </summary>
    private static readonly Vector2 SalverOut = SalverIn with { X = ModuleLayout.ParkedX };
    private static readonly Vector2 HandIn = new(-215, -400);
    private static readonly Vector2 HandOut = new(-760, -560);

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/chamber");
        var bride = new SleepyBride(scene);
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        // Rests the table on the canvas's lower edge. With a canvas 1920 high, the centre would be
        // at -640 and the bottom at -960.
        canvas.AddImage("Table", "makeover/table", 0, (TableHeight - Canvas.Height) / 2, Canvas.Width, TableHeight);
        var story = StoryCard.AddTo(canvas, -818);
        var control = canvas.AddSequencer(Widgets.TopRow);
        control.Guide.Node.Position = new(GuideX, 0);

        var game = scene.AddChild(nameof(GameController)).Add(new GameController
        {
            Bride = bride,
            Finale = new(canvas, bride.Before),
            Paper = TransferPaper.AddTo(scene, bride.Node),
            Sparkles = canvas.AddSparkles("Twinkles", 0, 180, 700, 800),
            tool1Parent = canvas.AddChild("Salver", SalverOut.X, SalverOut.Y),
            tool1ParentScenePos = SalverIn,
            tool1ParentEndPos = SalverOut,
            tool2 = canvas.AddRoller(),
            hand = canvas.AddPart("MothersHand", SleepyBride.Art("hand"), HandOut.X, HandOut.Y).Node.Hide(),
            handScenePos = HandIn,
            handEndPos = HandOut,
            pimples = bride.Spots,
            faceDirt = [bride.Confetti],
        });
        // The modules take their hooks from the controller, so it must exist first. Both lists
        // must be set before its first frame, which starts the first module.
        var modules = new MakeoverModules(canvas, game, story);
        (control.makeup, game.makeup2) = (modules.Refreshing(), modules.Adorning());
        canvas.AddBackButton(game.Leave);
    }
}
