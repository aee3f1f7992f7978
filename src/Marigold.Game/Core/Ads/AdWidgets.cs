namespace Marigold.Game.Core.Ads;

/// <summary>The pieces that ads of every size share.</summary>
internal static class AdWidgets
{
    /// <summary>The tag that tells an ad from the game.</summary>
    public static void AddAdMark(this Node parent, float x, float y, float height = 46) =>
        parent.AddImage("AdMark", "ads/mark", x, y, height * 1.6f, height).Node.AddLabel("AdMarkText", "Ad", Lettering.Heading(height * 0.66f), 0, 0, height * 1.4f, height);

    /// <summary>The mode's icon on a medallion. Returns the icon, whose parent is the medallion.</summary>
    public static Image AddEmblem(this Node parent, HouseAd ad, float x, float y, float size) =>
        parent.AddImage("AdEmblem", "kit/medallion", x, y, size, size).Node.AddImage("AdIcon", "icons/" + ad.Icon, 0, size * 0.03f, size * 0.66f, size * 0.66f);
}
