/*
 * Builds a whisking toy inside the given panel. Moving the whisk runs the batter animation and
 * letting go halts it; both events then call ServeIfMixed, which serves the cake once the
 * animation counts as mixed. The nodes and the animation are locals shared by these handlers, so
 * the toy needs no component of its own.
 */
using Marigold.Game.Core.Behaviours;
using SkiaSharp;

namespace Marigold.Game.MiniGames.Cake;

/// <summary>The toy on the opening panel: batter to whisk, which then makes way for a freshly baked cake.</summary>
public static class MixingBowl
{
    private const string Bowl = "Bowl", Batter = "Batter", Baked = "Baked";
    private const int Frames = 5;
    private const float SecondsPerFrame = 0.4f, BakingSeconds = 2.6f;

    public static void AddTo(Node panel, float y)
    {
        var window = panel.AddImage("Kitchen", "kit/card-plum", 0, y, 740, 620).Node.AddChild("Window", 0, 0, 716, 596);
        // The cake waits at x -720 with a width of 440, so its right edge is at -500. The window
        // ends at -358, and clipping hides the cake until it is served.
        window.Clips = true;
        window.AddImage("Glow", "kit/glow", 0, 0, 590, 590);
        var hint = window.AddLabel("Hint", "Drag the whisk to stir", Lettering.Light(38), 0, -252, 600, 56);
        window.AddImage(Baked, Sprite.Stack(Baked, SKRect.Create(-390, -710, 780, 905), Sprite.Load("cake/stand"), Sprite.Load("cake/base/berry-sponge")), -720, 30, 440, 510);

        var bowl = window.AddImage(Bowl, "cake/bowl", 0, -40, 520, 395).Node;
        Sprite[] batter = [.. Enumerable.Range(0, Frames).Select(frame => Sprite.Load($"cake/batter-{frame}"))];
        bowl.AddImage(Batter, batter[0], 0, 0, 520, 395).Upcoming = batter;
        var sparkles = window.AddSparkles("Mixed", 0, 60, 460, 200);
        var whisk = bowl.AddImage("Whisk", "cake/whisk", 130, 165, 200, 320).Node;
        whisk.Add(new Rotstion(42));
        var hand = bowl.AddImage("Hand", "kit/hand", 0, 0, 140, 165).Node;
        hand.Add(new Clip(1.4f) { Loop = true, PlayOnEnable = true })
            .Track(angle => hand.Position = new(240 + 30 * MathF.Cos(angle), 165 + 16 * MathF.Sin(angle)), new Curve(Ease.Linear, (0, 0), (1.4f, MathF.Tau)));

        // Frame 0 is already in the bowl, so the animation gets frames 1 to 4. The names here and
        // in CompleteAnimation must match those given to the images above.
        var mix = window.Add(new BowlMixingAnimation { animArray = batter[1..], waitInSeconds = SecondsPerFrame, NameOfSprite = Batter });
        var drag = whisk.Add(new Drag());
        drag.ActionDownEvent += () => hand.Hide();
        drag.ActionMoveEvent += () =>
        {
            mix.StartAnimation();
            ServeIfMixed();
        };
        drag.ActionUpEvent += () =>
        {
            mix.StopAnimation();
            ServeIfMixed();
        };

        void ServeIfMixed()
        {
            // The whisk's Interactable doubles as the once-only flag: without it, the release
            // after the finishing move would serve a second time.
            if (!mix.IsMixed || !whisk.Interactable)
                return;
            mix.StopAnimation();
            whisk.Interactable = false;
            whisk.FadeTo(0, 0.3f);
            sparkles.Play();
            hint.Text = "Into the oven it goes!";
            mix.After(BakingSeconds, () => hint.Text = "Ready to decorate!");
            mix.CompleteAnimation(Bowl, Baked, 0, 30, 0.5f);
        }
    }
}
