namespace Marigold.Game.Contest;

/// <summary>How a career contest ended for the player.</summary>
public enum Verdict
{
    Loss = -1,
    Tie = 0,
    Win = 1,
}
