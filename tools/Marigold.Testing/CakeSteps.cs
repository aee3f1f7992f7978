using System.Numerics;
using Marigold.Game.MiniGames.Cake;

namespace Marigold.Testing;

/// <summary>Plays the cake mini-game by pointer.</summary>
public static class CakeSteps
{
    /// <summary>Stirs the opening panel's batter for about a third of a second a turn, and lets go.</summary>
    public static void Whisk(this TestGame game, int turns)
    {
        game.WaitUntil(() => game.CanTap("Whisk"));
        game.Wait(0.6f);
        var grip = TestGame.MiddleOf(game.Find("Whisk"));
        game.PressAt(grip);
        for (var stroke = 0; stroke < 2 * turns; stroke++)
            game.MoveTo(grip - new Vector2(stroke % 2 == 0 ? 2 : 0, 0), speed: 12);
        game.Release();
    }

    /// <summary>Closes the opening panel and waits for the first tiles.</summary>
    public static void StartCake(this TestGame game)
    {
        game.TapWhenReady("CreateBtn");
        game.Wait(1.5f);
    }

    /// <summary>Picks a tile of the step that shows, and lets its layer land.</summary>
    public static void PickLayer(this TestGame game, CakeStep step, int tile)
    {
        // The topping list shows itself off first.
        if (step.IsLast)
            game.Wait(1);
        game.Tap(step.IsLast ? game.ScrollTo($"Content/{step.Tiles[tile]}") : game.Find($"{step.Name}Step/{step.Tiles[tile]}"));
        game.Wait(0.7f);
    }

    /// <summary>Plays from the scene's opening until Done is offered, taking the same tile of every step.</summary>
    public static void BuildCake(this TestGame game, int tile = 0)
    {
        game.StartCake();
        foreach (var step in CakeStep.All)
        {
            game.PickLayer(step, tile);
            if (!step.IsLast)
                game.Tap("NextBtn");
        }
    }
}
