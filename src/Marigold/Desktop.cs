using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Marigold.Engine.Scenes;
using Serilog;
using static SDL.SDL3;

namespace Marigold;

/// <summary>The desktop the game runs on. Ctrl+C and SIGTERM become a request to quit, so the game saves on its way out.</summary>
internal sealed class Desktop : IPlatform, IDisposable
{
    private readonly ILogger log;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool quitting;

    public Desktop(ILogger log)
    {
        this.log = log;
        signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Quit();
        }));
    }

    public bool Quitting => quitting;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            log.Warning("The browser could not be opened: {Reason}", SDL_GetError());
    }

    public void Quit() => quitting = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
}
