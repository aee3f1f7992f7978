namespace Marigold.Game;

/// <summary>An entry of the "crossPromotions" setting: another app for the main menu's tile.</summary>
/// <param name="Icon">The key of one of the game's drawings, such as "keepsakes/tiara".</param>
public sealed record CrossPromotion(string AppName, Uri Url, string? Icon = null);
