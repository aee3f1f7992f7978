/*
 * Builds the command line of the developers' tools and runs the command that the arguments name.
 * Options and arguments are declared first and then handed to the commands that take them;
 * SetAction ties a command to the method that does its work and reads the parsed values for it.
 * One option object may serve several commands, as the folder and the name filter do. What Invoke
 * returns is the program's exit code.
 */
using System.CommandLine;
using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Game;
using Marigold.Testing;
using Marigold.Tools.Bench;
using Marigold.Tools.Crash;
using Marigold.Tools.Sheets;
using Marigold.Tools.Soak;
using Marigold.Tools.Sounds;
using Marigold.Tools.Tours;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write" };
var only = new Option<string>("--only") { Description = "Only those whose name contains this text", DefaultValueFactory = _ => "" };
var width = new Option<int>("--width") { Description = "Width of each picture in pixels", DefaultValueFactory = _ => 540 };
// It has no default, so leaving it out gives null, which Shots.Write can tell apart from any
// height that was typed.
var height = new Option<int?>("--height") { Description = "Height of each picture in pixels, for a window that is not 9:16" };

var shots = new Command("shots", "Play the game headless and write a picture of every screen and panel") { folder, only, width, height };
shots.SetAction(line => Shots.Write(Created(line), line.GetRequiredValue(only), line.GetValue(width), line.GetValue(height)));

// A second option of the same name, because a sheet's pictures default to 240 pixels and not 540.
// A value is looked up by the option object, so an action must read the one its own command was
// given.
var cellWidth = new Option<int>("--width") { Description = "Width of each picture in pixels", DefaultValueFactory = _ => 240 };
var sheet = new Command("sheet", "Write contact sheets of the wardrobe, portraits, cards and random looks") { folder, only, cellWidth };
sheet.SetAction(line => ContactSheets.Write(Created(line), line.GetRequiredValue(only), line.GetValue(cellWidth)));

var sounds = new Command("sounds", "Write every track and effect as WAV") { folder };
sounds.SetAction(line => SoundExport.Write(new SoundLibrary(Path.Combine(AssetCatalog.DefaultFolder, "sound"), Serilog.Core.Logger.None), Created(line)));

var bench = new Command("bench", "Play every screen at 540x960 on the CPU and print its frame times") { only };
bench.SetAction(line => Benchmark.Run(line.GetRequiredValue(only)));

var rounds = new Option<int>("--rounds") { Description = "How many times to launch each", DefaultValueFactory = _ => 3 };
var sample = new Option<double>("--seconds") { Description = "How long to sample the processor on each screen", DefaultValueFactory = _ => 5 };
var size = new Option<string>("--size") { Description = "The windows' size", DefaultValueFactory = _ => "540x960" };
var software = new Option<bool>("--software") { Description = "Have the game draw on the CPU" };
var opengl = new Option<bool>("--opengl") { Description = "Have the game draw with OpenGL, even where that is drawn in software" };
var window = new Command("window", "Launch the game's window and an empty one on the same stack, and compare their processor use and time to the first picture")
{
    rounds, sample, size, software, opengl,
};
// Runs as part of parsing, so the clash is reported before anything is launched. Without it the
// choice below would take --software and silently drop --opengl.
window.Validators.Add(result =>
{
    if (result.GetValue(software) && result.GetValue(opengl))
        result.AddError("--software and --opengl ask for opposite things.");
});
// The option becomes the switch text that is passed on to the game; null means that no switch is
// passed.
window.SetAction(line => WindowBench.Run(line.GetValue(rounds), line.GetValue(sample), line.GetRequiredValue(size),
    line.GetValue(software) ? "--software" : line.GetValue(opengl) ? "--opengl" : null));

var seed = new Option<int>("--seed") { Description = "Which random play-through", DefaultValueFactory = _ => 1 };
var minutes = new Option<int>("--minutes") { Description = "How much game time to play", DefaultValueFactory = _ => 30 };
var soak = new Command("soak", "Play at random, headless, and fail on any error, wrong payment or dead end") { seed, minutes };
soak.SetAction(line => SoakRun.Run(line.GetValue(seed), line.GetValue(minutes)));

var times = new Option<int>("--times") { Description = "How many processes to kill", DefaultValueFactory = _ => 100 };
var crash = new Command("crash", "Kill a process that is saving, again and again, and check what it leaves") { times };
crash.SetAction(line => CrashTrial.Run(line.GetValue(times)));
// CrashTrial.Run starts its child by this same constant, so the two names cannot drift apart.
// Hidden keeps the command out of the help.
var victim = new Command(CrashTrial.VictimCommand) { Hidden = true, Arguments = { folder } };
victim.SetAction(line => CrashTrial.SaveUntilKilled(Created(line)));

var recordAssets = new Command(AssetRecorder.Command) { Hidden = true };
recordAssets.SetAction(_ => AssetRecorder.Record(TestGame.Open(TestGame.EmptyScene).Stage));

return new RootCommand("Tools for the developers of Marigold & Lace") { shots, sheet, sounds, bench, window, soak, crash, victim, recordAssets }.Parse(args).Invoke();

// Missing parent folders are made too, and a folder that exists is kept with its contents. The
// path comes back absolute.
string Created(ParseResult line) => Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
