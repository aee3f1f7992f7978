using Marigold;

return CommandLine.Run(args, Launcher.Launch);
