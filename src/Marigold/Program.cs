/*
 * Records assets if that command is the only argument, else launches through the command line.
 */
using Marigold;

return args is [Marigold.Game.AssetRecorder.Command] ? Launcher.RecordAssets() : CommandLine.Run(args, Launcher.Launch);
