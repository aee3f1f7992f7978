namespace Marigold.Game.MiniGames.Spa;

/// <summary>The spa's sounds, in the order of its sound container.</summary>
public enum SpaSound
{
    SceneStart,
    ToolIn,
    Press,
    Squeeze,
    CapOff,
    Cream,
    Tube,
    PanelIn,
    Option,
    Done,
    PanelOut,
    ItemIn,
    ItemLands,
    Peeled,
    Peeling,
    JarDip,
    PickUp,
    PutBack,
    FinalSparkle,
    Next,
    Back,
    TaskDone,
    ClockMoves,
    ClockTicks,
    ClockRings,
}
