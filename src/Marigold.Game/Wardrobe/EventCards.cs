namespace Marigold.Game.Wardrobe;

/// <summary>The events' illustrations, 600 by 760: each setting with a bride dressed for it.</summary>
public static class EventCards
{
    /// <summary>The resource path that an event word is appended to.</summary>
    public const string Folder = "DefaultObj/EventCards/";

    /// <summary>The illustration, named by its event word.</summary>
    public static Sprite Load(string eventName) => Sprite.Load(Folder + eventName);

    internal static Sprite Compose(string eventName)
    {
        var setting = Sprite.Load("cards/" + eventName.ToLowerInvariant());
        var model = Avatars.Ids.Select(Avatars.LookOf).FirstOrDefault(look => look[Category.Dress]?.FirstWord == eventName);
        return Sprite.Stack(eventName, setting.View, setting, model?.Picture(eventName, FigureViews.Whole).Placed(300, 405, 0.365f));
    }
}
