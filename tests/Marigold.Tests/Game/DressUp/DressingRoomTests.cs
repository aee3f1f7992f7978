/*
 * Walks through the dressing room as a player does: the opening on an event, choosing and taking
 * off items, the event tag, daily tasks, the gate before submitting, and the ways out. Tests enter
 * through DressingRoom or open the scene directly when they have to set its state first. Results
 * are read from the bride's look, the ticks on the item buttons, the texts on screen and the
 * preferences, since a choice has to keep these in step.
 */
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.DressUp;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Kit;
using Marigold.Game.Wardrobe;
using Marigold.Testing;
using static Marigold.Testing.DressUpSteps;
using static Marigold.Tests.Game.DressUp.DressingRoom;

namespace Marigold.Tests.Game.DressUp;

public class DressingRoomTests
{
    /// <summary>
    /// With no theme chosen the scene falls back to Dinner. The Haldi row expects no milestone
    /// event.
    /// </summary>
    [Theory]
    [InlineData(null, "Dinner", "dinner_start")]
    [InlineData("Reception", "Reception", "reception_start")]
    [InlineData("Haldi", "Haldi", null)]
    public void TheSceneOpensOnItsEventWithThatEventsDressesFirstAndAFreshLook(string? chosen, string theme, string? milestone)
    {
        // Sets the theme and a leftover dress before the scene opens; the leftover must be gone
        // once dressing starts.
        using var game = TestGame.Open(SceneNames.DressUp, arrange: _ => (GameManager.Instance.ThemeName, GameManager.Instance.Dress) = (chosen, "stale"));
        game.Wait(1);
        Assert.Equal(theme, game.TextOf("EventCard"));
        // SingleOrDefault throws on more than one event and gives an empty one for none, so this
        // checks the number as well as the name.
        Assert.Equal(milestone, game.Host.Events.SingleOrDefault().Name);
        Assert.Contains(Profile.OpponentAvatar, Avatars.Ids);

        game.StartDressing();
        Assert.Null(GameManager.Instance.Dress);
        // The list shows the suiting dresses in the reverse of their order in the wardrobe data.
        var suiting = DecoreConfig.Wearables.DressesFor(theme).Reverse().Select(dress => "Dress_" + dress.Name).ToList();
        // Takes boxes only up to the first without a star. A suiting dress placed behind another
        // would be missing here and fail the comparison.
        var starred = game.Find("Dress/Content").Children.TakeWhile(box => box.Descendants().Any(part => part.Name == "Star"));
        Assert.Equal(suiting, starred.Select(box => box.Name));
    }

    /// <summary>
    /// The flag says whether a second press leaves the item on, which holds for hair alone, and the
    /// last value is the scale of the bride while that category is open.
    /// </summary>
    [Theory]
    [InlineData(Category.Dress, false, 1.1f)]
    [InlineData(Category.Hair, true, 2.2f)]
    [InlineData(Category.Bracelet, false, 1.5f)]
    public void AnItemReplacesTheLastAndASecondPressTakesOffAllButHair(Category category, bool stays, float zoom)
    {
        using var game = Enter();
        var (first, second) = (FirstItem(category), SecondFree(category));
        game.Choose(first);
        game.Choose(second);
        Assert.Equal((second, zoom), (Shown(category), GamePlay_1.instance.Char.Node.Scale.X));
        // The tick must move with the item, so that only the one worn is marked.
        Assert.Equal((false, true), (game.ButtonOf(first).Tick.Active, game.ButtonOf(second).Tick.Active));

        game.Choose(second);
        Assert.Equal((stays, stays), (Shown(category) is not null, game.ButtonOf(second).Tick.Active));
        Assert.Null(GameManager.Instance.Dress);
    }

    [Fact]
    public void ALockedItemIsLeftOutOfItsList()
    {
        using var game = Enter();
        var list = game.Stage.Scene.AddChild("List");
        // The locked item still gets a box in the list, but an inactive one; the free item beside
        // it shows that the list itself works.
        DressButtons.AddTo(list, FirstItem(Category.Bag) with { isLocked = true }, 190, 0);
        DressButtons.AddTo(list, SecondFree(Category.Bag), 190, 0);
        Assert.Equal([false, true], list.Children.Select(box => box.Active));
    }

    [Theory]
    [InlineData(Category.Bag, "Indian_NewPotli")]
    [InlineData(Category.Bracelet, "Indian_NewChooda_Both")]
    public void ABraceletOrBagWhoseNameGivesNoHandIsNotPutOnAndTheLogNamesIt(Category category, string name)
    {
        using var game = Enter(day: 1);
        var worn = FirstItem(category);
        game.Choose(worn);

        // A new entry in the wardrobe data, listed first.
        var stray = SecondFree(category) with { Name = name };
        var list = game.Find(category.ToString()).Get<ScrollView>()!;
        // Takes the measure of an existing box, so that the new one fits the grid.
        var cell = list.Content.Children[0].Size;
        DressButtons.AddTo(list.Content, stray, cell.X, cell.Y - cell.X);
        // A new box is added at the end. It is moved to the front and the list arranged again,
        // since the places on screen have to follow the new order.
        list.Content.Children[^1].SetSiblingIndex(0);
        list.Arrange(cell.X, cell.Y, abreast: 2);
        game.Choose(stray);

        // The refused item must leave everything as it was: the earlier item stays on, no tick
        // appears, and the bag task keeps the 1 it got from the earlier bag.
        Assert.Equal(worn, Shown(category));
        Assert.False(game.ButtonOf(stray).Tick.Active);
        Assert.Equal(category == Category.Bag ? 1 : 0, game.Prefs.GetInt("Use4Bag"));
        // Exactly one log line may name the item, so neither silence nor a repeated message
        // passes.
        Assert.Single(game.Host.LogLines, line => line.Contains(name) && line.Contains("Left or Right"));
    }

    [Fact]
    public void TheTagNamesTheEventAndThenSaysWhetherTheDressSuitsIt()
    {
        using var game = Enter();
        // Before a dress is chosen the tag gives the event itself. Afterwards it gives the event
        // that the dress is made for, with a verdict against the Dinner of this game.
        Assert.Equal(("Dinner", "Today"), Tag());
        game.Choose(FreeDressFor("Shower"));
        Assert.Equal(("Bridal Shower Wear", "Off theme"), Tag());
        game.Choose(FreeDressFor("Dinner"));
        Assert.Equal(("Dinner Wear", "Just right!"), Tag());

        (string, string) Tag() => (game.TextOf("Inf_Tag/Card/Text"), game.TextOf("Inf_Tag/Card/Verdict"));
        static WardrobeItem FreeDressFor(string theme) => DecoreConfig.Wearables.DressesFor(theme).First(dress => dress.Lock == ItemLock.Free);
    }

    [Theory]
    [InlineData(1, Category.Bag, "Use4Bag")]
    [InlineData(2, Category.Earring, "UseEarrings")]
    [InlineData(3, Category.Necklace, "UseNecklace")]
    public void OnlyTheItemATaskNamesCountsOnceAndGivesItsStepBack(int day, Category category, string key)
    {
        using var game = Enter(day: day);
        // Chooses an item from the other three categories first, which must leave the day's
        // counter at 0.
        foreach (var other in ((Category[])[Category.Earring, Category.Necklace, Category.Bracelet, Category.Bag]).Except([category]))
            game.Choose(FirstItem(other));
        Assert.Equal(0, game.Prefs.GetInt(key));

        game.Choose(FirstItem(category));
        // A second item of the right category replaces the first and must not count again.
        // Pressing it once more takes it off, and the counter returns from 1 to 0.
        game.Choose(SecondFree(category));
        Assert.Equal(1, game.Prefs.GetInt(key));
        game.Choose(SecondFree(category));
        Assert.Equal(0, game.Prefs.GetInt(key));

        // An unpaid coin item is only tried on, and going back takes it off, so no step may
        // remain.
        game.Choose(FirstItem(category, ItemLock.Coins));
        game.Tap("Panel_Back");
        Assert.Equal(0, game.Prefs.GetInt(key));
    }

    [Fact]
    public void TheGateAsksForShoesThenForMakeupAndEachNoticeLeadsBackToEditing()
    {
        using var game = Enter();
        game.Choose(FirstItem(Category.Dress));
        game.Preview();
        // The dress alone doesn't pass. The shoes are asked for first, and makeup is asked for
        // only once they are on.
        game.Tap("Submit_Btn");
        Assert.StartsWith("Choose shoes", game.TextOf("NotDressed/Message"));
        game.TapWhenReady("NotDU_Ok");

        game.Choose(FirstItem(Category.Shoes));
        game.Preview();
        game.Tap("Submit_Btn");
        // Tapping this notice leads to the makeup half, so the look is previewed there, and again
        // after going back.
        game.TapWhenReady("MU_Notice");
        game.Preview();
        game.Tap("Back_Btn");
        game.Preview();

        game.SubmitLook();
        // Once the look is submitted, the player can no longer leave by the exit button, and the
        // music selector has moved to 2.
        Assert.False(game.CanTap("Exit_Btn"));
        Assert.Equal(2, game.Prefs.GetInt("MusicOrginal"));
    }

    [Fact]
    public void LeavingAsksFirstAndGoesToTheMenuByTheLoadingScreen()
    {
        using var game = Enter();
        game.Tap("Exit_Btn");
        // Answering no has to close the question and free the exit button, or the next tap could
        // not open it again.
        game.TapWhenReady("Exit_No");
        game.TapWhenReady("Exit_Btn");
        game.TapWhenReady("Exit_Yes");
        game.WaitForScene(SceneNames.Loading, 0.5f);
        // The loading screen comes first in any case, so the destination is read from the name
        // that GameManager holds for it.
        Assert.Equal(Routes.MainMenu, GameManager.Instance.SceneName);
    }

    [Fact]
    public void ComingBackFromMakeupOpensTheDressesAndTheWayBackToTheCategories()
    {
        using var game = Enter();
        // Opens a list other than the dresses, so that the return from makeup can be seen to open
        // the dresses and not the last list.
        game.OpenCategory(Category.Shoes);
        game.SwitchMode();
        game.SwitchMode();
        Assert.True(game.Shows(nameof(Category.Dress)) && !game.Shows(nameof(Category.Shoes)));
        game.Tap(ItemButton.NameOf(FirstItem(Category.Dress)));
        game.Tap("Panel_Back");
        // Gives the categories time to come back; the closing tap on one of them needs its button
        // in place.
        game.Wait(1.1f);
        game.Tap("Shoes_Btn");
    }
}
