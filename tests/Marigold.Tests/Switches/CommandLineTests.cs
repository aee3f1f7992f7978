/*
 * Runs the command line with a callback in place of the game, which captures the parsed options.
 * Good switches must reach the callback with the right values; bad ones must end in the usage exit
 * code and a message on standard error, with the callback never called.
 */
using SkiaSharp;

namespace Marigold.Tests.Switches;

public sealed class CommandLineTests
{
    private const int BadUsage = 2;

    [Theory]
    [InlineData(new[] { "--size", "540x960", "--seed", "7", "--software" }, "540x960", 7, "Cpu", false, null)]
    [InlineData(new[] { "--size=540x960", "--seed:7", "--software" }, "540x960", 7, "Cpu", false, null)]
    [InlineData(new[] { "--offline", "--scene", "CakeScene", "--opengl" }, null, null, "OpenGl", true, "CakeScene")]
    [InlineData(new[] { "--opengl", "--opengl" }, null, null, "OpenGl", false, null)]
    [InlineData(new[] { "--software", "--software" }, null, null, "Cpu", false, null)]
    [InlineData(new string[0], null, null, "Best", false, null)]
    public void SwitchesReadTheSameHoweverTheyAreWritten(string[] args, string? size, int? seed, string drawing, bool offline, string? scene)
    {
        var options = Launch(args);

        Assert.NotNull(options);
        // Attribute arguments must be constants, so size and drawing are compared as text; a
        // switch left out is expected as null, "Best" or false.
        Assert.Equal((size, seed, drawing, offline, scene), (options.Size is { } asked ? $"{asked.Width}x{asked.Height}" : null, options.Seed, options.Drawing.ToString(), options.Offline, options.Scene));
        Assert.EndsWith("MarigoldAndLace", options.DataFolder);
    }

    [Fact]
    public void ADataFolderIsTakenWhole()
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(folder.Path, Launch(["--data-dir", folder.Path])?.DataFolder);
    }

    /// <summary>
    /// Repeating `--size` fails even with equal values, and `--software` clashes with `--opengl`,
    /// although either of those may be repeated.
    /// </summary>
    [Theory]
    [InlineData("--size", "5x5")]
    [InlineData("--size", "540")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--seed", "x")]
    [InlineData("--size")]
    [InlineData("--size", "540x960", "--size", "540x960")]
    [InlineData("--bogus")]
    [InlineData("--software", "--opengl")]
    public void ABadSwitchIsRefusedBeforeAnythingOpens(params string[] args)
    {
        // The error writer belongs to the whole process, so it is put back even when the assertion
        // throws.
        var error = Console.Error;
        using var told = new StringWriter();
        Console.SetError(told);
        try
        {
            Assert.Null(Launch(args, expected: BadUsage));
        }
        finally
        {
            Console.SetError(error);
        }
        Assert.EndsWith("See --help.", told.ToString().Trim());
    }

    private static LaunchOptions? Launch(string[] args, int expected = 0)
    {
        LaunchOptions? launched = null;
        // The callback returns 0, so an expected 2 can only come from `Run` itself, and a null
        // result means that the callback was not reached.
        Assert.Equal(expected, CommandLine.Run(args, options =>
        {
            launched = options;
            return 0;
        }));
        return launched;
    }
}
