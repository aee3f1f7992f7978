/*
 * Takes the bride from a free dress to the vanity, works each makeup tool, then tries one lens
 * priced in gems and one in coins. Ads are set to fail before anything else, so the break on the
 * way to the vanity is met in that state. Each tool is led across the face and pictured while
 * still held, and only then released and its painting finished. The last part switches back to the
 * dressing room and opens the preview, so it shows the makeup from the earlier steps.
 */
using Marigold.Game.Core;
using Marigold.Game.DressUp.Makeup;
using Marigold.Game.Wardrobe;
using static Marigold.Testing.DressUpSteps;

namespace Marigold.Testing.Tours;

/// <summary>The vanity: every tool at work, a makeup offer, and the painted face back in the dressing room.</summary>
public sealed class MakeupTour : Tour
{
    public override TestGame Open() => TestGame.Open(SceneNames.DressUp, coins: 4200, arrange: _ => GameManager.Instance.ThemeName = WeddingEvent.Wedding);

    public override void Play(TestGame game, Action<string> look)
    {
        game.FailAds();
        game.StartDressing();
        game.Choose(DecoreConfig.Wearables.DressesFor(WeddingEvent.Wedding).First(dress => dress.Lock == ItemLock.Free));
        game.Wait(0.5f);
        look("wedding-dresses");
        game.Choose(DecoreConfig.Wearables[Category.Hair][1]);
        game.Tap("Makeup_Btn");
        game.Wait(2);
        look("ad-break");
        game.WaitThroughAds(() => game.CanTap("Dressup_Btn"));
        game.Choose(FirstItem(Category.Lipstick));
        game.Wait(1.3f);
        look("hint");

        // Taken from the game's list of makeup kinds, so a new kind joins the tour without a
        // change here.
        foreach (var category in MakeupKind.All.Select(kind => kind.Category))
        {
            game.Choose(FirstItem(category));
            game.LeadTool(category, speed: 10, new(-1, 0.3f), new(-0.2f, 0.3f), new(-0.9f, -0.3f), new(-0.1f, -0.2f));
            look(category.ToString().ToLowerInvariant());
            // The look above needs the tool still held, so the release has to come after it.
            game.Release();
            game.Paint(FirstItem(category));
        }

        game.Choose(FirstItem(Category.Lens, ItemLock.Gems));
        game.TapWhenReady("MU_BuyGems_Btn");
        game.Wait(0.3f);
        look("not-enough");
        game.Tap("MU_PI_Cross");
        game.Choose(FirstItem(Category.Lens, ItemLock.Coins));
        game.Wait(0.3f);
        look("offer");
        game.Tap("MU_BuyCoins_Btn");
        game.Wait(1.5f);
        look("finished");
        game.WaitUntil(() => game.Shows("Loadingad"), 40);
        look("countdown");
        game.SwitchMode();
        game.Wait(0.5f);
        look("dressing-room");
        game.Preview();
        look("preview");
    }
}
