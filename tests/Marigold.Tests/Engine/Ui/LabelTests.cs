using Marigold.Engine.Ui;
using Marigold.Game.Kit;
using Marigold.Testing;
using SkiaSharp;

namespace Marigold.Tests.Engine.Ui;

public sealed class LabelTests
{
    /// <summary>A label may first show a frame after its text changed, as when it pops in; that frame is no place for the shaping.</summary>
    [Fact]
    public void NewTextIsLaidOutInTheFrameThatSetsItAndNotWhenItIsNextDrawn()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var label = game.Stage.Scene.AddCanvas("Canvas", 0).AddLabel("Text", "She wakes before the sun", new TextStyle(38, SKColors.Black), 0, 0, 900, 56);
        var first = label.FittedSize;

        label.Text = "and sits by the window";
        label.Text = "and sits by the window while her sisters braid jasmine into her hair";
        game.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var second = label.FittedSize;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.True(second < first, "The longer text was not shrunk to fit");
    }
}
