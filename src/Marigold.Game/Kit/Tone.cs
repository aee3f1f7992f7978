using SkiaSharp;

namespace Marigold.Game.Kit;

/// <summary>The colouring of a button or ribbon.</summary>
public sealed record Tone(string Face, string Deep)
{
    private const string FaceClass = "face", DeepClass = "deep";

    /// <summary>For most buttons.</summary>
    public static Tone Rose { get; } = new("#d6456b", "#8f1f45");

    /// <summary>For videos and prizes.</summary>
    public static Tone Marigold { get; } = new("#f6a21e", "#a8540a");

    /// <summary>For the way forward.</summary>
    public static Tone Peacock { get; } = new("#0f9b90", "#0a5c5a");

    /// <summary>For going back and declining.</summary>
    public static Tone Plum { get; } = new("#7d2a5b", "#4a1232");

    /// <summary>For claiming what has been earned.</summary>
    public static Tone Leaf { get; } = new("#3fae56", "#1b6334");

    /// <summary>Every tone that drawings are painted in; the build records each painted drawing in all of them.</summary>
    public static IReadOnlyList<Tone> All { get; } = [Rose, Marigold, Peacock, Plum, Leaf];

    public Sprite Paint(string drawing) => Sprite.Load(drawing).Recoloured((FaceClass, Face), (DeepClass, Deep));

    /// <summary>Whether painting in a tone changes the sprite.</summary>
    public static bool Colours(Sprite sprite) => sprite.HasColourClass(FaceClass) || sprite.HasColourClass(DeepClass);

    public TextStyle Lettering(float size) => new(size, Palette.Ivory) { Outline = SKColor.Parse(Deep) };
}
