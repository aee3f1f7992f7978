using QuorvexStudio;

namespace Marigold.Game.DressUp;

// The countdown to the interstitial that comes every forty seconds.
public sealed partial class GamePlay_1
{
    private const int FirstWarningTick = 36, AdTick = 40;
    private const string AdShownKey = "LoadingShow";

    private Sequence? ticking;
    private int timer;

    /// <summary>While true, the countdown stays at zero.</summary>
    public bool show { get; set; }

    /// <summary>Starts the count afresh when a video's offer is turned down, so that no ad follows on its heels.</summary>
    public void rewardintercross()
    {
        ResetCountdown();
        Prefs.SetInt(AdShownKey, 0);
    }

    /// <summary>Starts a whole new forty seconds, as a watched video does. It calls off an interstitial that is just due.</summary>
    internal void completed()
    {
        ResetCountdown();
        ticking?.Stop();
        ticking = Run(timerrun());
    }

    private IEnumerable<Wait> timerrun()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            timer++;
            if (show)
            {
                ResetCountdown();
            }
            else if (timer == AdTick)
            {
                foreach (var wait in loadingad())
                    yield return wait;
            }
            else if (timer >= FirstWarningTick)
            {
                View.Loadingad.SetActive(!QuorvexAds.Instance.stopShowingAds);
                View.LoadingadCounter.Show(AdTick - 1 - timer);
            }
        }
    }

    private IEnumerable<Wait> loadingad()
    {
        yield return Wait.Seconds(0.2f);
        QuorvexAds.Instance.ShowInterstitial(Placements.Gameplay);
        yield return Wait.Seconds(0.2f);
        ResetCountdown();
        Prefs.SetInt(AdShownKey, 1);
    }

    private void ResetCountdown()
    {
        timer = 0;
        View.Loadingad.Hide();
    }
}
