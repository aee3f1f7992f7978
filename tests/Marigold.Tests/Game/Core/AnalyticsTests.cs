/*
 * Covers the path of an analytics event from the game's milestones to a client. Two tests run a
 * game on an empty scene and read the events its host recorded; the third writes straight to the
 * local file client in a temporary folder.
 */
using System.Text.Json.Nodes;
using Marigold.Game.Core.Analytics;
using Marigold.Testing;

namespace Marigold.Tests.Game.Core;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsKeepTheirSpellingsAndTheIndianOnesSendNothing()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);

        Milestones.Started("Reception");
        Milestones.Started("Haldi");
        Milestones.Completed("Engagement");

        // Strings are compared letter for letter, "enagement_end" included, so tidying a spelling
        // breaks this test. Haldi leaves no entry between the other two.
        Assert.Equal([("reception_start", "lehnga_start", "started"), ("enagement_end", "enagement_end", "completed")], game.Host.Events);
    }

    [Fact]
    public void EventsAreDroppedUntilTheClientSaysItIsUsable()
    {
        // Nothing completes this task, so the client's status stays pending for the whole test.
        var host = new RecordingHost { AnalyticsStatus = new TaskCompletionSource<int>().Task };
        using var game = new TestGame(new GameSetup { Scene = TestGame.EmptyScene, Host = host });

        FirebaseAnalytics.LogEvent("early");

        Assert.Empty(host.Events);
    }

    [Fact]
    public void TheLocalFileHoldsWholeLinesWithinItsLimit()
    {
        using var folder = new TemporaryFolder();
        var client = new LocalAnalyticsClient(folder.Path, new ManualClock(), Serilog.Core.Logger.None, sizeLimit: 500);

        // Forty events cannot fit in 500 bytes, so the limit is sure to be reached.
        for (var i = 0; i < 40; i++)
            client.LogEvent($"event{i}", "step", "started");

        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        // The newest event must be in the current file, and parsing its last line shows that it
        // was written whole.
        var last = JsonNode.Parse(File.ReadLines(folder["analytics.jsonl"]).Last())!;
        Assert.Equal(("event39", "started"), ((string?)last["event"], (string?)last["parameters"]!["step"]));
    }
}
