using QuorvexStudio;

namespace Marigold.Game.Kit;

/// <summary>The overlay that covers and blocks a screen while a bar fills and an interstitial is shown.</summary>
public sealed class AdBreak : Component
{
    private const float FadeInSeconds = 0.45f, BarStartsAt = 0.55f, LingerSeconds = 0.2f, FadeOutSeconds = 0.35f;
    private const float BarWidth = 780, BarY = -600;

    private Label caption = null!;
    private Image icon = null!;
    private Image fill = null!;
    private Node marker = null!;

    private AdBreak() { }

    public bool Playing => Node.Active;

    /// <summary>Adds the hidden overlay, named "LoadingObj", to a canvas.</summary>
    public static AdBreak AddTo(Node canvas)
    {
        var node = canvas.AddBlocker("LoadingObj", clear: true).SetOrder(Orders.Overlay).Hide();
        var overlay = node.Add(new AdBreak());
        node.Add(new Image(Sprite.Load("places/gallery")));

        // The rectangle ad, when there is one, takes the medallion's place and leaves the caption clear.
        overlay.icon = node.AddImage("Medallion", "kit/medallion", 0, 300, 460, 460).Node.AddImage("Icon", (Sprite?)null, 0, 12, 310, 310);
        overlay.caption = node.AddRibbon("Caption", "", 0, -430, 860);
        overlay.fill = node.AddBar("BarLoading", 0, BarY, BarWidth, 72);
        overlay.marker = node.AddImage("Marker", "particles/marigold", 0, BarY, 108, 108).Node;
        return overlay;
    }

    /// <summary>Runs one break. The screen is fully covered from 0.45 s until 0.2 s after the interstitial, and clear again 0.35 s later.</summary>
    /// <param name="iconName">The drawing under "icons/" that shows what comes next.</param>
    /// <param name="barSeconds">How long the bar takes to fill; it starts 0.55 s in.</param>
    /// <param name="interstitialAt">The seconds from the start at which the interstitial is asked for.</param>
    /// <param name="rectanglePlacement">The placement of the rectangle ad shown over the medallion, if there is to be one.</param>
    public Sequence Play(string text, string iconName, float barSeconds, float interstitialAt, int interstitialPlacement, int? rectanglePlacement = null)
    {
        (caption.Text, icon.Sprite) = (text, Sprite.Load("icons/" + iconName));
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            ShowProgress(0);
            Node.Show().Alpha = 0.01f;
            Node.StopTweens().FadeTo(1, FadeInSeconds, Ease.Linear);
            yield return Wait.Seconds(BarStartsAt);
            if (rectanglePlacement is not null)
                QuorvexAds.Instance.ShowMREC(rectanglePlacement.Value);
            Node.Animate(0, 1, barSeconds, ShowProgress, Ease.Linear);
            yield return Wait.Seconds(interstitialAt - BarStartsAt);
            QuorvexAds.Instance.ShowInterstitial(interstitialPlacement);
            yield return Wait.Seconds(LingerSeconds);
            if (rectanglePlacement is not null)
                QuorvexAds.Instance.DestroyMREC(rectanglePlacement.Value);
            yield return Wait.For(Node.FadeTo(0.01f, FadeOutSeconds, Ease.Linear));
            Node.Hide();
        }
    }

    private void ShowProgress(float progress)
    {
        fill.FillAmount = progress;
        marker.Position = new((progress - 0.5f) * fill.Node.Size.X, BarY);
        marker.Rotation = -720 * progress;
    }
}
