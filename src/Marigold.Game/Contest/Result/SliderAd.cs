using QuorvexStudio;
using SkiaSharp;

namespace Marigold.Game.Contest.Result;

/// <summary>The arrow that swings over bands of bonus coins, and the button that stops it for a video.</summary>
public sealed class SliderAd : Component
{
    public const string ArrowTween = "arrowanim", ButtonTween = "Id_Get";

    private (SliderZone? FromLeft, SliderZone? FromRight) shown;

    public static SliderAd instance => Stage.Current.Require<SliderAd>();

    /// <summary>Whether the bonus still follows the arrow.</summary>
    public bool flag { get; private set; } = true;

    public Node Arrow { get; set; } = null!;

    public Button GetObj { get; set; } = null!;

    public Label Amount { get; set; } = null!;

    public static string Multiplier(int bonus) => $"{bonus / 100}x";

    public void ShowRewardedVideo()
    {
        WinLose_Scene.instance.SoundObj.Play(ResultSound.Chime);
        Freeze();
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, CompleteMethod);
    }

    public void CompleteMethod() => RewardBtn();

    public void RewardBtn() => WinLose_Scene.instance.AdCoins_WatchAd();

    /// <summary>Stops the arrow and shuts the button for the rest of the visit.</summary>
    public void Freeze()
    {
        flag = false;
        GetObj.SetAvailable(false);
        foreach (var label in (Label[])[Amount, GetObj.Caption()])
            label.Style = label.Style with { Color = SKColors.Black, Outline = null };
        WinLose_Scene.instance.SoundObj.Stop(ResultSound.Slider);
        Stage.Tweens.Pause(ArrowTween);
        Stage.Tweens.Pause(ButtonTween);
    }

    protected override void OnCreate() => Stage.Register(this);

    // Late, so that the bonus is the one under the arrow as it was drawn when the player pressed.
    protected override void OnLateFrame()
    {
        var zones = SliderZone.Read(Arrow.Position.X);
        if (!flag || zones == shown)
            return;
        shown = zones;
        Apply(zones.FromLeft);
        Apply(zones.FromRight);
    }

    private void Apply(SliderZone? zone)
    {
        if (zone is null)
            return;
        // Verbose, as the arrow crosses a band several times a second.
        Log.Verbose("{Zone:l}", zone.Name);
        GameManager.Instance.Ad_Cash = zone.Bonus;
        Amount.Show(zone.Bonus);
        GetObj.Caption().Text = zone.Caption;
    }
}
