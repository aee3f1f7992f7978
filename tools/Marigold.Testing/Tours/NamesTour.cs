/*
 * Carries one name through the profile, the versus intro and the result, to show how each lays it
 * out. The result is reached without a contest, by loading its scene directly.
 */
using Marigold.Game.Contest;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>A name in Devanagari with an emoji, on the screens that show the player's name.</summary>
public sealed class NamesTour : Tour
{
    /// <summary>
    /// Nine UTF-16 units, as the vowel signs are separate characters and the emoji is a surrogate
    /// pair, so Length exceeds what the eye counts.
    /// </summary>
    public const string PlayerName = "प्रिया 🌸";

    public override TestGame Open() => TestGame.Open(SceneNames.MainMenu, arrange: _ => Profile.Name = PlayerName);

    public override void Play(TestGame game, Action<string> look)
    {
        game.TapWhenReady("Profile_Btn");
        game.Wait(1);
        look("profile");
        game.TapAndWait("ProfilePanel_Cross");

        game.Stage.LoadScene(SceneNames.RegionSelection);
        game.TapEvent(WeddingEvent.Dinner);
        game.WaitForScene(SceneNames.Versus);
        game.Wait(7);
        look("versus");
        game.Tap("Start_Btn");
        game.Wait(2.1f);
        look("send-off");

        // The mode, theme and scores are filled in before the result scene loads, in place of a
        // played contest.
        var board = GameManager.Instance;
        (board.ModeName, board.ThemeName, board.SceneName) = (LastContest.CareerMode, WeddingEvent.Dinner, Routes.Gameplay);
        (board.User_Score, board.RandomUser_Score) = (214, 163);
        game.Stage.LoadScene(SceneNames.WinLose);
        game.Wait(2.5f);
        look("result");
    }
}
