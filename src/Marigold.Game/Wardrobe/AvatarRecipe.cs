namespace Marigold.Game.Wardrobe;

/// <summary>One portrait as its data file lists it.</summary>
/// <param name="Skin">An index into the skin tones.</param>
/// <param name="Backdrop">The key of a drawing.</param>
/// <param name="Colourway">The backdrop's colours.</param>
/// <param name="Items">Item names.</param>
internal sealed record AvatarRecipe(int Skin, string Backdrop, Dictionary<string, string> Colourway, string[] Items);
