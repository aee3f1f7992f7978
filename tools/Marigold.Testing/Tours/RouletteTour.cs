/*
 * Lets the roulette choose a card, then swaps that card for another by watching a video.
 */
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>The card roulette and a change of its card.</summary>
public sealed class RouletteTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.MainMenu);

    public override void Play(TestGame game, Action<string> look)
    {
        game.TapWhenReady("Versus_Btn");
        game.Wait(2.4f);
        look("rival");
        game.Wait(2.5f);
        look("spin");
        game.WaitUntil(() => game.CanTap("Start_Btn"));
        look("chosen");
        // The tapped card must differ from the chosen one, which varies: Haldi is asked for unless
        // Haldi was chosen, and then Party.
        game.Tap($"{(GameManager.Instance.ThemeName == WeddingEvent.Haldi ? WeddingEvent.Party : WeddingEvent.Haldi)}/Change_Btn");
        game.Wait(0.6f);
        look("change");
        game.Tap("ChangePanel/Confirm_Btn");
        game.WatchVideo();
        game.Wait(1);
    }
}
