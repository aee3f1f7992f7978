/*
 * Checks the region selection, a scrolling list of event cards: its opening glide, where it comes
 * to rest, which cards can be tapped, where the buttons lead and how a video unlocks an event. The
 * resting test is the most involved, as it makes a series of moves in which each starts where the
 * last one ended. World units and canvas units both occur: pointer moves use the former and the
 * list's offsets the latter, with Canvas.UnitsPerWorldUnit between them.
 */
using System.Numerics;
using Marigold.Engine.Ui;
using Marigold.Game.Core;
using Marigold.Testing;

namespace Marigold.Tests.Game.Modes.Regions;

public class RegionSelectTests
{
    /// <summary>The distance between the rows of cards, in world units.</summary>
    private const float RowLength = 730 / Canvas.UnitsPerWorldUnit;

    /// <summary>How far down the cards' pictures the brides' faces lie, from the highest brow to the lowest chin, as fractions of the height.</summary>
    private static readonly (float Top, float Bottom) FaceBand = (0.03f, 0.3f);

    [Fact]
    public void TheListGlidesFromItsFootToItsTopAndOffersOnlyTheOpenEvents()
    {
        using var game = TestGame.Open(SceneNames.RegionSelection, arrange: stage => stage.Prefs.SetInt("Walima", 3));
        var list = game.Find("SelectionScroll").Get<ScrollView>()!;

        game.Wait(0.7f);
        // A position of 0 is the foot and 1 is the top, so the list still waits at 0.7 s and has
        // arrived by 1.4 s.
        Assert.Equal(0, list.NormalizedPosition);
        game.Wait(0.7f);
        Assert.Equal(1, list.NormalizedPosition);

        // Collects the names whose card cannot be tapped once scrolled into view, in the order of
        // WeddingEvent.All. Walima was given a stored value above, so it must not be among them.
        Assert.Equal(
            ["Haldi", "Sangeet", "Mehandi", "Barat", "Shower"],
            WeddingEvent.All.Select(card => card.Name).Where(name => !game.CanTap(game.ScrollTo($"{name}/Card_Btn"))));
    }

    [Fact]
    public void TheListFadesInSightAndRestsAfterEveryMoveWhereNoNameButtonOrFaceIsCut()
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);
        var list = game.Find("SelectionScroll").Get<ScrollView>()!;
        Assert.All(["Heading", "Indian", "European", "Dock"], cover => Assert.False(TestGame.Overlap(list.Node, game.Find(cover)), $"{cover} hides an edge of the list"));
        // Lets the opening glide end, since it would mix with the first move.
        game.Wait(1.5f);

        var middle = TestGame.MiddleOf(list.Node);
        // Moves the pointer from half the distance below the middle to half above it, which takes
        // the list down. Negative rows swap the ends and take it back up.
        void Drag(float rows, float speed)
        {
            game.PressAt(middle - new Vector2(0, rows * RowLength / 2));
            game.MoveTo(middle + new Vector2(0, rows * RowLength / 2), speed);
            game.Release();
        }
        // The order matters: the offsets expected below assume that these moves follow one another
        // from the top.
        var moves = new (string Name, Action Make)[]
        {
            ("a fling down the list", () => Drag(0.6f, speed: 30)),
            ("another", () => Drag(0.6f, speed: 30)),
            ("a slow drag of a third of a row", () => Drag(0.33f, speed: 2)),
            ("a slow drag of two thirds of a row", () => Drag(0.67f, speed: 2)),
            ("a notch of the wheel", () => game.Stage.Input.Wheel(middle, -1)),
            ("a fling to the end", () => Drag(1, speed: 60)),
            ("a fling back", () => Drag(-0.6f, speed: 30)),
            ("two notches back", () => game.Stage.Input.Wheel(middle, 2)),
            ("a press on the list while it settles", () => { Drag(0.6f, speed: 30); game.TapAt(middle); }),
        };
        var rests = new List<float>();
        foreach (var (name, make) in moves)
        {
            make();
            game.Wait(1.5f);
            rests.Add(list.Offset);
            // The offset must equal a resting place exactly; one that is merely close fails.
            Assert.True(list.RestingPlaces.Contains(list.Offset), $"After {name} the list rests at {list.Offset}");
            Assert.Empty(LayoutCheck.CutHere(list));
            foreach (var picture in list.Content.Descendants().Where(node => node.Name == "Picture" && TestGame.Overlap(node, list.Node)))
            {
                // World y grows upwards, so an area's Bottom is its upper edge on screen. For a
                // picture from y = 0 to 10 the face runs from 9.7 down to 7, and an edge of the
                // list strictly between the two would cut it.
                var (card, edges) = (TestGame.AreaOf(picture), TestGame.AreaOf(list.Node));
                var face = (Top: card.Bottom - card.Height * FaceBand.Top, Bottom: card.Bottom - card.Height * FaceBand.Bottom);
                Assert.False(new[] { edges.Top, edges.Bottom }.Any(edge => edge > face.Bottom && edge < face.Top), $"After {name} an edge of the list cuts a face");
            }
        }

        // A flick or a notch moves on by a row, a slow drag goes to the nearer row, and the end is a resting place too.
        var row = RowLength * Canvas.UnitsPerWorldUnit;
        // A row is 730 canvas units, so the first offsets are 730, 1460, 1460, 2190 and 2920. The
        // third repeats the second because a drag of a third of a row falls back.
        Assert.Equal([row, 2 * row, 2 * row, 3 * row, 4 * row, list.MaxOffset], rests[..6]);
        // For the two moves back from the end only the direction is checked here; the loop has
        // already checked that they stop at resting places.
        Assert.True(rests[6] < rests[5] && rests[7] < rests[6], "The list would not go back");
    }

    [Theory]
    [InlineData("Card_Btn")]
    [InlineData("Play_Btn")]
    public void ACardOpensTheVersusIntroForItsEventAndShutsTheOthers(string button)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);

        game.TapEvent("Party", button);
        // The tap shuts the other controls at once, before the scene changes.
        Assert.False(game.CanTap("Back_Btn"));
        game.WaitForScene(SceneNames.Versus, seconds: 0.25f);

        Assert.Equal(("Party", null), (GameManager.Instance.ThemeName, GameManager.Instance.RegionName));
    }

    [Theory]
    [InlineData("Back_Btn", "SelectionScene")]
    [InlineData("LeftRight_Btn", "LeftRight")]
    [InlineData("Voting_Btn", "VotingScene")]
    public void TheOtherWaysOutGoThroughTheLoadingScreen(string button, string route)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);

        game.Tap(button);
        game.WaitForScene(SceneNames.Loading, seconds: 0.25f);

        Assert.Equal(route, GameManager.Instance.SceneName);
    }

    /// <summary>
    /// A first unlock stores 1, while a value of 3 that is already there must not be lowered to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void OnlyAWatchedVideoUnlocksACardForGoodAndItKeepsTheRewardStages(int stages, int stored)
    {
        using var game = TestGame.Open(SceneNames.RegionSelection);
        game.TapEvent("Haldi", "Video_Btn");
        game.SkipVideo();
        // Skipping the video must leave no key behind and the card shut.
        Assert.False(game.Prefs.Has("Haldi") || game.CanTap("Haldi/Card_Btn"));

        game.Prefs.SetInt("Haldi", stages);
        game.TapEvent("Haldi", "Video_Btn");
        game.WatchVideo();
        // One frame lets the reward reach the card before it is checked.
        game.Step();
        Assert.True(game.CanTap("Haldi/Play_Btn"));

        // A restarted game shows that the unlock was saved and not merely held by the open scene.
        using var later = game.Restart(SceneNames.RegionSelection);
        later.TapEvent("Haldi");
        Assert.Equal(stored, later.Prefs.GetInt("Haldi"));
    }
}
