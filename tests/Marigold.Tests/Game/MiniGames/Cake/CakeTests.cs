/*
 * Plays the cake game from whisking the batter to collecting the reward, mostly through the
 * buttons a player would use. StartCake leads to the first choice of tiles and BuildCake goes
 * through all the steps, so each test begins at the stage it needs. The checks cover pay, the
 * layers shown on the cake, walking between steps, and leaving early. One test also compares
 * pixels, to show that the Done button covers none of the cake.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.MiniGames.Cake;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Game.MiniGames.Cake;

public sealed class CakeTests
{
    [Fact]
    public void TwoCakesInOneRunEachPayOnceAndLeadBackToTheMenu()
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        // The number serves twice: as the tile to pick and as the factor of the reward, so the
        // second cake is built differently and pays double.
        foreach (var times in (int[])[1, 2])
        {
            game.TapWhenReady("Cake_Btn");
            game.WaitForScene(SceneNames.Cake);
            var (coins, gems) = (game.Coins, game.Gems);
            game.BuildCake(tile: times);
            game.Tap("DoneBtn");
            game.TakeReward(doubled: times == 2);

            Assert.InRange(game.Coins - coins, 110 * times, 129 * times);
            Assert.InRange(game.Gems - gems, 15 * times, 19 * times);
            Assert.Equal(Routes.CakeMaking, GameManager.Instance.SceneName);
            game.LoadInto(SceneNames.MainMenu);
        }
    }

    [Fact]
    public void EveryTileReplacesTheLayerOfItsKindAndIsTheOnlyOneTicked()
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.StartCake();
        foreach (var step in CakeStep.All)
        {
            // Each step must open with no way forward until a tile has been picked.
            Assert.False(game.Shows("NextBtn") || game.Shows("DoneBtn"));
            foreach (var (index, tile) in step.Tiles.Index())
            {
                game.PickLayer(step, index);
                // A single child shows that the new layer replaced the old one and was not stacked
                // on it.
                var layer = Assert.Single(game.Find(step.Name + "Layer").Children);
                Assert.Equal(tile, layer.Get<Image>()!.Sprite!.Name);
                Assert.Equal(tile, Assert.Single(game.Find(step.Name + "Step").Descendants(), node => node.Get<CakeDecor>() is { Tick.Active: true }).Name);
            }
            if (!step.IsLast)
                game.Tap("NextBtn");
        }
        Assert.True(game.CanTap("DoneBtn"));
        Assert.Equal(game.Find("NextBtn").WorldPosition, game.Find("DoneBtn").WorldPosition);
        Assert.Equal(game.Find("PreviousBtn").WorldPosition.Y, game.Find("DoneBtn").WorldPosition.Y);

        // Done covers none of the cake: where it stands, the picture is the same with the cake taken away.
        var done = TestGame.AreaOf(game.Find("DoneBtn"));
        // Takes the centres of a five by five grid over the button. For i = 7 that is column 2 and
        // row 1, at 0.5 of the width and 0.3 of the height.
        var under = Enumerable.Range(0, 25).Select(i => new Vector2(float.Lerp(done.Left, done.Right, (i % 5 + 0.5f) / 5), float.Lerp(done.Top, done.Bottom, (i / 5 + 0.5f) / 5))).ToArray();
        // The button has to go first, or both pictures would show it and match whatever lay
        // beneath.
        game.Find("DoneBtn").Hide();
        var withCake = ColoursAt(game, under);
        game.Find("Tray").Hide();
        Assert.Equal(withCake, ColoursAt(game, under));
    }

    private static SKColor[] ColoursAt(TestGame game, Vector2[] points)
    {
        using var picture = game.Photograph();
        var toPixels = Viewport.Within(picture.Width, picture.Height).WorldToPixels;
        // Points are in world units and need the viewport's matrix to become pixels. The colours
        // are copied into an array before the picture is disposed.
        return [.. points.Select(point => Vector2.Transform(point, toPixels)).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y))];
    }

    [Fact]
    public void StepsAlreadyChosenCanBeWalkedBackAndForth()
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.BuildCake();
        // Four taps lead from the topper, the last step, back to the base, the first; Done must
        // vanish as soon as the last step is left.
        for (var i = 0; i < 4; i++)
        {
            game.Tap("PreviousBtn");
            Assert.False(game.Shows("DoneBtn"));
        }
        Assert.True(game.Shows("BaseStep") && !game.Shows("PreviousBtn"));
        for (var i = 0; i < 4; i++)
            game.Tap("NextBtn");
        Assert.True(game.Shows("TopperStep") && !game.Shows("NextBtn") && game.CanTap("DoneBtn"));

        var toppings = game.Find("ToppingScroll").Get<ScrollView>()!;
        // Catches the list in mid-glide, then 0.7 seconds later at its end, so a list that jumps
        // straight to 0 fails.
        game.Wait(0.4f);
        Assert.InRange(toppings.NormalizedPosition, 0.7f, 0.95f);
        game.Wait(0.7f);
        Assert.Equal(0, toppings.NormalizedPosition);
    }

    [Fact]
    public void ATopperTappedAfterDoneDoesNotBringDoneBack()
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.BuildCake();
        // The spot is noted before Done is tapped, and TapAt then presses that bare point whether
        // or not the tile still takes taps.
        var topper = TestGame.MiddleOf(game.Find("Content/swans"));
        game.Tap("DoneBtn");
        game.TapAt(topper);
        game.Step();
        Assert.False(game.Find("DoneBtn").Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackLeavesForTheMenuWithoutPay(bool started)
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.Wait(1);
        if (started)
            game.BuildCake();
        game.Tap("Back_Btn");
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal((Routes.MainMenu, 0, 0), (GameManager.Instance.SceneName, game.Coins, game.Gems));
    }

    [Fact]
    public void TheBatterIsBakedOnlyOnceItHasBeenWhiskedEnough()
    {
        using var game = TestGame.Open(SceneNames.Cake);
        game.Whisk(turns: 2);
        game.Wait(4);
        // Any X other than 0 means that the baked cake has not arrived in its place.
        Assert.NotEqual(0, game.Find("Baked").Position.X);
        game.Whisk(turns: 5);
        game.Wait(4);
        Assert.Equal(0, game.Find("Baked").Position.X);
    }
}
