using System.Numerics;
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

    /// <summary>Switches to the other mode and sits out the ad break.</summary>
    public static void SwitchMode(this TestGame game)
    {
        game.Tap(game.Shows("Dressup_Btn") ? "Dressup_Btn" : "Makeup_Btn");
        game.WaitThroughAds(() => !game.Find("LoadingObj").Active);
    }

    /// <summary>Picks up a category's tool and leads its tip through points of the painted layer, from (-1, -1) bottom left to (1, 1).</summary>
    public static void LeadTool(this TestGame game, Category category, float speed, params Vector2[] points)
    {
        var (tool, layer) = (game.Find($"{category}_Tool"), game.Find($"{category}_Paint"));
        game.Wait(0.5f);
        var grip = TestGame.MiddleOf(tool) - tool.WorldPosition;
        game.PressAt(TestGame.MiddleOf(tool));
        foreach (var point in points)
            game.MoveTo(layer.ToWorld(point * layer.Size / 2) + grip, speed);
    }

    /// <summary>Chooses a makeup item and brushes it over the whole of its layer.</summary>
    public static void Paint(this TestGame game, WardrobeItem item, float speed = 40)
    {
        game.Choose(item);
        game.LeadTool(item.Category, speed, new(-1, 0.8f), new(1, 0.8f), new(1, 0.4f), new(-1, 0.4f), new(-1, 0), new(1, 0), new(1, -0.4f), new(-1, -0.4f), new(-1, -0.8f), new(1, -0.8f));
        game.Release();
    }

    public static WardrobeItem FirstItem(Category category, ItemLock itemLock = ItemLock.Free) =>
        DecoreConfig.Wearables[category].First(item => item.Lock == itemLock);
}
