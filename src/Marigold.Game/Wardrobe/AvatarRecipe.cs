namespace Marigold.Game.Wardrobe;

/// <summary>One portrait as its data file lists it.</summary>
/// <param name="Id">What the save calls it by; it stays with the portrait wherever the portrait is listed.</param>
/// <param name="Skin">An index into the skin tones.</param>
/// <param name="Backdrop">The key of a drawing.</param>
/// <param name="Colourway">The backdrop's colours.</param>
/// <param name="Items">Item names.</param>
public sealed record AvatarRecipe(string Id, int Skin, string Backdrop, Dictionary<string, string> Colourway, string[] Items);
