namespace Marigold.Game.Modes.Versus;

/// <summary>The sounds of the versus intro.</summary>
internal enum VersusSound
{
    Back = 0,
}
