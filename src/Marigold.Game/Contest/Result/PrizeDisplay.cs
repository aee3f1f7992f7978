using Marigold.Game.Economy;

namespace Marigold.Game.Contest.Result;

/// <summary>One currency of the reward: a heap that shakes while its amount counts up, and the wallet bar it flies to.</summary>
public sealed class PrizeDisplay
{
    private readonly Currency currency;
    private readonly WalletBar bar;
    private readonly Node heap;
    private readonly Node tick;
    private readonly Label amount;
    private readonly ParticleEmitter sparkles;
    private readonly string tweenId;

    public PrizeDisplay(Node parent, string name, Currency currency, WalletBar bar, float x)
    {
        (this.currency, this.bar, bar.CountSeconds) = (currency, bar, 0.9f);
        tweenId = currency == Currency.Coins ? "Coin_ID" : "Gem_ID";
        var card = parent.AddImage(name, "kit/card-plum", x, 0, 424, 190).Node;
        card.AddImage("Glow", "kit/glow", -108, 0, 190, 190).Node.Alpha = 0.5f;
        heap = card.AddImage("Heap", currency == Currency.Coins ? "kit/coins-2" : "kit/gems-2", -108, 8, 180, 180).Node;
        heap.Throb(tweenId);
        // The sparkles go under the amount, so that none of them sits on a digit and changes how it reads.
        sparkles = card.AddSparkles("Sparkles", 0, 0, 380, 160);
        amount = card.AddLabel("Amount", "+0", Lettering.Prize(70), 84, 2, 216, 90);
        tick = card.AddImage("Collected", "kit/tick", 186, 74, 70, 70).Node.Hide();
    }

    public void StartCount(int from, int to, float seconds)
    {
        heap.Stage.Tweens.Play(tweenId);
        amount.Node.StopTweens().Animate(from, to, seconds, value => amount.Text = $"+{(int)MathF.Round(value)}");
    }

    public void EndCount()
    {
        heap.Stage.Tweens.Pause(tweenId);
        heap.SetScale(1);
        sparkles.Play();
    }

    /// <summary>Keeps what is about to be paid off the wallet bar until its flight is well under way.</summary>
    public void HoldBar(int times, float seconds) => bar.Withhold(Winnings.Owed(currency) * times, seconds);

    public void Fly(int paid)
    {
        amount.Node.StopTweens();
        amount.Text = $"+{paid}";
        if (paid == 0)
            return;
        tick.PopIn();
        bar.FlyFrom(heap, seconds: 1);
    }
}
