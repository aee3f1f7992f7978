/*
 * Plays taps, drags, the wheel and typing against buttons, lists, text fields and dropdowns on one
 * canvas in an empty scene. Handlers append to the shared list clicks, so a test can check what
 * was triggered, in which order and how often. Buttons from AddButton lie on the same spot unless
 * a list arranges them, so drawing order decides which one a tap meets.
 */
using System.Numerics;
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using Marigold.Engine.Ui;
using Marigold.Game.Kit;
using Marigold.Testing;

namespace Marigold.Tests.Engine.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(TestGame.EmptyScene);
    private readonly List<string> clicks = [];
    private readonly Node canvas;

    public InputTests() => canvas = game.Stage.Scene.AddCanvas("Canvas", 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePointerGoesToTheTopmostThingThatTakesIt()
    {
        var raised = AddButton(canvas, "Raised").SetOrder(5);
        var later = AddButton(canvas, "Later");
        // It has the highest order of the three, yet being fully transparent it must let the
        // pointer through.
        AddButton(canvas, "Faded").SetOrder(9).Alpha = 0;

        game.TapAt(Vector2.Zero);
        Assert.Same(raised, game.Stage.Input.Selected);
        // A button that is switched off does not click but still covers what is beneath it, so
        // this tap adds nothing and the direct tap on the lower one is refused.
        raised.Interactable = false;
        game.TapAt(Vector2.Zero);
        Assert.Contains("covered by", Assert.Throws<PlayException>(() => game.Tap(later)).Message);
        raised.Hide();
        game.TapAt(Vector2.Zero);

        // Two entries from three taps: the one on the disabled button left none.
        Assert.Equal(["Raised", "Later"], clicks);
    }

    [Fact]
    public void APressThatLeavesTheButtonOrLosesFocusIsNoClick()
    {
        AddButton(canvas, "Button");

        game.DragFrom(Vector2.Zero, new Vector2(5, 0));
        game.PressAt(Vector2.Zero);
        // Losing focus drops the press, so the release that follows has nothing to complete.
        game.Stage.SetFocus(false);
        game.Release();

        Assert.Empty(clicks);
    }

    [Fact]
    public void ADragThatStartsOnAListsButtonScrollsGlidesOnAndDoesNotClick()
    {
        var list = AddList();

        game.Drag("Item2", new Vector2(0, 4));
        // Read at the moment of release, so that what is added in the next two seconds is the
        // glide alone.
        var released = list.Offset;
        game.Wait(2);

        Assert.Empty(clicks);
        Assert.InRange(released, 250, 350);
        Assert.True(list.Offset > released + 100);
    }

    [Fact]
    public void AListHidesWhatLiesOutsideItUntilTheWheelBringsItIn()
    {
        var list = AddList();
        Assert.False(game.CanTap("Item6"));

        game.Tap(game.ScrollTo("Item29"));

        Assert.Equal(["Item29"], clicks);
        // Item29 is the last item, and position 0 is the end of the list.
        Assert.Equal(0, list.NormalizedPosition);
    }

    [Fact]
    public void AnAutomaticScrollEndsExactlyButYieldsToThePlayer()
    {
        var list = AddList();
        list.Run(list.AutoScroll(1, 0.25f, 0.2f));
        game.Wait(1);
        Assert.Equal(0.25f, list.NormalizedPosition, 0.0001f);

        list.Run(list.AutoScroll(0, 1, 0.2f));
        // The tap lands on the list before the new scroll has moved it, so the position stays at
        // 0.25 instead of reaching 1.
        game.TapAt(Vector2.Zero);
        game.Wait(1);

        Assert.Equal(0.25f, list.NormalizedPosition, 0.0001f);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersUpToItsLimit()
    {
        var node = canvas.AddChild("Field", 0, 0, 600, 100);
        var field = node.Add(new TextField(node.AddLabel("Text", "ab", Lettering.Body(), 0, 0, 560, 80), characterLimit: 5));
        field.EditEnded += () => clicks.Add(field.Text);

        // The field has not been tapped yet, so this text goes nowhere.
        game.Type("ignored");
        game.Tap("Field");
        // The line break is dropped, and the emoji counts as one character: "ab😀cd" makes five, so
        // e and f no longer fit. Two steps left put the caret behind the emoji, Backspace removes
        // it whole, and Home and Delete take the a, leaving "bcd".
        game.Type("\n😀cdef");
        game.PressKey(EditKey.Left, times: 2);
        game.PressKey(EditKey.Backspace);
        game.PressKey(EditKey.Home);
        game.PressKey(EditKey.Delete);
        // A tap outside the field ends the edit, which raises EditEnded.
        game.TapAt(new Vector2(0, 8));

        Assert.Equal(["bcd"], clicks);
    }

    [Fact]
    public void CharactersThatNoFontHasAreKeptAndShowAsSquares()
    {
        var node = canvas.AddChild("Field", 0, 0, 600, 100);
        var field = node.Add(new TextField(node.AddLabel("Text", "", Lettering.Light(), 0, 0, 560, 80), characterLimit: 5));
        game.Tap("Field");
        // Code points that are not yet given to any letter, one of them beyond the first 65,536.
        game.Type("Я\u0378\U0002FFFD");
        Assert.Equal("Я\u0378\U0002FFFD", field.Text);

        using var typed = game.Photograph();
        // Spelling the squares out gives a picture to compare with, whatever the font's square
        // looks like.
        field.Text = "Я□□";
        using var squares = game.Photograph();
        Assert.True(typed.Bytes.SequenceEqual(squares.Bytes));
    }

    [Fact]
    public void ADropdownReportsANewChoiceAndFoldsUp()
    {
        var node = canvas.AddChild("Choice", 0, 0, 400, 100);
        node.Add(new Dropdown(node.AddLabel("Caption", "", Lettering.Body(), 0, 0, 380, 80), ["One", "Two"], Sprite.Empty)).Changed += index => clicks.Add($"{index}");

        game.Tap("Choice");
        game.Tap("Two");

        // The index counts from zero, so "Two" is 1.
        Assert.Equal(["1"], clicks);
        Assert.Equal("Two", game.TextOf("Caption"));
        Assert.False(game.Shows("Two"));
    }

    /// <summary>
    /// The click handler records the button's name, which is also the name that tests look it up
    /// by.
    /// </summary>
    private Node AddButton(Node parent, string name) => parent.AddBareButton(name, 0, 0, 200, 200, () => clicks.Add(name)).Node;

    private ScrollView AddList()
    {
        var list = canvas.AddScrollView("List", 0, 0, 300, 1000);
        for (var i = 0; i < 30; i++)
            AddButton(list.Content, $"Item{i}");
        list.Arrange(200, 200);
        return list;
    }
}
