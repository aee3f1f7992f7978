namespace Marigold.Game.Core.Behaviours;

/// <summary>Steps a bowl through its mixing frames while it is stirred, and sends it away once all have shown.</summary>
public sealed class BowlMixingAnimation : Component
{
    private const float ShakeSeconds = 0.5f;
    private const float OffScreenX = 20;

    private Sequence? mixing;
    private int counterOfLimit;

    public required IReadOnlyList<Sprite> animArray { get; init; }

    /// <summary>The wait before each frame.</summary>
    public required float waitInSeconds { get; init; }

    /// <summary>The name of the object that shows the frames.</summary>
    public required string NameOfSprite { get; init; }

    public bool IsMixed => counterOfLimit == animArray.Count;

    private Image? Bowl => Stage.Find(NameOfSprite)?.Get<Image>();

    /// <summary>Starts the mix, or resumes it with its next frame.</summary>
    public void StartAnimation()
    {
        if (mixing is { Finished: false })
            return;
        mixing = Run(Mix());
        Bowl?.Node.FadeTo(1, 0.5f);
    }

    public void StopAnimation() => mixing?.Stop();

    /// <summary>Shows the next frame, if any is left.</summary>
    public void Animate()
    {
        if (IsMixed)
            return;
        var frame = animArray[counterOfLimit++];
        Bowl?.Sprite = frame;
        ShakeLayer();
    }

    public void ShakeLayer() => Run(Shake());

    /// <summary>Once the mix is done, sends one object off and brings the next to a local position.</summary>
    public void CompleteAnimation(string outObj, string inObj, float inObjPosX, float inObjPosY, float moveDuration)
    {
        if (!IsMixed)
            return;
        if (Stage.Find(outObj) is { } leaving)
        {
            leaving.Get<Drag>()?.Destroy();
            leaving.MoveToWorld(leaving.WorldPosition with { X = OffScreenX }, moveDuration).Delay(2);
        }
        Stage.Find(inObj)?.MoveTo(new(inObjPosX, inObjPosY), moveDuration).Delay(2.5f);
    }

    private IEnumerable<Wait> Mix()
    {
        while (true)
        {
            yield return Wait.Seconds(waitInSeconds);
            Animate();
        }
    }

    private IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(ShakeSeconds);
        Bowl?.FlipX = true;
        yield return Wait.Seconds(ShakeSeconds);
        Bowl?.FlipX = false;
    }
}
