namespace Marigold.Game.Wardrobe;

/// <summary>Has the event cards and portraits rasterised behind a quiet screen, so that lists and flickers find something to show at once.</summary>
internal sealed class PictureWarmUp(Image unseen) : Component
{
    /// <summary>Leaves the rasterisers to what the screen itself prepares first.</summary>
    private const float HeadStartSeconds = 0.8f;

    private const float Size = 340;

    public static void AddTo(Node canvas)
    {
        var unseen = canvas.AddImage("WarmUp", "kit/glow", 0, 0, Size, Size);
        unseen.Node.Alpha = Renderer.Unseen;
        unseen.Node.Add(new PictureWarmUp(unseen));
    }

    protected override void OnFirstFrame() => Run(OrderOneEachFrame());

    private IEnumerable<Wait> OrderOneEachFrame()
    {
        yield return Wait.Seconds(HeadStartSeconds);
        foreach (var picture in WeddingEvent.All.Select(card => EventCards.Load(card.Name)).Concat(Avatars.Ids.Select(Avatars.Load)))
        {
            unseen.Upcoming = [.. unseen.Upcoming, picture];
            yield return Wait.NextFrame;
        }
    }
}
