using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marigold.Tests.Program;

public sealed class TerminalTests
{
    private const string Silent = "Running silent";

    /// <summary>ALSA without a sound card complains on standard error from inside SDL; the game plays on in silence and says so in its log only.</summary>
    [SkippableFact]
    public async Task WithoutASoundCardTheTerminalStaysQuiet()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out _), "ALSA is not installed");
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["alsa.conf"], "");
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Marigold"), ["--data-dir", folder.Path, "--size", "180x320", "--seed", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        // A configuration with no devices in it is a machine without a sound card, wherever the test runs.
        info.Environment["ALSA_CONFIG_PATH"] = folder["alsa.conf"];
        info.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        info.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var game = Process.Start(info)!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        var log = folder["marigold.log"];
        for (var tries = 0; tries < 300 && !game.HasExited && !(File.Exists(log) && Read(log).Contains(Silent, StringComparison.Ordinal)); tries++)
            await Task.Delay(50);
        game.Kill();
        await game.WaitForExitAsync();

        Assert.Contains(Silent, Read(log));
        Assert.Equal("", await output + await errors);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
