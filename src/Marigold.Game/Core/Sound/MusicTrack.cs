namespace Marigold.Game.Core.Sound;

/// <summary>The background tracks, by the value of the stored selector.</summary>
public enum MusicTrack
{
    Menu = 0,
    Gameplay = 1,
    Selection = 2,
}
