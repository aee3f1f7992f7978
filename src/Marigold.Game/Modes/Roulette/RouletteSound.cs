namespace Marigold.Game.Modes.Roulette;

/// <summary>The sounds of the card roulette.</summary>
internal enum RouletteSound
{
    Open = 0,
    Flicker = 1,
    RivalChosen = 2,
    CardsIn = 3,
    TagsIn = 4,
    Spin = 5,
    SpinStops = 6,
    Start = 7,
    CloseChange = 8,
    ConfirmChange = 9,
}
