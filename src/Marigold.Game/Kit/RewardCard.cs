using Marigold.Game.Economy;
using QuorvexStudio;
using SkiaSharp;

namespace Marigold.Game.Kit;

/// <summary>A dialog that shows prizes and offers two ways to take them: as they are, or doubled after a video.</summary>
public sealed class RewardCard
{
    private const string PulseId = "Getid";
    private const float PrizeSpacing = 370;

    private readonly Dictionary<Currency, Label> amounts = [];
    private readonly TextStyle doubleLettering;

    /// <summary>Adds the card, closed, to a canvas. Each button comes with its name.</summary>
    public RewardCard(Node canvas, string name, string title, float openScale, Currency[] prizes, (string Name, Action OnClick) doubled, (string Name, Action OnClick) plain)
    {
        Dialog = Dialog.AddTo(canvas, name, title, 900, 1020, onCross: null, openScale);
        var content = Dialog.Content;
        foreach (var (index, currency) in prizes.Index())
        {
            var prize = content.AddImage($"{currency}Prize", "kit/card-plum", (index - (prizes.Length - 1) / 2f) * PrizeSpacing, 160, prizes.Length == 1 ? 520 : 350, 430).Node;
            prize.AddImage("Rays", "kit/rays", 0, 45, 310, 310).Node.RotateTo(-360, 24, Ease.Linear).Repeat();
            prize.AddImage("Heap", currency == Currency.Coins ? "kit/coins-3" : "kit/gems-3", 0, 55, 270, 270);
            amounts[currency] = prize.AddLabel($"{currency}Won", "", Lettering.Prize(84), 0, -135, 310, 100);
        }
        content.AddImage("Divider", "kit/divider", 0, -100, 560, 47);
        Doubled = content.AddButton(doubled.Name, "Get 2x", "video", Tone.Marigold, 0, -222, 520, 150, doubled.OnClick);
        Doubled.Node.Pulse().Tagged(PulseId);
        doubleLettering = Doubled.Caption().Style;
        Plain = content.AddButton(plain.Name, "No thanks", null, Tone.Plum, 0, -380, 380, 112, plain.OnClick);
    }

    public Dialog Dialog { get; }

    public Button Doubled { get; }

    public Button Plain { get; }

    /// <summary>The plaque of one prize, from which it flies to the wallet.</summary>
    public Node this[Currency currency] => amounts[currency].Node.Parent!;

    public void Show(Currency currency, int amount) => amounts[currency].Text = $"+{amount}";

    public void CountUp(Currency currency, int from, int to, float seconds) =>
        amounts[currency].Node.Animate(from, to, seconds, amount => Show(currency, (int)MathF.Round(amount)));

    /// <summary>Shuts both buttons, so that the prize is taken only once.</summary>
    public void Shut() => SetOpen(false);

    /// <summary>Shuts the buttons and shows a video. If it ends without a reward, they come back.</summary>
    public void OfferVideo(Action onReward, Action? onNoReward = null)
    {
        Shut();
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, onReward, () =>
        {
            SetOpen(true);
            onNoReward?.Invoke();
        });
    }

    private void SetOpen(bool open)
    {
        Plain.Interactable = open;
        Doubled.SetAvailable(open);
        Doubled.Caption().Style = open ? doubleLettering : new(doubleLettering.Size, SKColors.Black);
        if (open)
            Dialog.Stage.Tweens.Play(PulseId);
        else
            Dialog.Stage.Tweens.Pause(PulseId);
    }
}
