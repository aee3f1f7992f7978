namespace Marigold.Game.Core.Menu;

/// <summary>A switch over a stored flag that holds 0 for on and 1 for off.</summary>
internal sealed class SettingSwitch(string key, Node onLook, Node offLook) : Component
{
    private const int On = 0, Off = 1;

    public void Refresh() => onLook.Active = !(offLook.Active = Prefs.GetInt(key) == Off);

    /// <summary>False if the flag holds neither value, which is then left as it is.</summary>
    public bool Flip()
    {
        var stored = Prefs.GetInt(key);
        if (stored is not (On or Off))
            return false;
        Prefs.SetInt(key, stored == On ? Off : On);
        Refresh();
        return true;
    }
}
