namespace Marigold.Engine.Scenes;

/// <summary>What the game asks of the desktop it runs on.</summary>
public interface IPlatform
{
    /// <summary>Whether the machine is connected to any network.</summary>
    bool HasNetwork { get; }

    /// <summary>False if no browser could be started.</summary>
    bool OpenBrowser(Uri address);

    void Quit();
}
