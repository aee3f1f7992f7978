using Marigold.Engine.Scenes;
using Marigold.Game.Core;
using Marigold.Game.Modes.LeftRight;

namespace Marigold.Testing;

/// <summary>Plays the left or right mode by pointer.</summary>
public static class LeftRightSteps
{
    /// <summary>Waits, through the ad break if need be, until the step's option takes a tap.</summary>
    public static Node WaitForOption(this TestGame game, LeftRightStep step, Side side)
    {
        var option = game.Find($"{step.Name}/{side}");
        game.WaitThroughAds(() => game.CanTap(option));
        return option;
    }

    /// <summary>Picks an option, and watches its video if it costs one.</summary>
    public static void Pick(this TestGame game, LeftRightStep step, Side side)
    {
        game.Tap(game.WaitForOption(step, side));
        if (step.OnVideo == side)
            game.WatchVideo();
    }

    /// <summary>Picks a free option in all twelve steps.</summary>
    public static void PickWholeLook(this TestGame game)
    {
        foreach (var step in LeftRightStep.All)
            game.Pick(step, step.OnVideo == Side.Left ? Side.Right : Side.Left);
    }

    /// <summary>Answers the reward panel, and waits for the loading screen that follows it.</summary>
    public static void TakeReward(this TestGame game, bool doubled = false)
    {
        game.TapWhenReady(doubled ? "GetXBtn" : "NoThankx_Btn");
        if (doubled)
            game.WatchVideo();
        game.WaitForScene(SceneNames.Loading);
    }

    /// <summary>Plays from the scene's opening to the loading screen that leads to the engagement.</summary>
    public static void PlayLeftRight(this TestGame game, bool doubled = false)
    {
        game.PickWholeLook();
        game.TakeReward(doubled);
    }
}
