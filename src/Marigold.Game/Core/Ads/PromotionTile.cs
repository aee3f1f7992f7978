/*
 * Turns the promotions in the settings into a button inside a given slot, and hands its icon,
 * caption and button to a CrossPrromotionAdHandler along with the list of apps. The tile is sized
 * from the slot's width, and IconOf picks a drawing for each app as the list is built.
 */
using QuorvexStudio;

namespace Marigold.Game.Core.Ads;

/// <summary>Builds the tile that promotes the apps listed in the settings.</summary>
internal static class PromotionTile
{
    private const string DefaultIcon = "kit/gift";

    /// <summary>Fills the slot, or leaves it empty while no app is listed.</summary>
    public static void AddTo(Node slot)
    {
        var promotions = GameOptions.Current.Settings.CrossPromotions;
        if (promotions.Count == 0)
            return;
        var size = slot.Size.X - 20;
        var button = slot.AddBareButton("Promotion_Btn", 0, 0, size, size, null);
        var face = button.Face!;
        face.Add(new Image(Sprite.Load("kit/box")));
        slot.Add(new CrossPrromotionAdHandler
        {
            ads = [.. promotions.Select(app => new CrossPromotionAd(app.AppName, IconOf(app, slot.Stage), app.Url.AbsoluteUri))],
            iconHolder = face.AddImage("AppIcon", (Sprite?)null, 0, 0, size * 0.72f, size * 0.72f),
            appNameText = face.AddImage("Caption", "kit/pill", 0, -size / 2 - 34, 224, 104).Node.AddLabel("AppName", "", Lettering.Light(30), 0, 2, 180, 76),
            urlOpenerBtn = button,
        });
        face.AddAdMark(-size / 2 + 22, size / 2 - 10);
    }

    private static Sprite IconOf(CrossPromotion app, Stage stage)
    {
        // An app with no icon gets the default silently. One whose key names no asset gets the
        // default and a warning, so a slip in the settings file does not stop the tile.
        if (app.Icon is { } key && stage.Assets.Keys.Contains(key))
            return Sprite.Load(key);
        if (app.Icon is not null)
            stage.Log.Warning("Ignoring the icon of {App} in {File:l}: there is no drawing {Icon}", app.AppName, GameSettings.FileName, app.Icon);
        return Sprite.Load(DefaultIcon);
    }
}
