namespace Marigold.Game.Modes.LeftRight;

/// <summary>The sounds of the left or right mode. Its reward panel brings its own.</summary>
public enum LeftRightSound
{
    SlideIn = 0,
    LeftUp = 1,
    RightUp = 2,
    Pick = 3,
    Tick = 4,
    VideoOption = 5,
    EndScreen = 6,
    Counting = 7,
    Back = 12,
}
