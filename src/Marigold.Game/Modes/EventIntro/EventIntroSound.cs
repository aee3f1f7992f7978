namespace Marigold.Game.Modes.EventIntro;

/// <summary>The sounds of the event intro.</summary>
internal enum EventIntroSound
{
    Start = 0,
    Back = 1,
}
