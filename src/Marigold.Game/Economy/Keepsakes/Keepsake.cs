namespace Marigold.Game.Economy.Keepsakes;

/// <summary>The reward of one stage of an event: a drawing in that event's colours.</summary>
/// <param name="Drawing">Its name under "keepsakes/".</param>
public sealed record Keepsake(string EventName, string Drawing, Colourway Colours)
{
    /// <summary>The preference key of its owned flag, such as "Keepsake_Roka_diya".</summary>
    public string Key => $"Keepsake_{EventName}_{Drawing}";

    public string Title => char.ToUpperInvariant(Drawing[0]) + Drawing[1..].Replace('-', ' ');

    public bool IsOwned => Stage.Current.Prefs.GetInt(Key) == 1;

    public Sprite LoadSprite() => Sprite.Load("keepsakes/" + Drawing).Recoloured(Colours);
}
