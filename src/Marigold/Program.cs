using Marigold;

return args is [Marigold.Game.ArtRecorder.Command] ? Launcher.RecordArt() : CommandLine.Run(args, Launcher.Launch);
