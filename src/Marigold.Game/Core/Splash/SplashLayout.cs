/*
 * Lays out the splash in its starting state and hands the pieces to SplashLoading, which plays the
 * opening. The services start first, since that sequence calls on the sound service and the ads.
 * The title begins unseen, the bar off to the left and the looping tweens paused, each waiting for
 * its step.
 */
using Marigold.Game.Core.Ads;
using Marigold.Game.Core.LoadingScreen;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.Splash;

/// <summary>Builds the splash, and with it the services that live for the whole run.</summary>
internal static class SplashLayout
{
    private const float BarY = -730;
    private const float BarWidth = 760;
    /// <summary>
    /// Half the bar less 14, so 366: the flower rides from -366 to 366.
    /// </summary>
    private const float FlowerTravel = BarWidth / 2 - 14;

    public static void Build(Node scene)
    {
        MarigoldGame.StartServices(scene);
        scene.AddBackdrop("splash/lakeside");

        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        PictureWarmUp.AddTo(canvas);
        canvas.AddImage("Garland", "kit/garland", 0, 850, Canvas.Width, 220);

        var title = canvas.AddImage("TitleObj", "brand/title", 0, 190, 940, 489).Node;
        title.Alpha = Renderer.Unseen;
        // Paused under a shared tag, so that one Play call starts this and the flower's spin
        // together.
        title.MoveYTo(210, 1.4f, Ease.InOutSine).BackAndForth().Tagged(SplashLoading.TitleTweens).Pause();

        var fill = canvas.AddBar("Bar", -Canvas.Width, BarY, BarWidth);
        // The slide moves this parent, which carries the fill and the flower along.
        var bar = fill.Node.Parent!;
        var flower = bar.AddImage("BarUp", "particles/marigold", -FlowerTravel, 0, 96, 96).Node;
        flower.RotateTo(-360, 2, Ease.Linear).Repeat().Tagged(SplashLoading.TitleTweens).Pause();

        scene.AddChild("SplashLoading").Add(new SplashLoading
        {
            TitleObj = title,
            NoInternet = NoInternetPanel.AddTo(canvas),
            Bar = bar,
            Fill = fill,
            BarUp = flower,
            Bar_InDummy = canvas.AddChild("Bar_InDummy", 0, BarY),
            BarUp_Dummy = canvas.AddChild("BarUp_Dummy", FlowerTravel, BarY),
            SoundObj = new(scene, sound => sound switch
            {
                SplashSound.TitlePop => Sfx.Sparkle,
                SplashSound.BarSlide => Sfx.Swish,
                _ => Sfx.Chime,
            }),
        });
    }
}
