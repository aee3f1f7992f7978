namespace Marigold.Game.Core.Behaviours;

/// <summary>
/// Marks a hint arrow that points down. Like the other markers, it does nothing itself; the markers that no screen
/// adds are kept so that a scene naming them still loads.
/// </summary>
public sealed class DownArrowEffect : Component;

/// <summary>Marks a second arrow that points down.</summary>
public sealed class DownArrowEffect1 : Component;

/// <summary>Marks an arrow that points left.</summary>
public sealed class LeftArrowEffect : Component;

/// <summary>Marks an arrow that points right.</summary>
public sealed class RightArrow : Component;

/// <summary>Marks a button that is meant to swell.</summary>
public sealed class ScaleBtnEffect : Component;
