using Marigold.Engine.Drawing;
using Marigold.Game.Core;

namespace Marigold.Testing;

/// <summary>Plays the event list and the intros that lead to a contest.</summary>
public static class IntroSteps
{
    /// <summary>Waits for the event list to come to rest, scrolls to the event, and taps one of its buttons.</summary>
    public static void TapEvent(this TestGame game, string eventName, string button = "Play_Btn")
    {
        game.Wait(1.5f);
        game.Tap(game.ScrollTo($"SelectionScroll/{eventName}/{button}"));
    }

    /// <summary>The avatar id or event word that a portrait or an event's card shows.</summary>
    public static string PictureOf(this TestGame game, string path) => game.Find(path + "/Picture").Get<Image>()!.Sprite!.Name;

    /// <summary>Sits through the versus intro, the event intro or the roulette, and goes on to the dress-up scene.</summary>
    public static void StartContest(this TestGame game)
    {
        game.TapWhenReady("Start_Btn");
        game.LoadInto(SceneNames.DressUp);
    }
}
