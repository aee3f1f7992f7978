/*
 * Plays the first win through both videos and the keepsakes, then reloads the result scene for the
 * other outcomes. Each outcome comes from the two scores alone, except the practice, which also
 * needs its mode and training score set beforehand. All of them share the one GameManager, so a
 * value set for one outcome lasts until it is overwritten.
 */
using Marigold.Game.Contest;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>The result screen after a win, a loss, a tie and a practice.</summary>
public sealed class ResultTour : Tour
{
    public override TestGame Open() => ContestSteps.OpenResult(214, 163, WeddingEvent.Barat, stage => stage.Prefs.SetInt(WeddingEvent.Barat, 1));

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1.3f);
        look("win");
        game.Wait(3.2f);
        look("choice");
        game.Tap("GetObj");
        game.WatchVideo();
        game.Wait(2);
        look("bonus");
        game.Tap("ClaimBtn");
        game.WatchVideo();
        game.Wait(0.6f);
        look("collect");
        game.Wait(2.2f);
        look("two-keepsakes");
        game.Tap("Keepsake_Claim");
        game.Wait(2);
        look("home");

        Reopen(game, 214, 163);
        game.Tap("Nothankx_Btn");
        game.Wait(3);
        game.Tap("Keepsake_Claim");
        game.Wait(0.5f);
        look("claimed");

        Reopen(game, 131, 163);
        game.Tap("CloseBtn");
        game.Wait(2.2f);
        look("loss");

        Reopen(game, 150, 150);
        look("tie");

        (GameManager.Instance.ModeName, GameManager.Instance.TrainingScore, GameManager.Instance.Dress_ThemeFollow) = (LastContest.PracticeMode, 221, 1);
        // The practice goes last because nothing here sets the mode back.
        Reopen(game, 150, 150);
        look("practice");
    }

    /// <summary>
    /// The scores must be in place before the scene loads. The 4.5 seconds match the first win's
    /// 1.3 + 3.2, so the pictures that follow start from the same moment.
    /// </summary>
    private static void Reopen(TestGame game, int player, int opponent)
    {
        (GameManager.Instance.User_Score, GameManager.Instance.RandomUser_Score) = (player, opponent);
        game.Stage.LoadScene(SceneNames.WinLose);
        game.Wait(4.5f);
    }
}
