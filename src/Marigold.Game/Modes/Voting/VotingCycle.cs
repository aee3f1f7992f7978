namespace Marigold.Game.Modes.Voting;

/// <summary>The stored state of a round of eight votes. What a step returns is owed to the player and must be paid in the same frame.</summary>
public sealed class VotingCycle(PreferenceStore prefs)
{
    public const int Length = 8;

    /// <summary>The vote that earns coins.</summary>
    public const int CoinVote = 4;

    private const string StateKey = "VoteClick", OpenState = "Click";
    public const string CountKey = "VoteCount";
    private const string GemsKey = "GemVote";
    private const string Cast = "1", NotCast = "0";

    private static readonly string CoinsPaidKey = TickKey(CoinVote) + "_Avail";

    public bool IsOpen => prefs.GetString(StateKey) == OpenState;

    public int Votes => Math.Clamp(prefs.GetInt(CountKey), 0, Length);

    /// <summary>All votes are cast, and the gems wait to be claimed.</summary>
    public bool IsFinished => IsOpen && Votes == Length;

    public int Gems => Math.Max(0, prefs.GetInt(GemsKey));

    public static string TickKey(int vote) => $"Tick_{vote}";

    public bool IsCast(int vote) => prefs.GetString(TickKey(vote)) == Cast;

    public void Open() => prefs.SetString(StateKey, OpenState);

    /// <summary>Counts a vote, and returns the coins it earns. The last vote also settles the gems.</summary>
    public int Vote(RandomSource random)
    {
        prefs.SetInt(CountKey, Votes + 1);
        prefs.SetString(TickKey(Votes), Cast);
        if (Votes == Length)
            prefs.SetInt(GemsKey, random.Between(10, 14));
        if (!IsCast(CoinVote) || prefs.GetInt(CoinsPaidKey) != 0)
            return 0;
        prefs.SetInt(CoinsPaidKey, 1);
        return random.Between(50, 69);
    }

    /// <summary>Clears the cycle, and returns the gems it earned.</summary>
    public int Reset_Voting()
    {
        prefs.SetString(StateKey, "");
        prefs.SetInt(CountKey, 0);
        prefs.SetInt(CoinsPaidKey, 0);
        foreach (var vote in Enumerable.Range(1, Length).Where(IsCast))
            prefs.SetString(TickKey(vote), NotCast);
        return Gems;
    }
}
