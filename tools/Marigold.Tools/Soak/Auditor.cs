using Marigold.Game.Contest.Result;
using Marigold.Game.Core;
using Marigold.Game.Economy;
using Marigold.Testing;
using QuorvexStudio.Local;

namespace Marigold.Tools.Soak;

/// <summary>Checks the wallet after every frame. Each rise of a balance must use up an entitlement that the auditor saw being earned.</summary>
internal sealed class Auditor(TestGame game)
{
    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();
    private static readonly string[] PayOncePerVisit = [SceneNames.WinLose, SceneNames.LeftRight, SceneNames.Voting, SceneNames.Cake];

    /// <summary>The flags that mark a reward as taken, with the value that does so.</summary>
    private static readonly (string Key, int Taken)[] Flags = [.. DailyTasks.All.Select(task => (task.ClaimedKey, 1)), ("SpecialOffer", 1), ("ButtonCon", 0)];

    private readonly int[] balances = [game.Coins, game.Gems];
    private readonly int[] leftForVisit = new int[Currencies.Length];
    private readonly int[] flags = Array.ConvertAll(Flags, flag => game.Prefs.GetInt(flag.Key));
    private object? scene;
    private AdPlayback? ad;

    /// <summary>What each balance must be after a restart: what is saved, and what was won but not collected.</summary>
    public static long[] Worth() => Array.ConvertAll(Currencies, currency => (long)Wallet.Balance(currency) + Winnings.Owed(currency));

    /// <summary>Returns the number of payments made in the frame just played.</summary>
    public int Check()
    {
        var videoEnded = ad is { IsVideo: true, SecondsLeft: <= 0 };
        ad = game.AdServer().Playing;

        // In the scenes that pay once, a video only adds to that one reward.
        var earnedNow = FlagWasTaken() | PackWasTaken() | (videoEnded && !PayOncePerVisit.Contains(game.SceneName));
        var payments = 0;
        foreach (var currency in Currencies)
        {
            var (index, balance) = ((int)currency, game.Prefs.GetInt(Wallet.Key(currency)));
            if (balance < 0)
                throw new PlayException($"The balance of {currency} is {balance}.");
            if (balance > balances[index])
            {
                payments++;
                if (!earnedNow && --leftForVisit[index] < 0)
                    throw new PlayException($"{game.SceneName} paid {balance - balances[index]} {currency} for a reward that was already paid or never earned.");
            }
            balances[index] = balance;
        }

        if (scene != game.Stage.Scene)
            Array.Fill(leftForVisit, PayOncePerVisit.Contains(game.SceneName) ? 1 : 0);
        scene = game.Stage.Scene;
        return payments;
    }

    private bool PackWasTaken() =>
        game.Stage.Input is { ReleasedThisFrame: true, Selected: { } control } && control.Path.Contains("/StoreObj/Packs/", StringComparison.Ordinal);

    private bool FlagWasTaken()
    {
        var taken = false;
        for (var i = 0; i < Flags.Length; i++)
        {
            var now = game.Prefs.GetInt(Flags[i].Key);
            taken |= now != flags[i] && now == Flags[i].Taken;
            flags[i] = now;
        }
        return taken;
    }
}
