using Marigold.Game.Core;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.Wardrobe;

namespace Marigold.Testing;

/// <summary>Steps through the dress-up scene, by pointer.</summary>
public static class DressUpSteps
{
    /// <summary>Dismisses the event card and waits for the category bar.</summary>
    public static void StartDressing(this TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Card_Btn"));
        game.Tap("Card_Btn");
        game.WaitUntil(() => game.CanTap("Preview_Btn"));
        game.Wait(0.3f);
    }

    /// <summary>Opens the category's list, unless it is open, and waits until it has come to rest.</summary>
    public static void OpenCategory(this TestGame game, Category category)
    {
        if (game.Shows(category.ToString()))
            return;
        if (game.CanTap("Panel_Back"))
            game.Tap("Panel_Back");
        game.TapWhenReady($"{category}_Btn");
        game.Wait(1.1f);
    }

    /// <summary>Finds an item in its list and presses it.</summary>
    public static void Choose(this TestGame game, WardrobeItem item)
    {
        game.OpenCategory(item.Category);
        var name = ItemButton.NameOf(item);
        if (!game.CanTap(name))
            game.ScrollTo(name);
        game.Tap(name);
    }

    /// <summary>From the event card to the preview, wearing a free dress, free shoes and a free item of each further category.</summary>
    public static void DressForPreview(this TestGame game, bool suitEvent = true, params Category[] accessories)
    {
        game.StartDressing();
        var theme = GameManager.Instance.ThemeName;
        game.Choose(DecoreConfig.Wearables[Category.Dress].First(dress => dress.Lock == ItemLock.Free && dress.FirstWord == theme == suitEvent));
        foreach (var category in accessories.Prepend(Category.Shoes))
            game.Choose(FirstItem(category));
        game.Preview();
    }

    public static void Preview(this TestGame game)
    {
        game.TapWhenReady("Preview_Btn");
        game.WaitUntil(() => game.CanTap("Submit_Btn"));
    }

    /// <summary>From the preview to the hand-off, through the makeup notice if it opens.</summary>
    public static void SubmitLook(this TestGame game)
    {
        game.Tap("Submit_Btn");
        if (game.Shows("MakeupNotice"))
            game.TapWhenReady("SubmitAnyway_Btn");
        game.WaitUntil(() => !game.Shows("Submit_Btn"));
    }

    public static WardrobeItem FirstItem(Category category, ItemLock itemLock = ItemLock.Free) =>
        DecoreConfig.Wearables[category].First(item => item.Lock == itemLock);
}
