/*
 * Fills the tile with the name and icon of one ad. The first frame attaches the button and starts
 * Shuffling, which calls Display at once and then after each interval. Picture and link both
 * depend on adIndexToShow.
 */
using Marigold.Engine.Drawing;

namespace QuorvexStudio;

/// <summary>A tile that shows one of a list of other apps, and opens the link of the one on show.</summary>
public sealed class CrossPrromotionAdHandler : Component
{
    public required CrossPromotionAd[] ads { get; init; }

    public int adIndexToShow { get; set; }

    public bool randomShow { get; init; } = true;

    public bool shuffleAds { get; init; } = true;

    public float shuffleIntervalInSec { get; init; } = 3;

    public Label? appNameText { get; init; }

    public Image? iconHolder { get; init; }

    public Button? urlOpenerBtn { get; init; }

    /// <summary>
    /// Null when the index lies outside the list, such as 5 with three ads; Display then leaves the
    /// tile unchanged.
    /// </summary>
    private CrossPromotionAd? Shown => ads.ElementAtOrDefault(adIndexToShow);

    protected override void OnFirstFrame()
    {
        // Shown is read at the click, so the link follows the current index.
        urlOpenerBtn?.Clicked += () => Stage.OpenLink(Shown?.url);
        Run(Shuffling());
    }

    private IEnumerable<Wait> Shuffling()
    {
        // The test comes last, so one ad is displayed even when shuffleAds is false.
        do
        {
            Display();
            yield return Wait.Seconds(shuffleIntervalInSec);
        }
        while (shuffleAds);
    }

    private void Display()
    {
        if (randomShow)
            adIndexToShow = Random.Cosmetic.Below(ads.Length);
        if (Shown is not { } ad)
            return;
        appNameText?.Text = ad.appName;
        iconHolder?.Sprite = ad.icon;
    }
}
