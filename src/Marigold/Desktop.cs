using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Marigold.Engine.Scenes;
using static SDL.SDL3;

namespace Marigold;

/// <summary>The desktop the game runs on. Ctrl+C and SIGTERM become a request to quit, so the game saves on its way out.</summary>
internal sealed class Desktop : IPlatform, IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool quitting;
    private volatile bool signalled;

    public Desktop()
    {
        signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            signalled = true;
            Quit();
        }));
    }

    public bool Quitting => quitting;

    /// <summary>Whether the system, rather than the player, asked the game to quit.</summary>
    public bool Signalled => signalled;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public bool OpenBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Quit() => quitting = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
}
