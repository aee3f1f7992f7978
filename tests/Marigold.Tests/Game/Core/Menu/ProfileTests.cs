/*
 * Edits the player's name and avatar on the profile card and checks what is stored against what is
 * shown. The constructor opens the card, so each test starts with it in front of a fresh main
 * menu. Name tests empty the field through ClearName before typing; avatar tests pick in the
 * scrolling panel and read the marks through Marked.
 */
using Marigold.Engine.Drawing;
using Marigold.Engine.Input;
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core.Menu;

public sealed class ProfileTests : IDisposable
{
    private readonly TestGame game = TestGame.Open(SceneNames.MainMenu);

    public ProfileTests() => game.TapAndWait("Profile_Btn");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(" Zoë ", " Zoë ")]
    [InlineData("<b>Mia</b>", "<b>Mia</b>")]
    [InlineData("Wilhelmina Alexandra", "Wilhelmina A")]
    // Twelve letters as the player sees them: an emoji with its skin tone and joined part is one, and so is a conjunct with its vowel sign.
    [InlineData("Anaya 👩🏽‍🌾 Rao", "Anaya 👩🏽‍🌾 Rao")]
    [InlineData("Meera Raoo प्रिया", "Meera Raoo प्रि")]
    [InlineData("Meera Rao प्रिया शर्मा", "Meera Rao प्रिया")]
    public void ANameIsStoredAsTypedEvenWhenTheCardIsClosedOverIt(string typed, string stored)
    {
        ClearName();
        game.Type(typed);
        // Enter is not pressed, so closing the card has to store the name. Outer spaces and markup
        // are kept as typed; what is cut is length past twelve letters.
        game.TapAndWait("ProfilePanel_Cross");

        Assert.Equal(stored, game.Prefs.GetString("InputName"));
        Assert.True(game.CanTap("Play_Btn"));
    }

    /// <summary>
    /// The last row holds a no-break space, a zero-width joiner and an ideographic space, none of
    /// which draws anything.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\u00A0\u200D\u3000")]
    public void ANameWithNoLetterToSeeIsRefusedWithANotice(string typed)
    {
        ClearName();
        game.Type(typed);
        game.PressKey(EditKey.Enter);
        game.Wait(1);

        Assert.Equal(("Player10", "Player10"), (Profile.Name, game.TextOf("EditField")));
        // The notice blocks the card until it is dismissed, and the default name stays both stored
        // and shown.
        Assert.False(game.CanTap("ProfilePanel_Cross"));
        game.Tap("OkError_Btn");
        Assert.True(game.CanTap("ProfilePanel_Cross"));
    }

    [Fact]
    public void ConfirmingStoresAndShowsTheLastAvatarTapped()
    {
        game.TapAndWait("ChangeAvatar_Btn");
        game.Tap("AvatarScroll/2");
        game.Tap(game.ScrollTo("AvatarScroll/24"));
        // Marked covers the whole list, so this also shows that the earlier pick lost its mark.
        Assert.Equal(["24"], Marked());
        game.TapAndWait("AvatarConfirm_Btn");

        Assert.Equal("24", game.Prefs.GetString("AvatarSelected"));
        Assert.All(["IconProfile/Picture", "Avatar_Btn/Picture"], path => Assert.Equal("24", game.Find(path).Get<Image>()!.Sprite!.Name));
        Assert.Equal(["24"], Marked());
    }

    [Fact]
    public void TheCrossDropsThePendingPick()
    {
        game.TapAndWait("ChangeAvatar_Btn");
        game.Tap("AvatarScroll/5");
        game.TapAndWait("AvatarPanel_Cross");
        // Reopening must begin from the stored avatar. Confirming without a new pick then stores
        // 1, where a leftover 5 would show itself.
        game.TapAndWait("Avatar_Btn");
        Assert.Equal(["1"], Marked());
        game.TapAndWait("AvatarConfirm_Btn");

        Assert.Equal("1", Profile.Avatar);
    }

    private IEnumerable<string> Marked() => Avatars.Ids.Where(id => game.Find($"AvatarScroll/{id}/Mark").Active);

    private void ClearName()
    {
        game.Tap("EditName_Btn");
        // The stored name's length sets the number of presses: the default "Player10" needs eight.
        // The field must therefore still hold the stored name at this point.
        game.PressKey(EditKey.Backspace, times: Profile.Name.Length);
    }
}
