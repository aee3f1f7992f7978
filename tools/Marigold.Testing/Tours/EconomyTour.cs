/*
 * Visits the paying panels of the main menu one after the other, closing each before it opens the
 * next. Open prepares the save and the day's task counts, so that the board already has progress
 * when the menu appears. Almost every tap goes through the local Press, which waits for the
 * control, taps it, lets the given seconds pass and takes a picture if one is named.
 */
using Marigold.Game.Core;
using Marigold.Game.Economy;

namespace Marigold.Testing.Tours;

/// <summary>What pays on the main menu: the task board, the lucky wheel, the store and the special offer.</summary>
public sealed class EconomyTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.MainMenu, coins: 1250, gems: 40, arrange: stage =>
    {
        stage.Prefs.SetInt("key1", 1);
        DailyTasks.Day = 6;
        DailyTasks.Count(TaskGoal.WinContests);
        DailyTasks.Count(TaskGoal.CollectCoins, 3150);
    });

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1);
        look("badges");
        Press("Tasks_Btn", 1, "tasks");
        Press("Panel1/Claim_Btn", 0.6f, "claim");
        Press("DT_Panel_Cross", 1);

        Press("Wheel_Btn", 1.6f, "wheel");
        Press("SpinBtn", 1.2f, "spinning");
        game.Wait(2.3f);
        look("landed");
        // The prize is pictured 1.2 + 2.3 + 2 = 5.5 seconds after the tap on the spin button.
        game.Wait(2);
        look("prize");
        Press("OkSpinBtn", 1.5f, "spin-again");
        Press("Wheel_Cross", 1.2f);

        Press("Store_Btn", 1.6f, "store");
        Press("Coins_9000_Btn", 0.3f, "pack");
        game.ScrollTo("SpecialPack");
        look("offers");
        game.ScrollTo("Gems_900");
        look("gems");
        Press("Store_Cross", 1);

        Press("Offer_Btn", 1.3f, "offer");
        Press("OfferBuy_Btn", 0.5f, "offer-taken");
        Press("SpecialOffer_Cross", 1.2f);

        // Without a picture name it only taps and waits, as for the crosses that close a panel.
        void Press(string control, float seconds, string? picture = null)
        {
            game.TapWhenReady(control);
            game.Wait(seconds);
            if (picture is not null)
                look(picture);
        }
    }
}
