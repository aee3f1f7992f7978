/*
 * Opens five scrolling lists and counts how often the glide note appears in the host's log. Each
 * case picks a scene, taps its way to the list and waits, and the count must be exact, so a shop
 * list that glides twice fails just as a silent one does.
 */
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game;

public class ListGlideTests
{
    /// <summary>The shops' lists note each glide in the log; every other list glides without a word.</summary>
    [Theory]
    [InlineData("store", 1)]
    [InlineData("closet", 1)]
    [InlineData("dresses", 1)]
    [InlineData("portraits", 0)]
    [InlineData("events", 0)]
    public void OnlyTheShopsListsNoteTheirGlideInTheLog(string list, int notes)
    {
        using var game = TestGame.Open(list switch
        {
            "store" or "portraits" => SceneNames.MainMenu,
            "events" => SceneNames.RegionSelection,
            _ => SceneNames.DressUp,
        });
        // The events list has no case because opening its scene is enough to show it.
        switch (list)
        {
            case "store":
                game.Tap("Store_Btn");
                break;
            case "portraits":
                game.TapAndWait("Profile_Btn");
                game.Tap("ChangeAvatar_Btn");
                break;
            case "closet":
                game.StartDressing();
                game.Tap("Closet_Btn");
                game.Wait(0.6f);
                game.Tap("Europe_Btn");
                break;
            case "dresses":
                game.StartDressing();
                game.OpenCategory(Category.Dress);
                break;
        }
        game.Wait(2);

        // Compares whole lines, so a note with anything added to it would not be counted.
        Assert.Equal(notes, game.Host.LogLines.Count(line => line == ScrollView.GlideNote));
    }
}
