/*
 * Shows a banner or rectangle from the local ad server on a canvas of its own, which starts
 * hidden. Load draws the ad once the server's delayed answer arrives, and Show and Hide may be
 * called before or after that. The loaded and hidden flags together decide whether the canvas is
 * visible.
 */
using System.Numerics;

namespace QuorvexStudio.Local;

/// <summary>A house ad at an edge of the screen. It takes no taps, so wherever it is put it cannot lock a control away.</summary>
internal sealed class LocalAdView(LocalAdServer server, string? unitId, AdViewSize size, AdPosition position) : IAdView
{
    private const float UnitsPerPoint = 3;
    private const float BannerHeight = 50 * UnitsPerPoint;

    /// <summary>A rectangle keeps this far from the top or bottom edge, which leaves room for a banner.</summary>
    private const float RectangleInset = BannerHeight + 10;

    private readonly Node canvas = server.AddView(size == AdViewSize.Rectangle ? "RectangleAd" : "BannerAd").Hide();
    private bool loaded;
    /// <summary>
    /// Remembers a Hide that comes before the ad has loaded. It starts false, so a view appears on
    /// loading even without a call to Show.
    /// </summary>
    private bool hidden;
    private bool destroyed;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public void Load((string Name, string Value)? extra = null) => server.Load(unitId, error =>
    {
        // The answer comes after a delay, and Destroy may have removed the canvas in the meantime.
        if (destroyed)
            return;
        if (error is { } reason)
        {
            LoadFailed?.Invoke(reason.ToString());
            return;
        }
        Draw();
        loaded = true;
        canvas.SetActive(!hidden);
        Loaded?.Invoke();
    });

    /// <summary>
    /// Before loading this leaves the canvas off and only clears the flag, so the ad appears when
    /// its answer arrives.
    /// </summary>
    public void Show() => (hidden, canvas.Active) = (false, loaded);

    public void Hide() => (hidden, canvas.Active) = (true, false);

    public void Destroy()
    {
        destroyed = true;
        canvas.Hide().Destroy();
    }

    private void Draw()
    {
        var extent = size switch
        {
            AdViewSize.Rectangle => new Vector2(300, 250) * UnitsPerPoint,
            AdViewSize.FullWidth => new Vector2(Canvas.Width, BannerHeight),
            _ => new Vector2(320 * UnitsPerPoint, BannerHeight),
        };
        var side = position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => -1,
            AdPosition.TopRight or AdPosition.BottomRight => 1,
            _ => 0,
        };
        // Offsets run from the canvas centre to the ad's centre. At a canvas height of 1920, a
        // banner gets (1920 - 150) / 2 = 885, flush with the edge, and a rectangle (1920 - 750) /
        // 2 - 160 = 425, which leaves 160 free.
        var rise = (Canvas.Height - extent.Y) / 2 - (size == AdViewSize.Rectangle ? RectangleInset : 0);
        // The comparison relies on the order of AdPosition: values before Bottom go to the top,
        // and Bottom and those after it to the bottom.
        var area = canvas.AddChild("AdArea", side * (Canvas.Width - extent.X) / 2, position < AdPosition.Bottom ? rise : -rise, extent.X, extent.Y);
        if (size == AdViewSize.Rectangle)
            server.Artwork.DrawRectangle(area);
        else
            server.Artwork.DrawBanner(area);
    }
}
