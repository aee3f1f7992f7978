namespace Marigold.Game.Modes.Regions;

/// <summary>The sounds of the event list.</summary>
internal enum RegionSound
{
    Click = 0,
    Back = 1,
}
