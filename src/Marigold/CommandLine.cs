/*
 * Turns the program's arguments into LaunchOptions, passes them to the launch callback and returns
 * the exit code. Run tries ReadPlainly first, a loop over the arguments; only when that gives null
 * does Parse build the System.CommandLine options and read the same arguments again from the
 * start. Both ways check values with the same Folder, Size and Number helpers and fill gaps with
 * the same defaults. A switch that only Parse knows still works, but always takes the slower way.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.CompilerServices;
using Marigold.Game;
using SkiaSharp;

namespace Marigold;

/// <summary>The program's switches.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The exit code when the parser reports an error, in which case launch is not called.
    /// </summary>
    private const int BadUsage = 2;
    /// <summary>
    /// Both limits are themselves allowed, and the help and error text for the size quote them.
    /// </summary>
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;
    /// <summary>
    /// These must stay constants, as ReadPlainly matches them in patterns and case labels.
    /// </summary>
    private const string DataDirSwitch = "--data-dir", SceneSwitch = "--scene", SizeSwitch = "--size", SeedSwitch = "--seed";
    private const string SoftwareSwitch = "--software", OpenGlSwitch = "--opengl", OfflineSwitch = "--offline";

    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var scenes = MarigoldGame.Scenes.Select(scene => scene.Name).ToList();
        return ReadPlainly(args, scenes) is { } plain ? launch(plain) : Parse(args, scenes, launch);
    }

    /// <summary>Kept apart from <see cref="Run"/> so that the parser's library is only loaded when the switches need it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Parse(string[] args, List<string> scenes, Func<LaunchOptions, int> launch)
    {
        var dataDir = Option(DataDirSwitch, "DIR", "Where the saved game, settings and log are kept (default: the user's application-data folder)", "a folder", Folder);
        var scene = Option(SceneSwitch, "NAME", $"Open this scene first: {string.Join(", ", scenes)}", $"one of {string.Join(", ", scenes)}",
            text => scenes.Contains(text) ? text : null);
        var size = Option(SizeSwitch, "WxH", "The window's size (default: as large as fits the screen)", $"a size such as 540x960, with sides from {SmallestSide} to {LargestSide}", Size);
        var seed = Option(SeedSwitch, "N", "Make every random draw repeatable", "a whole number", Number);
        var software = new Option<bool>(SoftwareSwitch) { Description = "Draw on the CPU instead of with OpenGL" };
        var openGl = new Option<bool>(OpenGlSwitch) { Description = "Draw with OpenGL even where it is drawn in software" };
        var offline = new Option<bool>(OfflineSwitch) { Description = "Behave as though there were no internet" };

        var command = new RootCommand($"{MarigoldGame.Title}: dress the bride for two wedding seasons.") { dataDir, scene, size, seed, software, openGl, offline };
        command.Validators.Add(result =>
        {
            if (result.GetValue(software) && result.GetValue(openGl))
                result.AddError($"{SoftwareSwitch} and {OpenGlSwitch} cannot both be given.");
        });
        // A switch that was not given comes out as null, not zero, because the size and seed
        // options are built on nullable types.
        command.SetAction(line => launch(new LaunchOptions(
            line.GetValue(dataDir) ?? DefaultDataFolder(), line.GetValue(scene), line.GetValue(size), line.GetValue(seed),
            Choice(line.GetValue(software), line.GetValue(openGl)), line.GetValue(offline))));

        var parsed = command.Parse(args);
        // Only the first error is printed, to keep the message to one line.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }

    /// <summary>
    /// Reads switches written plainly and with good values, which is how they nearly always come, without the parser:
    /// it takes longer to start than the window does to open. Null for anything else, which the parser then explains.
    /// </summary>
    private static LaunchOptions? ReadPlainly(string[] args, List<string> scenes)
    {
        string? dataDir = null, scene = null;
        SKSizeI? size = null;
        int? seed = null;
        var (software, openGl, offline) = (false, false, false);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is SoftwareSwitch or OpenGlSwitch or OfflineSwitch)
            {
                // A reference to the matching flag, so that one test catches a repeat of any of
                // the three and hands it to the parser.
                ref var given = ref args[i] == SoftwareSwitch ? ref software : ref args[i] == OpenGlSwitch ? ref openGl : ref offline;
                if (given)
                    return null;
                given = true;
                continue;
            }
            // Every other switch needs a value. One that starts with a dash, as in "--seed -5", is
            // left to the parser, and so is "--help".
            if (i + 1 == args.Length || args[i + 1].StartsWith('-'))
                return null;
            // Moves on to the value, so the switch is now at i - 1 and the loop's own step passes
            // both.
            var value = args[++i];
            switch (args[i - 1])
            {
                case DataDirSwitch when dataDir is null && Folder(value) is { } folder:
                    dataDir = folder;
                    break;
                case SceneSwitch when scene is null && scenes.Contains(value):
                    scene = value;
                    break;
                case SizeSwitch when size is null && Size(value) is { } asked:
                    size = asked;
                    break;
                case SeedSwitch when seed is null && Number(value) is { } number:
                    seed = number;
                    break;
                // Reached by an unknown switch, a bad value or a switch given twice, since each
                // case wants its variable still null.
                default:
                    return null;
            }
        }
        // Both drawing switches together go to the parser, whose validator words the error.
        return software && openGl ? null : new LaunchOptions(dataDir ?? DefaultDataFolder(), scene, size, seed, Choice(software, openGl), offline);
    }

    private static DrawingChoice Choice(bool software, bool openGl) => software ? DrawingChoice.Cpu : openGl ? DrawingChoice.OpenGl : DrawingChoice.Best;

    /// <summary>
    /// The folder need not exist yet, but an existing file is refused. A relative path is taken
    /// from the current directory.
    /// </summary>
    private static string? Folder(string text) => string.IsNullOrWhiteSpace(text) || File.Exists(text) ? null : Path.GetFullPath(text);

    /// <summary>
    /// "540x960" gives two sides; "540x960x2" gives three parts and "100x960" a side below the
    /// limit, so both give null.
    /// </summary>
    private static SKSizeI? Size(string text) =>
        text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height ? new SKSizeI(width, height) : null;

    /// <summary>
    /// DoNotVerify gives the path even where the folder has not been created yet.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "MarigoldAndLace");

    /// <summary>
    /// The same in every locale. A number beyond the range of int, such as 3000000000, gives null.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int? Side(string text) => Number(text) is >= SmallestSide and <= LargestSide and var side ? side : null;

    /// <param name="parse">Gives null for text that is not what is expected.</param>
    private static Option<T?> Option<T>(string name, string valueName, string description, string expected, Func<string, T?> parse)
    {
        // Exactly one argument is what lets the parser below read the first token without
        // checking.
        return new(name) { HelpName = valueName, Description = description, Arity = ArgumentArity.ExactlyOne, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            // The added error, not the null, is what keeps the game from launching.
            if (value is null)
                result.AddError($"{name} takes {expected}, not '{text}'.");
            return value;
        }
    }
}
