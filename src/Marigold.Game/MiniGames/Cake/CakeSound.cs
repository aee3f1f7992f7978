namespace Marigold.Game.MiniGames.Cake;

/// <summary>The sounds of the cake scene. The reward panel has its own.</summary>
public enum CakeSound
{
    Open,
    Create,
    Close,
    TrayIn,
    PanelIn,
    Step,
    Done,
    Finished,
    Back,
}
