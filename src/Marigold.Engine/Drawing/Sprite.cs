using System.Numerics;
using Marigold.Engine.Scenes;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>A named view onto one or more stacked drawings. Immutable and cheap; equal when they look the same.</summary>
public sealed class Sprite : IEquatable<Sprite>
{
    private readonly SpritePart[] parts;
    private readonly string look;
    private readonly int hash;

    internal Sprite(string name, SKRect view, SKRect? slice, IEnumerable<SpritePart> parts)
    {
        (Name, View, Slice, this.parts) = (name, view, slice, [.. parts]);
        look = $"{view}{string.Concat(this.parts.Select(part => part.Placement.IsIdentity ? part.PictureId : part.PictureId + part.Placement))}";
        hash = look.GetHashCode(StringComparison.Ordinal);
    }

    /// <summary>Shows nothing. It stands in for a drawing that is missing or broken.</summary>
    public static Sprite Empty { get; } = new("", SKRect.Create(1, 1), null, []);

    public string Name { get; }

    /// <summary>The part of the drawings' own space, y down, that the sprite shows.</summary>
    public SKRect View { get; }

    public bool IsEmpty => parts.Length == 0;

    internal SKRect? Slice { get; }

    internal IEnumerable<SpritePart> Parts => parts;

    /// <summary>The sprite for a key of the running game's catalogue, such as "kit/coin".</summary>
    public static Sprite Load(string key) => Stage.Current.Assets.Load(key);

    /// <summary>Lays sprites over one another, the first at the back, in their shared space.</summary>
    public static Sprite Stack(string name, SKRect view, params IEnumerable<Sprite?> layers) =>
        new(name, view, null, layers.SelectMany(layer => layer?.parts ?? []));

    public Sprite Named(string name) => new(name, View, Slice, parts);

    public Sprite Cropped(SKRect view) => new(Name, view, null, parts);

    /// <summary>Whether any of its drawings has colours of this class, which <see cref="Recoloured(Colourway)"/> could change.</summary>
    public bool HasColourClass(string name) => parts.Any(part => part.File.Classes.Contains(name));

    /// <summary>The names of the layers that <see cref="Layer"/> can pick out.</summary>
    public IEnumerable<string> LayerNames => parts.SelectMany(part => part.File.Layers).Distinct();

    /// <summary>Only the group with the id "layer-" and this name. A drawing without such groups is all "front".</summary>
    public Sprite Layer(string layer) =>
        new(Name, View, Slice, parts.Where(part => part.File.Layers.Contains(layer)).Select(part => part with { Layer = layer }));

    public Sprite Recoloured(params (string Class, string Colour)[] colours) => Recoloured(new Colourway(colours));

    public Sprite Recoloured(Colourway colours) => new(Name, View, Slice, parts.Select(part => part with
    {
        Colours = new Colourway(part.Colours.Entries.Concat(colours.Entries.Where(entry => part.File.Classes.Contains(entry.Class)))),
    }));

    /// <summary>Scaled about the drawing's origin, which is then put at the given point; for stacking onto another drawing.</summary>
    public Sprite Placed(float x, float y, float scale)
    {
        var move = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y);
        return new(Name, View.Transformed(move), null, parts.Select(part => part with { Placement = part.Placement * move }));
    }

    /// <summary>Draws the view stretched over a new bitmap. This can take tens of milliseconds, and may run on any thread.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / View.Width, height / View.Height);
        canvas.Translate(-View.Left, -View.Top);
        Draw(canvas);
        return bitmap;
    }

    public bool Equals(Sprite? other) => other is not null && hash == other.hash && look == other.look;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => hash;

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas)
    {
        foreach (var part in parts)
            PictureCache.Shared.Draw(canvas, part);
    }
}
