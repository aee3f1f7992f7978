using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Painting;
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Testing;

/// <summary>Plays the makeover modules by pointer, as a player who follows the guide would.</summary>
public static class ModuleSteps
{
    /// <summary>Waits for the next thing to do and does it: a pick, a whole card, or one drag that the guide's hand shows.</summary>
    /// <param name="midway">Runs with the pointer held, half way through a card or at the end of a drag.</param>
    public static void PlayModuleStep(this TestGame game, Action? midway = null, int option = 0)
    {
        var control = ModulesControl.instance;
        game.WaitUntil(() => CanPlayModuleStep(game));
        if (PanelAwaitingPick(control) is { } panel)
        {
            game.Wait(1.3f);
            var box = panel.Options[option].Node;
            game.Tap(game.CanTap(box) ? box : game.ScrollTo($"{panel.Node.Name}/{box.Name}"));
        }
        else if (control.manager is { Enabled: true } card)
        {
            game.Scratch(card, midway);
        }
        else
        {
            game.FollowHand(midway);
        }
    }

    /// <summary>Plays steps until the condition holds.</summary>
    public static void PlayModulesUntil(this TestGame game, Func<bool> done)
    {
        for (var steps = 0; steps < 200; steps++)
        {
            game.WaitUntil(() => done() || CanPlayModuleStep(game));
            if (done())
                return;
            game.PlayModuleStep();
        }
        throw new PlayException("The modules do not come to an end.");
    }

    public static bool CanPlayModuleStep(this TestGame game)
    {
        var control = ModulesControl.instance;
        return PanelAwaitingPick(control) is not null || (control.Guide.Ready && game.Stage.Input.HitTest(control.Guide.From) == control.Guide.Handle?.Node);
    }

    /// <summary>Makes the drag that the guide's hand shows.</summary>
    public static void FollowHand(this TestGame game, Action? midway = null)
    {
        var guide = ModulesControl.instance.Guide;
        var (from, to) = (guide.From, guide.To);
        game.PressAt(from);
        game.MoveTo(Vector2.Lerp(from, to, 0.6f));
        game.Wait(0.2f);
        midway?.Invoke();
        game.MoveTo(to);
        game.Wait(0.3f);
        game.Release();
    }

    /// <summary>Goes once over the card from top to bottom in plain side-to-side strokes, and fails if that does not finish it.</summary>
    private static void Scratch(this TestGame game, ScratchCard card, Action? midway)
    {
        var guide = ModulesControl.instance.Guide;
        var box = Geometry.Bounds(card.Area, card.Area.WorldMatrix);
        var grip = guide.From - (guide.Handle?.Node.WorldPosition ?? guide.From);
        var rows = (int)MathF.Ceiling(box.Height / (card.BrushSize.Y * 0.6f));
        game.PressAt(guide.From);
        for (var row = 0; row < rows && card.Enabled; row++)
        {
            var y = box.Bottom - (row + 0.5f) * box.Height / rows;
            var (start, end) = row % 2 == 0 ? (box.Left, box.Right) : (box.Right, box.Left);
            game.MoveTo(new Vector2(start, y) + grip);
            game.MoveTo(new Vector2(box.MidX, y) + grip);
            if (row == rows / 2)
                midway?.Invoke();
            game.MoveTo(new Vector2(end, y) + grip);
        }
        game.Release();
        if (card.Enabled)
            throw new PlayException($"Ordinary strokes did only {card.Done:P0} of {card.Node}.");
    }

    private static SelectionPanel? PanelAwaitingPick(ModulesControl control) =>
        control is { Finished: false, Val_Reset: 0, Module.Selection: { Node.Active: true } panel } ? panel : null;
}
