/*
 * Goes through the dressing room in one unbroken session, where each part relies on the state that
 * the parts before it left. The undressed submit has to come before the first dress is chosen, and
 * the purchases draw on the coins and gems given in Open. The video part first skips an ad and
 * then makes ads fail, to reach two different dialogs. Items are found by category and lock, not
 * by name, so the tour follows the wardrobe's own lists.
 */
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using static Marigold.Testing.DressUpSteps;

namespace Marigold.Testing.Tours;

/// <summary>The event card, every wardrobe list, a purchase, the dialogs and the preview.</summary>
public sealed class DressUpTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.DressUp, coins: 4200, gems: 20, arrange: _ => GameManager.Instance.ThemeName = WeddingEvent.Barat);

    public override void Play(TestGame game, Action<string> look)
    {
        game.Wait(1);
        look("card");
        game.StartDressing();
        look("categories");
        game.Preview();
        game.Tap("Submit_Btn");
        game.Wait(0.7f);
        look("not-dressed");
        game.Tap("NotDU_Ok");

        // First throws when no Barat dress is free, so the tour stops here if the wardrobe loses
        // its last one.
        game.Choose(DecoreConfig.Wearables.DressesFor(WeddingEvent.Barat).First(dress => dress.Lock == ItemLock.Free));
        game.Wait(0.3f);
        look("dress");
        game.Choose(FirstItem(Category.Shoes, ItemLock.Gems));
        game.TapWhenReady("BuyGems_Btn");
        game.Wait(0.3f);
        look("not-enough");
        game.Choose(FirstItem(Category.Shoes, ItemLock.Coins));
        game.Wait(0.5f);
        look("offer");
        game.Tap("BuyCoins_Btn");
        game.Wait(0.25f);
        look("bought");
        foreach (var category in (Category[])[Category.Hair, Category.Earring, Category.Necklace, Category.Bracelet, Category.Bag])
        {
            game.Choose(FirstItem(category));
            game.Wait(0.3f);
            // The category's own name labels the picture, so Category.Earring gives "earring".
            look(category.ToString().ToLowerInvariant());
        }

        game.Choose(FirstItem(Category.Bag, ItemLock.Video));
        game.SkipVideo();
        game.WaitUntil(() => game.Shows("Loadingad"));
        look("video-missed");
        // Ads fail from here on, so this must follow the skipped video above, which needs an ad
        // that plays.
        game.FailAds();
        game.Tap("Video_Btn");
        game.Wait(0.5f);
        look("no-video");
        game.Tap("Video_Cross");

        game.Preview();
        look("preview");
        game.Tap("Exit_Btn");
        game.Wait(0.7f);
        look("exit");
    }
}
