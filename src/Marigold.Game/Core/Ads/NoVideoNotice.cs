using QuorvexStudio;

namespace Marigold.Game.Core.Ads;

/// <summary>Tells the player, on any screen, that the video she asked for cannot be shown. It takes no taps and goes by itself.</summary>
internal static class NoVideoNotice
{
    private const float ShownSeconds = 2;
    private const float FadeSeconds = 0.3f;

    /// <summary>The notice lies in the strip at the top of the view that every screen keeps free for the banner, over the
    /// banner if one shows: there it is clear of the bride, her tag, the headings and every control on every screen.</summary>
    private const float Y = (Canvas.Height / 2 + Widgets.BannerBottom) / 2, Width = 880, Height = 128;

    /// <summary>The notice lives on the manager's object, and so outlasts scenes with it.</summary>
    public static void AddTo(QuorvexAds manager)
    {
        var card = manager.Node.AddCanvas("Notices", Orders.Notice).AddImage(nameof(NoVideoNotice), "kit/pill", 0, Y, Width, Height).Node.Hide();
        card.AddImage("Icon", "kit/video", -Width / 2 + 70, 2, 92, 92);
        card.AddLabel("Text", "Sorry, no video can be shown right now", Lettering.Light(38), 36, 4, Width - 210, 80);
        card.Add(new AudioSource { Clip = Sfx.Error.Clip() });
        manager.OnRewardedAdUnavailable += () => Show(card);
    }

    private static void Show(Node card)
    {
        card.StopTweens().Alpha = 1;
        card.PopIn(0.25f);
        card.FadeTo(0, FadeSeconds).Delay(ShownSeconds).Then(() => card.Hide());
        PlaySound.Instance.PlaySfx(card);
    }
}
