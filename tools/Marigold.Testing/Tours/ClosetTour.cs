/*
 * Saves some keepsakes as won, then goes through the closet's tabs, tapping one owned and one
 * locked keepsake and calling look at each stop.
 */
using Marigold.Game.Core;
using Marigold.Game.Economy.Keepsakes;

namespace Marigold.Testing.Tours;

/// <summary>The closet of a player who has won some keepsakes of every event.</summary>
public sealed class ClosetTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.DressUp, arrange: stage =>
    {
        // Runs before the scene's first frame, so the closet is built with these wins already
        // saved; a ladder of fewer than four gives all it has.
        foreach (var keepsake in KeepsakeLadder.All.SelectMany(ladder => ladder.Keepsakes.Take(4)))
            stage.Prefs.SetInt(keepsake.Key, 1);
    });

    public override void Play(TestGame game, Action<string> look)
    {
        game.StartDressing();
        look("button");
        game.Tap("Closet_Btn");
        game.Wait(0.6f);
        look("indian");
        game.Tap("Keepsake_Roka_diya");
        game.Wait(0.4f);
        look("owned");
        game.Tap("NoticeOk_Btn");
        game.Tap("Europe_Btn");
        game.Wait(1.3f);
        // Tap throws on an object that is off screen, so the list is scrolled first.
        game.ScrollTo("Keepsake_Wedding_tiara");
        look("european");
        game.Tap("Keepsake_Wedding_tiara");
        game.Wait(0.4f);
        look("locked");
        game.Tap("NoticeOk_Btn");
        game.Tap("Closet_Cross");
        game.Wait(0.5f);
    }
}
