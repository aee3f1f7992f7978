/*
 * Draws the fixed backing and ad mark once, then runs an endless coroutine that builds one ad's
 * content, fades it in, holds it and fades it out.
 */
namespace Marigold.Game.Core.Ads;

/// <summary>The banner. It is in sight all the time, so it stands still and changes its ad only now and then.</summary>
internal sealed class HouseBanner : Component
{
    private const float SecondsPerAd = 40;
    private const float FadeSeconds = 0.4f;

    protected override void OnCreate()
    {
        Node.Add(new Image(Sprite.Load("ads/banner")) { Fit = ImageFit.Stretch });
        Node.AddAdMark(Node.Size.X / 2 - 58, 40);
        Run(Rotating());
    }

    private IEnumerable<Wait> Rotating()
    {
        for (var turn = 1; ; turn++)
        {
            var ad = HouseAd.At(turn);
            var content = Node.AddChild("AdContent", 0, 3);
            content.AddEmblem(ad, -310, 0, 124);
            content.AddLabel("AdTitle", ad.Title, (Lettering.Light(44) with { Color = Palette.Gold }).Left(), 75, 24, 610, 56);
            content.AddLabel("AdLine", ad.Line.Replace('\n', ' '), (Lettering.Light(31) with { Bold = false }).Left(), 75, -26, 610, 44);
            content.Alpha = 0;
            content.FadeTo(1, FadeSeconds);
            yield return Wait.Seconds(SecondsPerAd);

            // Waits until the old content has faded and been destroyed before the loop adds the
            // next, so two ads do not overlap. With this fade, an ad's turn lasts about 40.4
            // seconds.
            yield return Wait.For(content.FadeTo(0, FadeSeconds).Then(content.Destroy));
        }
    }
}
