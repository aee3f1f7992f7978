using QuorvexStudio;

namespace Marigold.Game.Core.Ads;

/// <summary>Tells the player, on any screen, that the video she asked for cannot be shown. It takes no taps and goes by itself.</summary>
internal static class NoVideoNotice
{
    private const float ShownSeconds = 2;
    private const float FadeSeconds = 0.3f;

    /// <summary>The notice's two places: just under the wallet bars, where screens keep their headings, and low on the screen.</summary>
    private const float HighY = Widgets.TopRow - 150, LowY = -700;

    /// <summary>The notice lives on the manager's object, and so outlasts scenes with it.</summary>
    public static void AddTo(QuorvexAds manager)
    {
        var card = manager.Node.AddCanvas("Notices", Orders.Notice).AddImage(nameof(NoVideoNotice), "kit/pill", 0, 0, 740, 180).Node.Hide();
        card.AddImage("Icon", "kit/video", -275, 2, 124, 124);
        card.AddLabel("Text", "Sorry, no video can be shown right now", Lettering.Light(42), 50, 4, 490, 120);
        card.Add(new AudioSource { Clip = Sfx.Error.Clip() });
        manager.OnRewardedAdUnavailable += () => Show(card, manager.Stage.Input.Position);
    }

    /// <summary>Shows the notice at the end of the screen away from the tap that asked for the video, so that it lies clear of the button, and of the item and price beside it.</summary>
    private static void Show(Node card, Vector2 tapped)
    {
        card.Position = new(0, tapped.Y > 0 ? LowY : HighY);
        card.StopTweens().Alpha = 1;
        card.PopIn(0.25f);
        card.FadeTo(0, FadeSeconds).Delay(ShownSeconds).Then(() => card.Hide());
        PlaySound.Instance.PlaySfx(card);
    }
}
