/*
 * Reads the playback's remaining seconds in each late frame and shows them as a filling bar and a
 * label.
 */
using QuorvexStudio.Local;

namespace Marigold.Game.Core.Ads;

/// <summary>Shows how long a video has to run before it pays.</summary>
internal sealed class VideoCountdown(AdPlayback playback) : Component
{
    private Label text = null!;
    private Image bar = null!;
    private int shownSeconds;

    protected override void OnCreate()
    {
        Node.Add(new Image(Sprite.Load("kit/card-plum")));
        Node.AddImage("AdGift", "kit/gift", -Node.Size.X / 2 + 80, 2, 100, 100);
        text = Node.AddLabel("AdSecondsLeft", "", Lettering.Light(40), 48, 24, Node.Size.X - 190, 52);
        bar = Node.AddBar("AdProgress", 48, -28, Node.Size.X - 190, 36);
        // Fills the bar and label at creation, without waiting for the first late frame.
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        bar.FillAmount = 1 - playback.SecondsLeft / AdPlayback.VideoSeconds;
        // Rounds up, so 4.2 seconds left reads as 5, and 0 is reached only when no time is left.
        var seconds = (int)MathF.Ceiling(playback.SecondsLeft);
        if (seconds != shownSeconds)
            (shownSeconds, text.Text) = (seconds, $"Reward in {seconds}");
    }
}
