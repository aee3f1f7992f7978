namespace Marigold.Game.Wardrobe;

/// <summary>The square portraits of players and opponents, with the ids "1" to "24".</summary>
public static class Avatars
{
    /// <summary>The resource path that an id is appended to.</summary>
    public const string Folder = "DefaultObj/Avatar/";

    public static IReadOnlyList<string> Ids { get; } = [.. DecoreConfig.Wearables.Avatars.Select(recipe => recipe.Id)];

    /// <summary>The portrait, named by its id.</summary>
    public static Sprite Load(string id) => Sprite.Load(Folder + id);

    /// <summary>The whole look of the bride in a portrait; a bare one for an unknown id.</summary>
    public static Look LookOf(string id) => RecipeOf(id) is { } recipe
        ? new Look(recipe.Items.Select(DecoreConfig.Wearables.Find).OfType<WardrobeItem>()) { Skin = DecoreConfig.Wearables.Skins[recipe.Skin] }
        : new Look();

    /// <summary>Every portrait but the player's own: the faces she may meet.</summary>
    public static IEnumerable<string> Rivals => Ids.Where(id => id != Profile.Avatar);

    /// <summary>Any portrait but the player's own, of the first portraits up to the number given.</summary>
    public static string DrawOpponent(RandomSource random, int among = int.MaxValue) => random.Pick(Ids.Take(among).Intersect(Rivals).ToList());

    internal static Sprite? Compose(string id)
    {
        if (RecipeOf(id) is not { } recipe)
            return null;
        var (view, backdrop) = (FigureViews.Bust, Sprite.Load(recipe.Backdrop).Recoloured(Colourway.From(recipe.Colourway)));
        return Sprite.Stack(id, view, backdrop.Placed(view.Left, view.Top, view.Width / backdrop.View.Width), LookOf(id).Picture(id, view));
    }

    private static AvatarRecipe? RecipeOf(string id) => DecoreConfig.Wearables.Avatars.FirstOrDefault(recipe => recipe.Id == id);
}
