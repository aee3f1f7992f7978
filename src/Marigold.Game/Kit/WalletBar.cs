using Marigold.Game.Economy;

namespace Marigold.Game.Kit;

/// <summary>Shows a stored balance, and counts to the new one by itself whenever the wallet changes.</summary>
public sealed class WalletBar(Currency currency) : Component
{
    private int shown;
    private int withheld;

    public Label Amount { get; private set; } = null!;

    /// <summary>Where earnings fly to.</summary>
    public Node Icon { get; private set; } = null!;

    /// <summary>How long the bar takes to count to a new balance.</summary>
    public float CountSeconds { get; set; } = 0.5f;

    /// <summary>Adds "CoinBar" and "GemsBar" to the right of a canvas's top row. With an action, each gets a plus button.</summary>
    public static (WalletBar Coins, WalletBar Gems) AddBoth(Node canvas, Action<Currency>? onPlus = null) =>
        (Add(canvas, "CoinBar", Currency.Coins, 30, onPlus), Add(canvas, "GemsBar", Currency.Gems, 370, onPlus));

    public static string IconOf(Currency currency) => currency == Currency.Coins ? "kit/coin" : "kit/gem";

    /// <summary>Keeps an amount that is already in the wallet off the bar for a time, while its animation plays.</summary>
    public void Withhold(int amount, float seconds)
    {
        withheld += amount;
        After(seconds, () => withheld -= amount);
    }

    /// <summary>Pays into the wallet at once, so that leaving loses nothing, and lets the bar show it later.</summary>
    public void Pay(int amount, float shownAfter)
    {
        Wallet.Grant(currency, amount);
        Withhold(amount, shownAfter);
    }

    /// <summary>Sends a handful of coins or gems from an object to the bar.</summary>
    public void FlyFrom(Node source, float seconds) => Node.Parent!.Fly(IconOf(currency), source, Icon, seconds);

    protected override void OnEnable()
    {
        shown = Due;
        Amount.Node.StopTweens();
        Amount.Show(shown);
    }

    protected override void OnLateFrame()
    {
        if (Due == shown)
            return;
        Amount.Node.StopTweens();
        Amount.CountUp(shown, Due, CountSeconds);
        Icon.StopTweens().SetScale(1).ScaleTo(1.2f, CountSeconds / 4).BackAndForth(2);
        shown = Due;
    }

    private int Due => Math.Max(0, Wallet.Balance(currency) - withheld);

    private static WalletBar Add(Node canvas, string name, Currency currency, float x, Action<Currency>? onPlus)
    {
        var node = canvas.AddImage(name, "kit/pill", x, Widgets.TopRow, 296, 80).Node;
        var bar = node.Add(new WalletBar(currency)
        {
            Amount = node.AddLabel("Amount", "", Lettering.Light(38), onPlus is null ? 24 : -4, 2, onPlus is null ? 190 : 156, 50),
            Icon = node.AddImage("Icon", IconOf(currency), -126, 2, 88, 88).Node,
        });
        if (onPlus is not null)
        {
            var plus = node.AddRoundButton(name + "_Plus", "plus", Tone.Peacock, 118, -2, () => onPlus(currency), size: 82);
            plus.Node.Size = new(100);
        }
        return bar;
    }
}
