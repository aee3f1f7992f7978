/*
 * Names the cues that the result screen and its slider play and stop through one shared
 * SoundContainer.
 */
namespace Marigold.Game.Contest.Result;

/// <summary>The result screen's sounds.</summary>
public enum ResultSound
{
    Practice = 0,
    Win = 1,
    Loss = 2,
    PanelOpen = 3,
    CountUp = 4,
    CoinsCounted = 5,
    GemsCounted = 6,
    Slider = 7,
    Chime = 8,
    Flight = 9,
    Close = 10,
    Collect = 11,
    StageOpen = 12,
    StageClaimed = 13,
    Home = 14,
}
