namespace Marigold.Game.Core.Behaviours;

/// <summary>Flickers a picture through the candidates of a draw.</summary>
public sealed class AvatarChange : FrameAnimator;
