/*
 * Names the sounds that VotingScene plays and stops, each turned into an effect by its EffectOf.
 */
namespace Marigold.Game.Modes.Voting;

/// <summary>The sounds of the voting mode.</summary>
public enum VotingSound
{
    /// <summary>
    /// The numbers are written out and skip 10, so they do not simply follow the order of the list.
    /// </summary>
    PanelOpens = 0,
    FadeIn = 1,
    FadeOut = 2,
    LikesOpen = 3,
    Vote = 4,
    Counting = 5,
    Payment = 6,
    DoubleClaim = 7,
    SingleClaim = 8,
    LikesClose = 9,
    NextLook = 11,
    Back = 12,
}
