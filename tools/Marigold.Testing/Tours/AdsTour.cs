/*
 * Shows the rectangle, interstitial and rewarded ads in turn from the demo scene's buttons,
 * calling look with a name while each is up.
 */
using Marigold.Game.Core;

namespace Marigold.Testing.Tours;

/// <summary>Every format of house ad, in the demo scene.</summary>
public sealed class AdsTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.AdDemo);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1.5f);
        look("demo");
        game.Tap("ShowMREC_Btn");
        game.Tap("MechanismDropdown");
        game.Wait(0.5f);
        look("rectangle");
        game.Tap("RoundRobin");
        game.Tap("DestroyMREC_Btn");

        game.Tap("ShowInterstitial_Btn");
        game.Wait(1.5f);
        look("interstitial");
        // Tap throws on a covered control, so this ad has to go before the next button is tapped.
        game.CloseAd();

        game.Tap("ShowRewarded_Btn");
        game.Wait(1.9f);
        look("video");
        game.WatchVideo();
    }
}
