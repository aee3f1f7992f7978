/*
 * Plays three contests in one game: a look that suits its event, one that does not, and a practice
 * started from the preview. Each contest starts in a freshly loaded dressing scene whose theme is
 * already set, by the arrange step of Open for the first and by Reopen for the others. Play
 * dresses the bride, submits or practises, then hands Watch a list of waits and picture names to
 * follow what comes on stage.
 */
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;

namespace Marigold.Testing.Tours;

/// <summary>A won contest, a lost one and a practice, on the stage.</summary>
public sealed class ContestTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.DressUp, 1200, 40, arrange: _ => GameManager.Instance.ThemeName = WeddingEvent.Barat);

    public override void Play(TestGame game, Action<string> look)
    {
        game.DressForPreview(suitEvent: true, [Category.Hair, .. ContestSteps.Jewellery]);
        game.SubmitLook();
        Watch((1.6f, "countdown"), (2.45f, "curtain"), (1.7f, "dress"), (2.1f, "makeup"), (2.75f, "jewellery"), (3.9f, "win"));

        Reopen(game, WeddingEvent.Party);
        game.DressForPreview(suitEvent: false);
        game.SubmitLook();
        game.WatchScoring();
        Watch((0.8f, "loss"));

        Reopen(game, WeddingEvent.Roka);
        game.DressForPreview(suitEvent: true, Category.Bag, Category.Necklace);
        look("preview");
        game.Tap("Practice_Btn");
        Watch((1.75f, "practice-dress"), (2.8f, "practice-makeup"), (3, "practice-jewellery"), (2.4f, "practice-end"));

        // Waits add up, because each one starts at the picture before: the curtain is seen 1.6 +
        // 2.45 = 4.05 seconds after the submit.
        void Watch(params (float Seconds, string Name)[] moments)
        {
            foreach (var (seconds, name) in moments)
            {
                game.Wait(seconds);
                look(name);
            }
        }
    }

    private static void Reopen(TestGame game, string theme)
    {
        GameManager.Instance.ThemeName = theme;
        game.Stage.LoadScene(SceneNames.DressUp);
        game.Step(2);
    }
}
