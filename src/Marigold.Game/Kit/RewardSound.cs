namespace Marigold.Game.Kit;

/// <summary>The sounds of the reward panel.</summary>
public enum RewardSound
{
    Open,
    Double,
    NoThanks,
    Doubling,
    Fly,
    Close,
}
