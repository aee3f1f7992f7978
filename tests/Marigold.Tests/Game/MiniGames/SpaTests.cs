/*
 * Plays the spa facial through TestGame and checks what shows over a long run: progress kept
 * between visits, breaks between tasks, choice panels, cucumber slices and rough handling. PlaySpa
 * carries the game on until its condition holds, or to the end when none is given, and a test can
 * then take over by hand at that point. The long runs use 30 frames per second. The scene's
 * objects are reached through static instances, so they are read after the scene has been opened.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Modules;
using Marigold.Game.MiniGames.Spa;
using Marigold.Testing;

namespace Marigold.Tests.Game.MiniGames;

public sealed class SpaTests
{
    private static Guide Guide => ModulesControl.instance.Guide;

    [Fact]
    public void TheFacialIsPlayedFromTheMenuToItsEndTwiceInOneRun()
    {
        // Starting from 500 coins and 7 gems shows that a facial neither pays nor costs anything.
        using var game = TestGame.Open(SceneNames.MainMenu, coins: 500, gems: 7, framesPerSecond: 30);
        foreach (var (option, wayOut, route) in new[] { (0, "Back_Btn", Routes.MainMenu), (4, "NextBtn", Routes.Gameplay) })
        {
            game.TapWhenReady("Spa_Btn");
            game.WaitForScene(SceneNames.Spa);
            game.PlaySpa(until: () => Guide.Handle is Book && SpaScript.instance.MaskVal == 2, option);
            // Stopped before the end, the first visit has not yet set the key. The second reads
            // the 1 left by the first.
            Assert.Equal(option == 0 ? 0 : 1, game.Prefs.GetInt(SpaScript.PlayedOnceKey));
            game.PlaySpa();

            Assert.Equal((1, 500, 7), (game.Prefs.GetInt(SpaScript.PlayedOnceKey), game.Coins, game.Gems));
            // The or-pattern is tested as a whole before the &&, so a node counts when it has one
            // of these names and is also active.
            Assert.DoesNotContain(SpaScript.instance.Face.Char.Descendants(), node => node.Name is "Whole" or "Surface" or "Page" or "Blackheads" or "TiredEyes" && node.ActiveInHierarchy);
            Assert.All((string[])["Bump", "Bead", "Cucumber1_Face", "Cucumber2_Face", "BarTask"], name => Assert.False(game.Shows(name), name));
            // The closing shower of petals falls behind her, so that none of it lies on her face like a spot.
            Assert.True(game.LastDrawn("FinalParticle") < game.FirstDrawn("Char"));

            // The slider brings her old skin back as far as it is dragged, and the layers stay in place on her face.
            game.Wait(0.5f);
            game.Drag("bg", new Vector2(1, 0));
            Assert.Equal(1, game.Find("Before").WorldPosition.X, 0.001f);
            Assert.True(Vector2.Distance(game.Find("Char").WorldPosition, game.Find("After/Radiance").WorldPosition) < 0.001f);
            game.Tap(wayOut);
            game.WaitForScene(SceneNames.Loading);
            Assert.Equal(route, GameManager.Instance.SceneName);
            game.WaitThroughAds(() => game.CanTap("Tap_Btn"));
            game.Tap("Tap_Btn");
        }
    }

    [Fact]
    public void EverySpriteThatTheSpaColoursHasADrawingAndAPartOfAMaskIsFoundByItsSuffix()
    {
        using var game = TestGame.Open(SceneNames.Spa);
        // Single throws unless exactly one mask in the two lists together is named Kiwi.
        var kiwi = SpaCatalog.SecondMasks.Concat(SpaCatalog.FirstMasks).Single(mask => mask.Name == "Kiwi");

        Assert.DoesNotContain(SpaCatalog.Sprites(), sprite => sprite.IsEmpty);
        Assert.Equal(kiwi.Paint("spa/jar").Layer("cream"), Sprite.Load(SpaCatalog.SpaMask + "Kiwi_JarCream"));
        Assert.Equal(kiwi.Paint("spa/brush-paste"), Sprite.Load(SpaCatalog.SpaMask + "Kiwi_BrushLayer"));
    }

    [Fact]
    public void EachOfTheFirstFiveTasksEndsInABreakThatMovesTheBarOnEvenWithoutAds()
    {
        using var game = TestGame.Open(SceneNames.Spa, framesPerSecond: 30);
        // With no ad to close, a break has to end by itself.
        game.FailAds();
        var (overlay, breaks) = (SpaScript.instance.LoadingObj, new List<(string, float, double)>());
        // Holds the time at which the present break began, and null between breaks.
        double? since = null;
        // Takes the place of the usual frame, so it must step the stage itself or time would stand
        // still. Looking after every step catches the exact frame on which a break ends.
        game.PlayFrame = seconds =>
        {
            game.Stage.Step(seconds);
            // The overlay has stopped while a start time is still held, so the break ended on this
            // frame. One that began at 12.0 s and is seen over at 17.03 s is noted as 5 seconds.
            if (!overlay.Playing && since is not null)
                breaks.Add((game.TextOf("BarTask"), game.Find("Bar_Options/Fill").Get<Image>()!.FillAmount, Math.Floor(game.Stage.Time - since.Value)));
            // Keeps the first start time while the overlay plays and clears it afterwards, so that
            // a break is noted once.
            since = overlay.Playing ? since ?? game.Stage.Time : null;
        };
        game.PlaySpa();
        Assert.Equal([("Task : 02", 0.21f, 5), ("Task : 03", 0.376f, 5), ("Task : 04", 0.556f, 5), ("Task : 05", 0.736f, 5), ("Task : 06", 1, 5)], breaks);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SkipShowsForAWhileOnLaterVisitsAndLeavesAsNextDoes(int playedOnce)
    {
        using var game = TestGame.Open(SceneNames.Spa, arrange: stage => stage.Prefs.SetInt(SpaScript.PlayedOnceKey, playedOnce));
        // The waits add up to 1.8, 1.9, 6.3 and 6.45 s, so the button must appear between the
        // first two and vanish between the last two. On a first visit it must be missing at all
        // four.
        foreach (var (wait, shown) in new[] { (1.8f, false), (0.1f, true), (4.4f, true), (0.15f, false) })
        {
            game.Wait(wait);
            Assert.Equal(shown && playedOnce == 1, game.CanTap("SkipBtn"));
        }
        if (playedOnce == 0)
            return;
        // The button's time has run out by now, so the scene is loaded afresh to bring it back.
        game.Stage.LoadScene(SceneNames.Spa);
        game.TapWhenReady("SkipBtn");
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(Routes.Gameplay, GameManager.Instance.SceneName);
    }

    [Fact]
    public void TheLastChoiceWinsAndHastyTapsCannotPressDoneTwice()
    {
        using var game = TestGame.Open(SceneNames.Spa, framesPerSecond: 30);
        game.PlaySpa(until: () => game.OpenSpaPanel()?.Node.Name == "Mask_T1_Panel");
        game.Wait(0.5f);
        Assert.False(game.Shows("DoneBtn"));
        game.Tap("Mask_T1_Panel/Mint");
        game.Tap("Mask_T1_Panel/Lavender");
        // The places are noted while the panel is open, so that the later taps land there even if
        // the panel has closed.
        var (done, mint) = (game.Find("DoneBtn").WorldPosition, game.Find("Mask_T1_Panel/Mint").WorldPosition);
        // After the first tap on Done, the tap on Mint must not change the choice and the second
        // Done must not press again.
        foreach (var point in new[] { done, mint, done })
            game.TapAt(point);

        // Both the card that paints the mask on and the one that takes it off show the choice.
        foreach (var module in new[] { 5, 6 })
        {
            game.WaitForSpaStep();
            // Comparing the module number as well as the sprite would reveal a second Done that
            // had pushed the run on too far.
            Assert.Equal((module, Sprite.Load("SpaFolder/SpaMask/Lavender")), (ModulesControl.instance.scratchNum, ModulesControl.instance.manager!.Sprite));
            Assert.False(SpaScript.instance.Face.Figure.EyesOpen);
            game.PlaySpaStep();
        }
    }

    [Fact]
    public void SlicesGoOnInTurnByTheirMiddleAndJumpBackWhenLetGoEarly()
    {
        using var game = TestGame.Open(SceneNames.Spa, framesPerSecond: 30);
        game.PlaySpa(until: () => Guide.Handle?.Node.Name == "Cucumber1_Drag");
        var (slice, eye) = (game.Find("Cucumber1_Drag"), game.Find("Cucumber1_Face"));
        // The slice is held one unit above its middle, which lets the test tell the pointer's
        // place from the slice's.
        var (home, grip) = (slice.WorldPosition, new Vector2(0, 1));
        Assert.False(game.CanTap("Cucumber2_Drag"));

        // The pointer is well inside the place, but the slice's middle is just short of it.
        var edge = eye.ToWorld(new(0, -eye.Size.Y / 2));
        // The slice's middle ends 0.02 below the lower edge of the place, while the pointer is
        // 0.98 above that edge.
        game.DragFrom(home + grip, edge + grip - new Vector2(0, 0.02f));
        Assert.Equal((true, false), (game.Find("Cucumber1_Ind").Active, eye.Active));
        Assert.True(Vector2.Distance(home, slice.WorldPosition) < 0.001f);

        game.PressAt(home + grip);
        // Now the middle is 0.02 inside. The pointer is not released, so the slice must go on by
        // itself as soon as it arrives.
        game.MoveTo(edge + grip + new Vector2(0, 0.02f));
        game.Wait(0.4f);
        Assert.Equal((1, false, true), (eye.Alpha, slice.Active, game.CanTap("Cucumber2_Drag")));
    }

    [Fact]
    public void WildDraggingNeverLeavesThePlayerWithoutANextStep()
    {
        using var game = TestGame.Open(SceneNames.Spa, framesPerSecond: 30);
        // A fixed seed makes the same wild drags on each run, so a failure can be repeated.
        var random = new Random(5);
        // The condition does the playing as well: it is called between steps and disturbs the game
        // before it answers.
        game.PlaySpa(until: () =>
        {
            // Grabs what the guide shows, shakes it about through whatever that sets off, and lets go anywhere.
            if (Guide.Ready)
            {
                game.PressAt(Guide.From);
                // There are 0 to 11 shakes. With none, the grab is a mere press and release.
                for (var shakes = random.Next(12); shakes > 0; shakes--)
                    game.MoveTo(new(random.NextSingle() * 12 - 6, random.NextSingle() * 14 - 7), speed: 40);
                game.Release();
                game.Wait(0.8f);
                game.WaitForSpaStep();
            }
            // A step blocked by the dragging would keep NextBtn from ever showing, and the test
            // could not pass.
            return game.Shows("NextBtn");
        });
    }
}
