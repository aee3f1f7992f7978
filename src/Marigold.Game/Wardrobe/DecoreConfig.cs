using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marigold.Game.Wardrobe;

/// <summary>The read-only catalogue of everything wearable, and the skin tones, from assets/wardrobe.</summary>
public sealed class DecoreConfig
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
    };

    private static readonly Lazy<DecoreConfig> Shipped = new(() => new DecoreConfig(Path.Combine(AssetCatalog.DefaultFolder, "wardrobe")));

    private readonly IReadOnlyList<WardrobeItem>[] randomLooks;

    /// <summary>Reads the catalogue in a folder laid out as assets/wardrobe is.</summary>
    public DecoreConfig(string folder)
    {
        data = [.. Enum.GetValues<Category>().Select(category => new ListSpriteData(
            [.. Read<WardrobeItem>(category.ToString()).Select((item, index) => item with { Category = category, Index = index })]))];
        randomLooks = [.. data.Select(category => (IReadOnlyList<WardrobeItem>)[.. category.sprites.Where(item => item.InRandomLooks)])];
        Skins = [.. Read<Dictionary<string, string>>("skins").Select(Colourway.From)];
        Avatars = Read<AvatarRecipe>("avatars");

        T[] Read<T>(string name) =>
            JsonSerializer.Deserialize<T[]>(File.ReadAllBytes(Path.Combine(folder, name.ToLowerInvariant() + ".json")), Json) ?? [];
    }

    public static DecoreConfig Wearables => Shipped.Value;

    /// <summary>The categories, in the order of <see cref="Category"/>.</summary>
    public IReadOnlyList<ListSpriteData> data { get; }

    /// <summary>The first is the player's bride's.</summary>
    public IReadOnlyList<Colourway> Skins { get; }

    public IEnumerable<WardrobeItem> Items => data.SelectMany(category => category.sprites);

    public IReadOnlyList<AvatarRecipe> Avatars { get; }

    public IReadOnlyList<WardrobeItem> this[Category category] => data[(int)category].sprites;

    /// <summary>The items of a category that random looks draw from, in the file's order.</summary>
    public IReadOnlyList<WardrobeItem> RandomLooks(Category category) => randomLooks[(int)category];

    public WardrobeItem? Find(string? name) => Items.FirstOrDefault(item => item.Name == name);

    public IReadOnlyList<WardrobeItem> DressesFor(string eventName) => [.. this[Category.Dress].Where(dress => dress.FirstWord == eventName)];
}
