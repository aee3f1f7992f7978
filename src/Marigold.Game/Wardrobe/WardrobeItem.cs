using System.Runtime.CompilerServices;
using Serilog;
using SkiaSharp;

namespace Marigold.Game.Wardrobe;

/// <summary>Something the bride can wear, as its data file lists it.</summary>
/// <param name="Name">Unique, and data in itself: see <see cref="FirstWord"/> and <see cref="Hand"/>.</param>
/// <param name="Drawing">The key of its drawing, which is made in place on the figure.</param>
/// <param name="Icon">The part of the figure that its icon shows, as x, y, width and height.</param>
/// <param name="IconDrawing">The key of a drawing made to be its icon.</param>
/// <param name="Pale">Whether its icon needs a deep ground to be seen.</param>
/// <param name="isLocked">Keeps it out of the dressing room's lists, so that only other brides wear it.</param>
/// <param name="InRandomLooks">Whether the looks that the game puts together at random, for rivals and the side modes, may use it.</param>
public sealed record WardrobeItem(
    string Name,
    string Drawing,
    ItemLock Lock = ItemLock.Free,
    IReadOnlyDictionary<string, string>? Colourway = null,
    float[]? Icon = null,
    string? IconDrawing = null,
    bool Pale = false,
    bool isLocked = false,
    bool InRandomLooks = true)
{
    /// <summary>The dressing room lists the whole wardrobe on every visit.</summary>
    private static readonly ConditionalWeakTable<WardrobeItem, Sprite> Icons = [];

    public Category Category { get; init; }

    /// <summary>Its place in its category's file. It moves when an item is added above it, so nothing that is saved names an item by it.</summary>
    public int Index { get; init; }

    /// <summary>The name up to its first underscore: a dress's event, or the region of shoes.</summary>
    public string FirstWord => Name.Split('_')[0];

    /// <summary>The hand that the third part of the name gives, if it gives one.</summary>
    public Hand? Hand => Name.Split('_').ElementAtOrDefault(2) switch
    {
        "Left" => Wardrobe.Hand.Left,
        "Right" => Wardrobe.Hand.Right,
        _ => null,
    };

    /// <summary>Whether it has a place on the figure: a bracelet or bag goes on the hand that its name gives, and one that gives none is not put on.</summary>
    /// <param name="log">Told which item is left off and why, as a new entry in the wardrobe data may lack its hand.</param>
    public bool CanBePutOn(ILogger log)
    {
        if (Category is not (Category.Bracelet or Category.Bag) || Hand is not null)
            return true;
        log.Warning("Not putting on {Item:l}: the third part of a {Category} name must be Left or Right", Name, Category.ToString().ToLowerInvariant());
        return false;
    }

    /// <summary>All its layers, in its colours, in the figure's space.</summary>
    public Sprite LoadSprite() => Coloured(Drawing);

    /// <summary>Its picture for a list. Hair and makeup are shown on the face.</summary>
    public Sprite LoadIcon() => Icons.GetValue(this, item => item.ComposeIcon());

    /// <summary>Composes the icon of every item that the data lists, ahead of the lists that show them.</summary>
    public static void ComposeIcons()
    {
        foreach (var item in DecoreConfig.Wearables.Items)
            item.LoadIcon();
    }

    private Sprite ComposeIcon()
    {
        if (IconDrawing is not null)
            return Coloured(IconDrawing);
        var crop = Icon is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : FigureViews.FeatureOf(Category);
        if (Category is Category.Hair or >= Category.Lipstick)
            return new Look(this).Picture(Name, crop ?? FigureViews.Face);

        // Stacking the layers that the figure uses means that an item seen in a list is quick to put on.
        var sprite = LoadSprite();
        return Sprite.Stack(Name, crop ?? sprite.View, FigureLayer.Of(Category).Select(layer => sprite.Layer(layer.Group)));
    }

    private Sprite Coloured(string key) => Sprite.Load(key).Recoloured(Engine.Drawing.Colourway.From(Colourway)).Named(Name);
}
