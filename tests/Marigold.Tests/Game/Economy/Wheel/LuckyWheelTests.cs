/*
 * Plays the prize wheel through the main menu's buttons and checks what it pays, where it stops
 * and when a spin is free. A spin runs from SpinBtn through the turning disc to OkSpinBtn, and the
 * wallet is credited before the coin and gem bars show it. Whether a spin is free depends on
 * preferences and a saved date, so those tests move the game's clock or restart the game on the
 * same state. Two further tests check the resting angle and the draw by weight without turning the
 * disc.
 */
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Economy;
using Marigold.Game.Economy.Wheel;
using Marigold.Testing;

namespace Marigold.Tests.Game.Economy.Wheel;

public class LuckyWheelTests
{
    private const string Badge = "Wheel_Btn/Badge";

    [Theory]
    [InlineData(60, SPIN_DIRECTION.Clockwise)]
    [InlineData(12, SPIN_DIRECTION.Clockwise)]
    [InlineData(60, SPIN_DIRECTION.CounterClockwise)]
    public void EverySpinPaysTheSliceThatStopsUnderThePointer(int framesPerSecond, SPIN_DIRECTION direction)
    {
        using var game = TestGame.Open(SceneNames.MainMenu, seed: framesPerSecond, framesPerSecond: framesPerSecond);
        game.Stage.Find<WheelManager>()!.spinDirection = direction;
        var disc = game.Find("Wheel/Disc");
        game.Tap("Wheel_Btn");
        for (var spin = 0; spin < 10; spin++)
        {
            var (coins, gems) = (game.Coins, game.Gems);
            game.TapWhenReady("SpinBtn");
            // The first spin is free; each later one in this loop has to be earned with a video.
            if (spin > 0)
                game.WatchVideo();
            List<float> angles = [disc.Rotation];
            // Records the disc for 3.5 seconds whatever the frame rate: 210 frames at 60 per
            // second, 42 at 12.
            for (var frame = 0; frame < 3.5f * framesPerSecond; frame++)
            {
                game.Step();
                angles.Add(disc.Rotation);
            }
            // Clockwise lowers the rotation, so multiplying by the sign makes progress positive in
            // both directions and one set of limits serves both.
            var sign = direction == SPIN_DIRECTION.Clockwise ? -1 : 1;
            Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(sign * (pair.Second - pair.First) >= 0, $"{pair} turns the wrong way"));
            Assert.InRange(sign * (angles[^1] - angles[0]), 2 * 360, 4 * 360);
            // The bars still hold the figures from before the spin, although the wallet has the
            // prize by now, as the check on Coins and Gems below shows.
            Assert.Equal(($"{coins}", $"{gems}"), (game.TextOf("CoinBar"), game.TextOf("GemsBar")));
            Assert.False(game.CanTap("SpinBtn") || game.CanTap("Wheel_Cross"));

            // The winner is found from the picture alone: the slice whose first child stands
            // highest must also line up with the pointer sideways, and its own label gives the
            // amount.
            var slice = game.Find("Wheel/Disc").Children.MaxBy(slice => slice.Children[0].WorldPosition.Y)!;
            Assert.InRange(slice.Children[0].WorldPosition.X - game.Find("Wheel/Pointer").WorldPosition.X, -0.1f, 0.1f);
            var amount = int.Parse(slice.Children[1].Get<Label>()!.Text);
            Assert.Equal(slice.Name == "Slice_Coins" ? (coins + amount, gems) : (coins, gems + amount), (game.Coins, game.Gems));

            // Confirming the prize is what brings the bars level with the wallet.
            game.TapWhenReady("OkSpinBtn");
            Assert.Equal($"+ {amount}", game.TextOf("PrizeText"));
            Assert.Equal(($"{game.Coins}", $"{game.Gems}"), (game.TextOf("CoinBar"), game.TextOf("GemsBar")));
        }
        // The wallet began empty, so the totals won over ten spins equal the whole balance.
        Assert.Equal(($"{game.Coins}", $"{game.Gems}"), (game.TextOf("WonCoins"), game.TextOf("WonGems")));
    }

    /// <summary>With eight slices the pointer stands one degree short of a slice's middle, whichever way the wheel turns.</summary>
    [Theory]
    [InlineData(90, 3, SPIN_DIRECTION.Clockwise, -1171)]
    [InlineData(90, 3, SPIN_DIRECTION.CounterClockwise, 989)]
    [InlineData(0, 4, SPIN_DIRECTION.Clockwise, -1441)]
    [InlineData(0, 4, SPIN_DIRECTION.CounterClockwise, 1439)]
    [InlineData(315, 3, SPIN_DIRECTION.CounterClockwise, 764)]
    public void TheSpinRestsOnTheSameSliceEitherWay(float angle, int turns, SPIN_DIRECTION direction, float resting)
    {
        var slice = WheelRules.wheelItems.Single(item => item.Angle == angle);
        // Angle 90 with 3 turns rests at -1080 - 90 - 1 = -1171 clockwise and at 1080 - 90 - 1 =
        // 989 the other way.
        Assert.Equal(resting, WheelRules.RestingAngle(slice, turns, direction));
        // The remainder in C# keeps the sign of its left side: 90 - 1171 = -1081 gives -1, and
        // adding 360 before the second remainder turns that into 359.
        Assert.Equal(359, ((angle + resting) % 360 + 360) % 360);
    }

    [Fact]
    public void QuittingMidSpinKeepsThePrizeAndAnAbsenceBringsOneFreeSpin()
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        Assert.True(game.Shows(Badge));
        game.Tap("Wheel_Btn");
        game.TapWhenReady("SpinBtn");
        // The winner is already settled while the disc turns, so it can be noted here and compared
        // after the restart.
        var prize = game.Stage.Find<WheelManager>()!.winningItem;

        using var sameDay = game.Restart(SceneNames.MainMenu);
        Assert.Equal(prize.itemValue, Wallet.Balance(prize.itemType));
        Assert.False(sameDay.Shows(Badge));

        // Three days away must not save up three spins: after one free spin the button carries the
        // video mark again.
        sameDay.Clock.Advance(TimeSpan.FromDays(3));
        using var later = sameDay.Restart(SceneNames.MainMenu);
        Assert.True(later.Shows(Badge));
        later.Tap("Wheel_Btn");
        later.TapWhenReady("SpinBtn");
        later.TapWhenReady("OkSpinBtn");
        later.Wait(1.2f);
        Assert.True(later.Shows("VideoMark"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoWithoutARewardBringsTheButtonBack(bool loaded)
    {
        using var game = OpenWithFreeSpinTaken();
        game.Tap("Wheel_Btn");
        // Covers both ways to miss the reward: an ad that fails to load, and one that plays but is
        // skipped.
        if (!loaded)
            game.FailAds();
        game.TapWhenReady("SpinBtn");
        if (loaded)
            game.SkipVideo();
        game.Wait(1);
        Assert.True(game.CanTap("SpinBtn") && game.CanTap("Wheel_Cross"));
        Assert.Equal((0, 0), (game.Coins, game.Gems));
    }

    [Fact]
    public void ANewDayDoesNotFreezeThePanelAsItOpensOrCloses()
    {
        using var game = OpenWithFreeSpinTaken();
        game.Tap("Wheel_Btn");
        // The day changes right after the tap, while the panel is still opening; the second change
        // below does the same as it closes.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1.5f);
        Assert.Equal(1, game.Prefs.GetInt("ButtonCon"));

        game.Tap("Wheel_Cross");
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.True(game.CanTap("Play_Btn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreeSpinThatFallsDueWhileTheMenuIsOpenIsOfferedAtOnceAndOnlyOnce(bool panelOpen)
    {
        using var game = OpenWithFreeSpinTaken();
        // With ads failing, no video can pay for a spin, so any prize won below proves that the
        // spin was free.
        game.FailAds();
        if (panelOpen)
            game.Tap("Wheel_Btn");
        // Five hours is exactly how far ahead OpenWithFreeSpinTaken sets the stamp, so the free
        // spin falls due now.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Wait(1.5f);
        Assert.True(game.Shows(Badge));
        if (!panelOpen)
            game.Tap("Wheel_Btn");

        game.TapWhenReady("SpinBtn");
        game.TapWhenReady("OkSpinBtn");
        Assert.Equal(0, game.Prefs.GetInt("ButtonCon"));
        Assert.NotEqual((0, 0), (game.Coins, game.Gems));
        Assert.False(game.Shows(Badge));
        game.Wait(1.2f);
        Assert.True(game.Shows("VideoMark"));
    }

    [Fact]
    public void SlicesAreDrawnByTheirWeights()
    {
        using var game = TestGame.Open(SceneNames.MainMenu);
        var won = game.Stage.Find<WheelManager>()!.SimulateTheWheel(20_000).itemsWon;
        // Dividing by 200 turns a count out of 20,000 into a percentage: 3,000 wins would read as
        // 15. Each slice may stray one point from its dropChance.
        Assert.All(WheelRules.wheelItems, slice => Assert.Equal(slice.dropChance, won.Count(item => item == slice) / 200f, tolerance: 1));
        Assert.Equal((0, 0), (game.Coins, game.Gems));
    }

    /// <summary>
    /// Opens the menu as if the free spin had been used, with the next one due five hours from the
    /// stage's clock.
    /// </summary>
    private static TestGame OpenWithFreeSpinTaken() => TestGame.Open(SceneNames.MainMenu, arrange: stage =>
    {
        stage.Prefs.SetInt("CheckSpin", 1);
        DateTimeExtension.SaveDate(stage.Now.AddHours(5), "Spin");
    });
}
