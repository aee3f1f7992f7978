using Marigold.Engine.Drawing;

namespace QuorvexStudio;

/// <summary>Another app that the promotion tile can show.</summary>
public sealed record CrossPromotionAd(string appName, Sprite icon, string url);
