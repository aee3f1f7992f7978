/*
 * Builds the profile panel on a canvas and keeps hold of the parts whose content changes. The
 * constructor does all the work: it lays out the card and ties its buttons and name field to the
 * menu's handlers. It reads nothing from the stored profile, so the portrait, name and figures
 * have to be set through the properties.
 */
namespace Marigold.Game.Core.Menu;

/// <summary>The panel with the player's portrait, name and record.</summary>
internal sealed class ProfileCard
{
    public ProfileCard(Node canvas, MainMenu menu)
    {
        Dialog = Dialog.AddTo(canvas, "ProfilePanel", "Profile", 880, 1280, menu.Cross_Profile, openScale: 0.9f);
        var card = Dialog.Content;

        var avatar = card.AddBareButton("Avatar_Btn", 0, 320, 400, 400, menu.AvatarBtn).Face!;
        Portrait = avatar.AddPortrait("Portrait", null, 0, 0, 400);
        // The badge rides on the portrait, so that the two read as one control that opens the picker.
        avatar.AddRoundButton("ChangeAvatar_Btn", "swap", Tone.Peacock, 160, -135, menu.AvatarBtn);

        var field = card.AddImage("EditField", "kit/field", -66, 35, 580, 120).Node;
        // The limit is the one that Profile.Name cuts to on reading, so a name that fits here
        // comes back whole.
        EditField = field.Add(new TextField(field.AddLabel("Text", "", Lettering.Heading(52), 0, 0, 510, 80), Profile.LongestName));
        EditField.EditEnded += menu.OnEndedit_fun;
        card.AddRoundButton("EditName_Btn", "edit", Tone.Rose, 300, 33, menu.NameInput);

        card.AddImage("Divider", "kit/divider", 0, -72, 600, 50);
        Wins = AddRecord("Wins", "Contests won", "kit/trophy", -185);
        HighScore = AddRecord("HighScore", "Best score", "kit/crown", -335);
        GamesPlayed = AddRecord("GamesPlayed", "Contests played", "icons/dress", -485);
        AvatarPicker.PrepareUnder(card);

        // Rows stand 150 apart and are 140 tall, which leaves a gap of 10. The label returned is
        // the figure in the pill, not the caption.
        Label AddRecord(string name, string caption, string icon, float y)
        {
            var row = card.AddImage(name, "kit/card", 0, y, 720, 140).Node;
            row.AddImage("Icon", icon, -280, 2, 96, 96);
            row.AddLabel("Caption", caption, Lettering.Heading(40).Left(), -40, 2, 340, 60);
            return row.AddPill("Number", "", 235, 0, 190);
        }
    }

    public Dialog Dialog { get; }

    public Image Portrait { get; }

    public TextField EditField { get; }

    public Label Wins { get; }

    public Label HighScore { get; }

    public Label GamesPlayed { get; }
}
