/*
 * Handles the settings panel: opening and closing it, its three switches and its web links. Each
 * switch goes through Flip, which plays the toggle sound and passes on the setting's answer; only
 * the music switch acts on that answer, by stopping or selecting the menu track. The links share
 * OpenLink and take their addresses from the game options.
 */
namespace Marigold.Game.Core.Menu;

// The settings panel's switches and links.
public sealed partial class MainMenu
{
    internal Dialog SettingPanel { get; set; } = null!;

    internal SettingSwitch GB_Music { get; set; } = null!;

    internal SettingSwitch GB_Sound { get; set; } = null!;

    internal SettingSwitch GB_Vibration { get; set; } = null!;

    public void Setting_Btn()
    {
        SoundObj.Play(MenuSound.OpenPanel);
        SettingPanel.Open(0.53f);
    }

    public void SettingCross_Btn()
    {
        SoundObj.Play(MenuSound.ClosePanel);
        SettingPanel.Close(PanelSeconds);
    }

    public void SetMusic_Btn()
    {
        GB_Music.Refresh();
        GB_Sound.Refresh();
        GB_Vibration.Refresh();
    }

    public void MusicOnOff()
    {
        // When the flip answers false, the music is left as it is.
        if (!Flip(GB_Music))
            return;
        Log.Debug("music {On}", PlaySound.isStopTheMusic ? 0 : 1);
        if (PlaySound.isStopTheMusic)
            PlaySound.Instance.Music.Stop();
        else
            PlaySound.Instance.Select(MusicTrack.Menu);
    }

    public void SoundOnOff() => Flip(GB_Sound);

    public void VibrationOnOff() => Flip(GB_Vibration);

    public void Rateus() => OpenLink(GameOptions.Current.Settings.GamePageUrl);

    public void privacyPolicy() => OpenLink(GameOptions.Current.Settings.PrivacyPolicyUrl);

    public void MoreGames_fun() => OpenLink(GameOptions.Current.Settings.DeveloperPageUrl);

    private bool Flip(SettingSwitch setting)
    {
        SoundObj.Play(MenuSound.Toggle);
        return setting.Flip();
    }

    private void OpenLink(Uri? address)
    {
        SoundObj.Play(MenuSound.Link);
        // A missing address is passed on as null. AbsoluteUri throws on a relative Uri, so a
        // configured address has to be absolute.
        Stage.OpenLink(address?.AbsoluteUri);
    }
}
