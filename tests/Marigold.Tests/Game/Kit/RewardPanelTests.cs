/*
 * Opens the reward panel over a wallet of 1000 coins and 50 gems, then takes the reward plainly,
 * doubled by a video, or not at all. The tests read the amounts off the panel and compare them
 * with the wallet, which is paid at once, and with the bars, which catch up later. OpenPanel
 * counts calls to the closing callback, so a panel that closes twice is noticed.
 */
using Marigold.Engine.Ui;
using Marigold.Game.Kit;
using Marigold.Testing;

namespace Marigold.Tests.Game.Kit;

public sealed class RewardPanelTests
{
    private int closings;

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 60)]
    [InlineData(true, 10)]
    public void PaysWhatItShowsOnceAndAtOnce(bool doubled, int framesPerSecond)
    {
        using var game = OpenPanel(framesPerSecond);
        var times = doubled ? 2 : 1;
        var (coins, gems) = (int.Parse(game.TextOf("CoinsWon")), int.Parse(game.TextOf("GemsWon")));
        Assert.InRange(coins, 110, 129);
        Assert.InRange(gems, 15, 19);
        // With 110 coins shown, the wallet should end at 1110, or at 1220 when doubled.
        var paid = (1000 + coins * times, 50 + gems * times);

        game.Tap(doubled ? "GetXBtn" : "NoThankx_Btn");
        if (doubled)
            game.WatchVideo();
        Assert.Equal(paid, (game.Coins, game.Gems));
        // A moment later the bar still shows the old sum and both buttons are dead, so a second
        // tap cannot pay again.
        game.Wait(0.3f);
        Assert.Equal("1000", game.TextOf("CoinBar"));
        Assert.False(game.CanTap("GetXBtn") || game.CanTap("NoThankx_Btn"));

        game.Wait(4);
        // Checked again after the animation, to catch a payment made a second time on closing.
        Assert.Equal(paid, (game.Coins, game.Gems));
        Assert.Equal(paid, (int.Parse(game.TextOf("CoinBar")), int.Parse(game.TextOf("GemsBar"))));
        Assert.Equal($"+{coins * times}", game.TextOf("CoinsWon"));
        Assert.Equal(1, closings);
        Assert.False(game.Shows("RewardPanel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoWithoutARewardGivesTheButtonsBack(bool plays)
    {
        using var game = OpenPanel();
        if (!plays)
            game.FailAds();
        game.Tap("GetXBtn");
        if (plays)
            game.SkipVideo();
        game.Wait(2);

        Assert.True(game.CanTap("GetXBtn") && game.CanTap("NoThankx_Btn"));
        Assert.False(game.Find("GetXBtn").Grayscale);
        Assert.Equal((1000, 50, 0), (game.Coins, game.Gems, closings));
    }

    private TestGame OpenPanel(int framesPerSecond = 60)
    {
        var game = TestGame.Open(TestGame.EmptyScene, coins: 1000, gems: 50, framesPerSecond: framesPerSecond);
        var canvas = game.Stage.Scene.AddCanvas("Canvas", Orders.Interface);
        RewardPanel.AddTo(canvas, "Well done", WalletBar.AddBoth(canvas), 1.3f, () => closings++).Open();
        // Gives the panel time to finish opening, so that callers can read its amounts and tap its
        // buttons.
        game.Wait(3);
        return game;
    }
}
