/*
 * Stacks the settings panel from the top down: three switches, then a divider and a button for
 * each link that has an address. AddTo filters the links first, because their count sets the
 * panel's height, and then places each row through Next, which keeps a running top edge. The
 * dialog and the switches are handed to the menu.
 */
namespace Marigold.Game.Core.Menu;

/// <summary>Builds the settings panel, as tall as its switches and the links that have an address need.</summary>
internal static class SettingsLayout
{
    private const float RowWidth = 720;
    private const float SwitchPitch = 164;
    private const float LinkPitch = 140;
    private const float DividerHeight = 70;

    public static void AddTo(Node canvas, MainMenu menu)
    {
        var settings = GameOptions.Current.Settings;
        var links = new (Uri? Address, string Name, string Text, string Glyph, Tone Tone, Action Open)[]
        {
            (settings.StorePageUrl, "Rate_Btn", "Rate us", "star", Tone.Marigold, menu.Rateus),
            (settings.DeveloperPageUrl, "MoreGames_Btn", "More games", "grid", Tone.Rose, menu.MoreGames_fun),
            (settings.PrivacyPolicyUrl, "Privacy_Btn", "Privacy policy", "shield", Tone.Plum, menu.privacyPolicy),
        }.Where(link => link.Address is not null).ToList();

        // The 220 is 130 above the first row and 90 below the last. Three links give 220 + 492 +
        // 70 + 420 = 1202; with none the divider goes too, which gives 712.
        var height = 220 + 3 * SwitchPitch + (links.Count > 0 ? DividerHeight + links.Count * LinkPitch : 0);
        menu.SettingPanel = Dialog.AddTo(canvas, "SettingPanel", "Settings", 880, height, menu.SettingCross_Btn, openScale: 1.3f);
        var (panel, top) = (menu.SettingPanel.Content, height / 2 - 130);

        menu.GB_Music = AddSwitch(panel, "Music", PlaySound.MusicOffKey, Next(SwitchPitch), menu.MusicOnOff);
        menu.GB_Sound = AddSwitch(panel, "Sound", PlaySound.EffectsOffKey, Next(SwitchPitch), menu.SoundOnOff);
        menu.GB_Vibration = AddSwitch(panel, "Vibration", PlaySound.VibrationOffKey, Next(SwitchPitch), menu.VibrationOnOff);
        if (links.Count > 0)
            panel.AddImage("Divider", "kit/divider", 0, Next(DividerHeight), 600, 50);
        foreach (var link in links)
            panel.AddButton(link.Name, link.Text, link.Glyph, link.Tone, 0, Next(LinkPitch), 560, 124, link.Open);

        // Moves the running edge down by one row and returns that row's middle, so the calls must
        // come in the order of the rows on screen. At a height of 1202 the edge starts at 471; the
        // first switch takes it to 307 and sits at 389, the second sits at 225.
        float Next(float rowHeight) => (top -= rowHeight) + rowHeight / 2;
    }

    /// <summary>A whole row takes the tap, but only its switch swells and sinks, so that the rows stay lined up under the pointer.</summary>
    private static SettingSwitch AddSwitch(Node panel, string name, string key, float y, Action onClick)
    {
        var row = panel.AddChild("GB_" + name, 0, y, RowWidth, 150);
        row.Add(new Image(Sprite.Load("kit/card")));
        // The name also picks the drawing, so "Music" needs a glyphs/music.
        row.AddImage("Disc", Tone.Rose.Paint("kit/button-round"), -272, 0, 104, 104).Node.AddImage("Glyph", "glyphs/" + name.ToLowerInvariant(), 0, 5, 54, 54);
        row.AddLabel("Text", name, Lettering.Heading(48).Left(), -40, 2, 310, 70);
        var knob = row.AddChild("Switch", 236, 0, 180, 96);
        row.Add(new Button(onClick) { Face = knob });
        // The off look starts hidden whatever is stored, so a switch that is off looks on until
        // its Refresh runs.
        return row.Add(new SettingSwitch(key, AddLook("On"), AddLook("Off").Hide()));

        Node AddLook(string look) => knob.AddImage(look, "kit/switch-" + look.ToLowerInvariant(), 0, 0, 180, 96).Node;
    }
}
