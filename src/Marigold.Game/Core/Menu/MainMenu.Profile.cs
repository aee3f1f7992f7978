/*
 * Connects the profile card, its name field and the avatar picker with the saved Profile. A typed
 * name is stored when editing ends, but a tapped portrait waits in AvatarName until AvatarConfirm
 * saves it. ShowProfile copies the saved values to the screen, and ShowAvatar keeps the menu icon,
 * the card's portrait and the bride on the same avatar. MenuLayout must fill the properties before
 * the first frame, because ShowProfile uses them then.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.Menu;

// The profile card, its name field and the avatar picker.
public sealed partial class MainMenu
{
    private const float PanelSeconds = 0.6f;

    /// <summary>The avatar tapped since the picker opened.</summary>
    private string? AvatarName;

    internal Image IconProfile { get; set; } = null!;

    /// <summary>The bride in the courtyard, who wears the look of the player's portrait.</summary>
    internal Figure Bride { get; set; } = null!;

    internal ProfileCard ProfilePanel { get; set; } = null!;

    internal Dialog ErrorPanel { get; set; } = null!;

    internal AvatarPicker Picker { get; set; } = null!;

    private TextField EditField => ProfilePanel.EditField;

    public void ProfileBtn()
    {
        SoundObj.Play(MenuSound.OpenPanel);
        ProfilePanel.Dialog.Open(PanelSeconds);
    }

    public void Cross_Profile()
    {
        // Ends the edit before the card closes, so the field is not left in editing behind a
        // closed panel.
        EndEdit();
        SoundObj.Play(MenuSound.ClosePanel);
        ProfilePanel.Dialog.Close(PanelSeconds);
    }

    public void NameInput() => EditField.BeginEdit();

    public void EndEdit() => EditField.EndEdit();

    public void OnEndedit_fun()
    {
        if (Profile.IsBlank(EditField.Text))
        {
            SoundObj.Play(MenuSound.Notice);
            ErrorPanel.Open(PanelSeconds);
            // A blank entry is never stored; the field goes back to the last saved name while the
            // notice is open.
            EditField.Text = Profile.Name;
        }
        else
        {
            Profile.Name = EditField.Text;
        }
        if (Profile.Name.Length is 9 or 10)
            Log.Debug("{Length}", Profile.Name.Length);
    }

    public void OkError_Btn()
    {
        SoundObj.Play(MenuSound.NoticeOk);
        ErrorPanel.Close(seconds: 0);
    }

    public void AvatarBtn()
    {
        SoundObj.Play(MenuSound.OpenPicker);
        Picker.AvatarScroll.Offset = 0;
        // With a duration of 0 this is a jump rather than a glide, and the picker opens 0.06
        // seconds later, once the list has had time to take its position.
        AutoScroll(Picker.AvatarScroll, 0, 1, 0);
        After(0.06f, () => Picker.Dialog.Open(PanelSeconds));
    }

    public Sequence AutoScroll(ScrollView scrollView, float startPosition, float endPosition, float duration) =>
        Run(scrollView.AutoScroll(startPosition, endPosition, duration));

    public void ChangeAvatar_Btn(string id)
    {
        SoundObj.Play(MenuSound.PickAvatar);
        AvatarName = id;
        Log.Debug("{Avatar}", id);
        Picker.Mark(id);
    }

    public void AvatarConfirm()
    {
        SoundObj.Play(MenuSound.Confirm);
        // Confirming without having tapped a portrait saves nothing and simply closes the picker.
        if (AvatarName is not null)
        {
            Profile.Avatar = AvatarName;
            ShowAvatar();
        }
        // Must come after the save, since Cross_Avatar sets AvatarName to null.
        Cross_Avatar();
    }

    public void Cross_Avatar()
    {
        SoundObj.Play(MenuSound.ClosePanel);
        AvatarName = null;
        Picker.Dialog.Close(PanelSeconds);
        // Waits out the closing time of 0.6 seconds before marking the saved avatar again, so an
        // abandoned choice does not visibly jump back. After a confirm the saved avatar is the new
        // one, and its mark stays.
        After(PanelSeconds, AvatarCondition);
    }

    public void AvatarCondition() => Picker.Mark(Profile.Avatar);

    private void ShowProfile()
    {
        EditField.Text = Profile.Name;
        ShowAvatar();
        AvatarCondition();
        ProfilePanel.Wins.Show(Profile.Wins);
        ProfilePanel.HighScore.Show(Profile.HighScore);
        ProfilePanel.GamesPlayed.Show(Profile.GamesPlayed);
    }

    private void ShowAvatar()
    {
        IconProfile.Sprite = ProfilePanel.Portrait.Sprite = Avatars.Load(Profile.Avatar);
        Bride.Look = Avatars.LookOf(Profile.Avatar);
    }
}
