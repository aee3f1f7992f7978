using Marigold.Engine.Input;

namespace QuorvexStudio.Local;

/// <summary>A full-screen ad while it shows. A video closes by itself at its end; any ad can be closed before.</summary>
public sealed class AdPlayback(bool isVideo, Action<AdEnding> onEnded) : Component
{
    public const float VideoSeconds = 5;

    public bool IsVideo => isVideo;

    public float SecondsLeft { get; private set; } = VideoSeconds;

    public void Close() => End(AdEnding.Skipped);

    protected override void OnCreate() => Node.Add(new PointerArea());

    protected override void OnFrame(float seconds)
    {
        if (isVideo && (SecondsLeft -= seconds) <= 0)
            End(AdEnding.Completed);
    }

    private void End(AdEnding ending)
    {
        if (!Node.Active)
            return;
        Node.Hide().Destroy();
        onEnded(ending);
    }
}
