using System.CommandLine;
using Marigold.Engine.Audio;
using Marigold.Engine.Drawing;
using Marigold.Game;
using Marigold.Testing;
using Marigold.Tools.Bench;
using Marigold.Tools.Crash;
using Marigold.Tools.Sheets;
using Marigold.Tools.Sounds;
using Marigold.Tools.Tours;

var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write" };
var only = new Option<string>("--only") { Description = "Only those whose name contains this text", DefaultValueFactory = _ => "" };
var width = new Option<int>("--width") { Description = "Width of each picture in pixels", DefaultValueFactory = _ => 540 };

var shots = new Command("shots", "Play the game headless and write a picture of every screen and panel") { folder, only, width };
shots.SetAction(line => Shots.Write(Created(line), line.GetRequiredValue(only), line.GetValue(width)));

var sheet = new Command("sheet", "Write contact sheets of the wardrobe, portraits, cards and random looks") { folder, only };
sheet.SetAction(line => ContactSheets.Write(Created(line), line.GetRequiredValue(only)));

var sounds = new Command("sounds", "Write every track and effect as WAV") { folder };
sounds.SetAction(line => SoundExport.Write(new SoundLibrary(Path.Combine(AssetCatalog.DefaultFolder, "sound"), Serilog.Core.Logger.None), Created(line)));

var bench = new Command("bench", "Play every screen at 540x960 on the CPU and print its frame times") { only };
bench.SetAction(line => Benchmark.Run(line.GetRequiredValue(only)));

var times = new Option<int>("--times") { Description = "How many processes to kill", DefaultValueFactory = _ => 100 };
var crash = new Command("crash", "Kill a process that is saving, again and again, and check what it leaves") { times };
crash.SetAction(line => CrashTrial.Run(line.GetValue(times)));
var victim = new Command(CrashTrial.VictimCommand) { Hidden = true, Arguments = { folder } };
victim.SetAction(line => CrashTrial.SaveUntilKilled(Created(line)));

var recordArt = new Command(ArtRecorder.Command) { Hidden = true };
recordArt.SetAction(_ => ArtRecorder.Record(TestGame.Open(TestGame.EmptyScene).Stage));

return new RootCommand("Tools for the developers of Marigold & Lace") { shots, sheet, sounds, bench, crash, victim, recordArt }.Parse(args).Invoke();

string Created(ParseResult line) => Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
