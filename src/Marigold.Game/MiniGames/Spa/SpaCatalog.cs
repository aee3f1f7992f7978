/*
 * Holds the choices that the spa's panels offer and answers sprite paths built from their names.
 * Mount registers a handler for each path, and a later Sprite.Load of a prefix plus an option's
 * name is answered by finding that option and recolouring a shared drawing with its three colours.
 * Mount therefore has to run before such a path is loaded, by Sprites or by anything else. An
 * option's name is both its identity and part of its path, so renaming one changes the path that
 * callers must ask for.
 */
using SkiaSharp;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>The options of the spa's five panels, and the sprites that their names select.</summary>
public static class SpaCatalog
{
    /// <summary>
    /// The four values that end in a slash are prefixes and need a name after them, as in
    /// SpaFolder/LipGel/Peach. The others are whole paths.
    /// </summary>
    public const string BlackHeadMask = Folder + "BlackHead_Mask/";
    public const string SpaMask = Folder + "SpaMask/";
    public const string EyeMask = Folder + "EyeMask/";
    public const string LipGel = Folder + "LipGel/";
    public const string TreatedLips = Folder + "SpaLip";
    public const string TaskDone = Folder + "Green";
    public const string TaskCurrent = Folder + "Purple";
    public const string TipFull = "Obj/TipFull";
    public const string TipFade = "Obj/TipFade";

    private const string Folder = "SpaFolder/";

    /// <summary>The parts of a face mask's tool, by the suffix of their names.</summary>
    private static readonly Dictionary<string, Func<Option, Sprite>> FaceMaskParts = new()
    {
        [""] = Paste,
        ["_Brush"] = mask => mask.Paint("spa/mask-brush"),
        ["_BrushLayer"] = mask => mask.Paint("spa/brush-paste"),
        ["_Jar"] = mask => mask.Paint("spa/jar").Layer("bowl"),
        ["_JarCream"] = mask => mask.Paint("spa/jar").Layer("cream"),
        ["_MixCream"] = mask => mask.Paint("spa/jar").Layer("mix"),
    };

    public static IReadOnlyList<Option> PeelMasks { get; } =
    [
        new("Gold", "#f0c458", "#a86c18", "#fff8dc"),
        new("Rose", "#f48cb0", "#b03868", "#ffe9a8"),
        new("Ocean", "#5cc4dc", "#1c7098", "#f0ffff"),
        new("Orchid", "#b08ce4", "#6040a8", "#ffe9a8"),
        new("Jade", "#58c8a0", "#187858", "#fff0b8"),
    ];

    /// <summary>
    /// Names in this list and in SecondMasks have to differ, because FaceMaskPart searches the two
    /// joined and the first match wins. They may not hold an underscore either, since that is where
    /// the suffix of a tool part begins.
    /// </summary>
    public static IReadOnlyList<Option> FirstMasks { get; } =
    [
        new("Mint", "#9cd4a4", "#3f8560", "#3c8050", "herbs", "spa/mint"),
        new("Turmeric", "#f8cc48", "#b87c10", "#e8701c", "petals", "particles/marigold"),
        new("Lavender", "#c4b0ec", "#7458b0", "#8058c8", "herbs", "spa/lavender"),
        new("Sea salt", "#a8dcec", "#4888b0", "#5898c0", "grains", "particles/bubble"),
        new("Kiwi", "#c4e078", "#6c9828", "#4c5820", "grains", "spa/kiwi"),
    ];

    public static IReadOnlyList<Option> SecondMasks { get; } =
    [
        new("Rose", "#f8b4c4", "#c05878", "#dc4870", "petals", "spa/rose-bloom"),
        new("Honey", "#fcc860", "#c07c14", "#fff4c8", "shimmer", "spa/honeycomb"),
        new("Melon", "#f8949c", "#b84050", "#783038", "grains", "spa/watermelon"),
        new("Orange", "#ffb478", "#c86420", "#e86c10", "herbs", "spa/orange"),
        new("Pearl", "#f0ecfa", "#9888c0", "#e8b8dc", "shimmer", "spa/pearl"),
    ];

    /// <summary>
    /// A slice needs no Option: its lower-cased name is the name of its drawing, so Watermelon is
    /// drawn from spa/watermelon.
    /// </summary>
    public static IReadOnlyList<string> Slices { get; } = ["Cucumber", "Orange", "Kiwi", "Lemon", "Watermelon"];

    public static IReadOnlyList<Option> LipGels { get; } =
    [
        new("Rose", "#f890b0", "#c04470", "#fff0b8"),
        new("Peach", "#ffac8c", "#d06040", "#fff7ec"),
        new("Honey", "#f4c458", "#b07818", "#fff8dc"),
        new("Berry", "#c488dc", "#7c3ca0", "#ffe0f4"),
        new("Mint", "#88dcc4", "#309078", "#ffffff"),
    ];

    /// <summary>Makes the sprites loadable by their paths.</summary>
    public static void Mount(AssetCatalog assets)
    {
        assets.Mount(BlackHeadMask, name => Find(PeelMasks, name)?.Paint("spa/peel-mask"));
        assets.Mount(LipGel, name => Find(LipGels, name)?.Paint("spa/lip-gel"));
        assets.Mount(EyeMask, name => Slices.Contains(name) ? Sprite.Load("spa/" + name.ToLowerInvariant()) : null);
        assets.Mount(SpaMask, FaceMaskPart);
        // From here on the mounted paths are complete, so the handlers ignore the name they are
        // given.
        assets.Mount(TreatedLips, _ => Sprite.Load("spa/soft-lips"));
        assets.Mount(TaskDone, _ => Sprite.Load("spa/task-badge").Recoloured(("main", "#4cc080")));
        assets.Mount(TaskCurrent, _ => Sprite.Load("spa/task-badge").Recoloured(("main", "#a860e0")));
        assets.Mount(TipFull, _ => Sprite.Load("spa/pen-tip"));
        assets.Mount(TipFade, _ => Sprite.Load("spa/pen-tip-faded"));
    }

    /// <summary>Every path that the mounts answer, and every icon of a panel: all the sprites that the spa colours as it runs.</summary>
    public static IEnumerable<Sprite> Sprites() =>
    [
        .. PeelMasks.Select(mask => Sprite.Load(BlackHeadMask + mask.Name)),
        .. LipGels.Select(gel => Sprite.Load(LipGel + gel.Name)),
        .. Slices.Select(slice => Sprite.Load(EyeMask + slice)),
        .. FirstMasks.Concat(SecondMasks).SelectMany(mask => FaceMaskParts.Keys.Select(part => Sprite.Load(SpaMask + mask.Name + part)).Append(IconOf(mask))),
        .. new[] { TreatedLips, TaskDone, TaskCurrent, TipFull, TipFade }.Select(Sprite.Load),
    ];

    /// <summary>A bowl of the face mask with its ingredient beside it.</summary>
    public static Sprite IconOf(Option mask)
    {
        var garnish = Sprite.Load(mask.Garnish);
        // Whatever the width of its drawing, the ingredient is scaled to 112 and then moved so
        // that its middle lands on (58, -50). With a view 224 wide and a MidX of 10, the scale is
        // 0.5 and the shift is 53, and 10 * 0.5 + 53 gives 58.
        var scale = 112 / garnish.View.Width;
        return Sprite.Stack(mask.Name, SKRect.Create(-112, -110, 228, 228), garnish.Placed(58 - garnish.View.MidX * scale, -50 - garnish.View.MidY * scale, scale), mask.Paint("spa/jar"));
    }

    private static Option? Find(IEnumerable<Option> options, string name) => options.FirstOrDefault(option => option.Name == name);

    /// <summary>A face mask by its name, or a part of its tool by the name and a suffix.</summary>
    private static Sprite? FaceMaskPart(string name)
    {
        // Without an underscore the split falls at the end, which leaves an empty suffix and so
        // selects Paste. Sea salt_JarCream splits into Sea salt and _JarCream, and the suffix
        // keeps its underscore because the keys of FaceMaskParts have it.
        var split = name.IndexOf('_') is var at and >= 0 ? at : name.Length;
        return Find([.. FirstMasks, .. SecondMasks], name[..split]) is { } mask && FaceMaskParts.TryGetValue(name[split..], out var part) ? part(mask) : null;
    }

    private static Sprite Paste(Option mask)
    {
        // The drawing holds a layer for the paste and others for the textures. Stacking just two
        // of them leaves out the rest, and keeping the full drawing's view lets the result line up
        // with spa/face-mask where that is used whole.
        var paste = mask.Paint("spa/face-mask");
        return Sprite.Stack(mask.Name, paste.View, paste.Layer("paste"), paste.Layer(mask.Texture));
    }


    /// <param name="Texture">For a face mask, the layer of its drawing that lies over the paste.</param>
    /// <param name="Garnish">For a face mask, the drawing of its ingredient.</param>
    public sealed record Option(string Name, string Main, string Deep, string Accent, string Texture = "", string Garnish = "")
    {
        public Sprite Paint(string drawing) => Sprite.Load(drawing).Recoloured(("main", Main), ("deep", Deep), ("accent", Accent));
    }
}
