/*
 * Follows one event from the list to the send-off: a video unlocks it, and a second tap on the
 * same event leads to the versus scene. The scroll in between moves the list, so TapEvent has to
 * find the event again wherever it then lies.
 */
using System.Numerics;
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>Unlocks an event in the list, flings it to its end, and follows it through the versus intro.</summary>
public sealed class EventListTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.RegionSelection, coins: 2400, gems: 12);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1.5f);
        look("list");
        game.TapEvent(WeddingEvent.Barat, "Video_Btn");
        game.WatchVideo();
        game.Wait(0.2f);
        look("unlocked");
        var list = TestGame.MiddleOf(game.Find("SelectionScroll"));
        game.DragFrom(list, list + new Vector2(0, 8));
        game.Wait(1);
        look("end");
        game.TapEvent(WeddingEvent.Barat);
        game.WaitForScene(SceneNames.Versus);
        // The waits add up to 0.3 + 2.8 + 0.9 + 3 = 7 seconds from the scene's arrival to the
        // Start button.
        foreach (var (seconds, name) in new[] { (0.3f, "arrival"), (2.8f, "rival"), (0.9f, "card-back"), (3f, "ready") })
        {
            game.Wait(seconds);
            look(name);
        }

        game.Tap("Start_Btn");
        game.Wait(1.3f);
        look("meeting");
        game.Wait(1.2f);
        look("send-off");
    }
}
