namespace Marigold.Game.DressUp;

/// <summary>The sounds of the dress-up scene and of the scoring that follows in it.</summary>
public enum DressUpSound
{
    Reward = 0,
    SlideAway = 1,
    CategoriesIn = 2,
    Category = 3,
    OpenDialog = 5,
    CloseDialog = 6,
    Confirm = 7,
    Flourish = 11,
    CategoriesBack = 12,
    SwitchMode = 13,
    OpenCloset = 14,
    ChooseItem = 15,
    Untick = 16,
    ScoreBoxIn = 17,
    ItemPop = 18,
    ItemMissing = 19,
    PointsFly = 20,
    CountUp = 21,
    NextShown = 22,
    Next = 23,
    Petals = 24,
    Settle = 25,
    OpponentShown = 26,
    CountdownTick = 27,
    CountdownShown = 28,
    Purchase = 29,
    NotEnough = 30,
}
