namespace Marigold.Game.Core.Behaviours;

/// <summary>A frame animation of a prop, in the world or on a canvas.</summary>
public sealed class BlinkAnimation : FrameAnimator;
