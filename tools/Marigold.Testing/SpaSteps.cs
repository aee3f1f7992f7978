using Marigold.Game.MiniGames.Modules;

namespace Marigold.Testing;

/// <summary>Plays the spa by pointer.</summary>
public static class SpaSteps
{
    /// <summary>Waits, through any ad, until there is something to do or the facial is over.</summary>
    public static void WaitForSpaStep(this TestGame game) =>
        game.WaitThroughAds(() => game.CanPlayModuleStep() || game.OpenSpaPanel() is not null || game.Shows("NextBtn"));

    /// <summary>The selection panel whose options can be tapped now.</summary>
    public static SelectionPanel? OpenSpaPanel(this TestGame game) =>
        game.Stage.Find<SelectionPanel>() is { } panel && game.CanTap(panel.Options[0].Node) ? panel : null;

    /// <summary>Does the next thing: an option and Done, a whole card, or one drag.</summary>
    /// <param name="midway">Runs with the option chosen, or with the pointer held part of the way.</param>
    public static void PlaySpaStep(this TestGame game, int option = 0, Action? midway = null)
    {
        if (game.OpenSpaPanel() is not { } panel)
        {
            game.PlayModuleStep(midway);
            return;
        }
        game.Wait(0.4f);
        game.Tap(panel.Options[option].Node);
        midway?.Invoke();
        game.Tap("DoneBtn");
    }

    /// <summary>Plays on until the condition holds when a step is due; by default to the end.</summary>
    public static void PlaySpa(this TestGame game, Func<bool>? until = null, int option = 0)
    {
        for (var steps = 0; steps < 60; steps++)
        {
            game.WaitForSpaStep();
            if (until?.Invoke() ?? game.Shows("NextBtn"))
                return;
            game.PlaySpaStep(option);
        }
        throw new PlayException("The spa does not come to an end.");
    }
}
