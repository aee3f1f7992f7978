/*
 * Measures when the dressing room announces and shows its interstitials, by letting game time run
 * in exact steps. Two causes are covered: the regular break with its countdown pill, and the
 * switch between dressing and makeup, which shows an ad of its own and starts the regular count
 * again. Other tests check that the pill hides no control and that removed ads aren't announced.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using SkiaSharp;
using static Marigold.Tests.Game.DressUp.DressingRoom;

namespace Marigold.Tests.Game.DressUp;

/// <summary>The ad breaks of the dressing room: when they come, what they cover and what stops them.</summary>
public class DressingRoomAdBreakTests
{
    [Fact]
    public void AnInterstitialIsCountedDownEveryFortySecondsAndAModeSwitchStartsTheCountAgain()
    {
        using var game = TestGame.Open(SceneNames.DressUp);
        // The digits 3, 2, 1 and 0 are read at 36.5, 37.5, 38.5 and 39.5 seconds, and the ad is up
        // by 40.4.
        game.Wait(35.5f);
        Assert.False(game.Shows("Loadingad"));
        foreach (var digit in "3210")
        {
            game.Wait(1);
            Assert.Equal((true, $"{digit}"), (game.Shows("Loadingad"), game.TextOf("LoadingadCounter")));
        }
        game.Wait(0.9f);
        Assert.True(game.ShowsAd());
        game.CloseAd();
        game.StartDressing();
        Assert.Equal((false, 1), (game.Shows("Loadingad"), game.Prefs.GetInt("LoadingShow")));

        // Switches while the countdown is running, which must cancel it. The 34 seconds after that
        // end before a new countdown is due.
        game.WaitUntil(() => game.Shows("Loadingad"), 40);
        game.SwitchMode();
        game.Wait(34);
        Assert.False(game.Shows("Loadingad") || game.ShowsAd());
    }

    [Theory]
    [InlineData("categories")]
    [InlineData("list")]
    [InlineData("vanity")]
    [InlineData("back from the vanity")]
    public void TheAdBreakCountdownSitsClearOfEveryControl(string half)
    {
        using var game = Enter();
        if (half == "list")
            game.OpenCategory(Category.Bag);
        // One switch leads to the vanity and two lead back; the other cases stay in the dressing
        // half.
        var switches = half switch { "vanity" => 1, "back from the vanity" => 2, _ => 0 };
        for (var done = 0; done < switches; done++)
            game.SwitchMode();
        game.WaitUntil(() => game.Shows("Loadingad"), 40);

        var pill = BoxOf(game.Find("Loadingad"));
        // Only buttons that can be tapped at this moment count, so hidden or covered ones can't
        // cause a false overlap.
        var controls = game.Stage.AllNodes().Where(node => node.Get<Button>() is not null && game.CanTap(node)).ToList();
        // Guards the next check, which would pass on an empty list, and shows that the intended
        // half is open.
        Assert.Contains(controls, control => control.Name == (half == "vanity" ? "Dressup_Btn" : "Makeup_Btn"));
        // Compares names rather than a count, so a failure tells which controls lie under the
        // pill.
        Assert.Empty(controls.Where(control => BoxOf(control).IntersectsWith(pill)).Select(control => control.Name));
    }

    [Fact]
    public void WithAdsRemovedNoAdIsAnnounced()
    {
        using var game = TestGame.Open(SceneNames.DressUp, arrange: stage => stage.Prefs.SetInt("REMOVE_ADS", 1));
        // By this time the countdown would show 2 if ads weren't removed.
        game.Wait(37.5f);
        Assert.False(game.Shows("Loadingad"));
    }

    [Theory]
    [InlineData("Makeup_Btn", 4f)]
    [InlineData("Dressup_Btn", 4.85f)]
    public void AModeSwitchBlocksTheScreenAndShowsItsInterstitialOnTime(string button, float seconds)
    {
        using var game = Enter();
        if (button == "Dressup_Btn")
            game.SwitchMode();
        game.Wait(5);
        game.Tap(button);
        Assert.False(game.CanTap(button) || game.CanTap("Exit_Btn"));
        // The ad is looked for a tenth of a second before and after the due time: absent at 3.9
        // and present at 4.1 seconds for the makeup button.
        game.Wait(seconds - 0.1f);
        Assert.False(game.ShowsAd());
        game.Wait(0.2f);
        Assert.True(game.ShowsAd());
    }

    /// <summary>
    /// Takes the box in world coordinates, so that nodes under different parents can be compared.
    /// </summary>
    private static SKRect BoxOf(Node node) => Geometry.Bounds(node, node.WorldMatrix);
}
