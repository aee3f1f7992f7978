using Marigold.Game.DressUp.Makeup;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Economy.Keepsakes;
using Marigold.Game.MiniGames.Makeover;
using Marigold.Game.MiniGames.Spa;
using Marigold.Game.Wardrobe;

namespace Marigold.Game;

/// <summary>
/// Says what is worth recording at build time: every sound, which is then read from its file as it plays, and every drawing in every layer and colouring that the game draws it in.
/// A drawing without a recording is parsed when it is first drawn, which costs time and memory; <see cref="Recordings.ParsedAsDrawn"/> counts them.
/// </summary>
public static class AssetRecorder
{
    /// <summary>The argument with which the build runs a program to have it record.</summary>
    public const string Command = "record-assets";

    public static void Record(Stage stage)
    {
        stage.Sounds.Record(stage.Sounds.Names);
        stage.Assets.Mount(Avatars.Folder, Avatars.Compose);
        SpaCatalog.Mount(stage.Assets);
        Recordings.Make(stage.Assets, [.. Scenery(stage.Assets), .. Wardrobe(), .. Features()]);
    }

    /// <summary>The drawings that are not worn: as they are, in each of their layers, and in each tone if they take one.</summary>
    private static IEnumerable<Sprite> Scenery(AssetCatalog assets)
    {
        var drawings = assets.Keys.Where(key => key.Split('/')[0] is not ("wardrobe" or "figure")).Select(key => (Key: key, Sprite: Sprite.Load(key))).ToList();
        return
        [
            .. drawings.Select(drawing => drawing.Sprite),
            .. drawings.Where(drawing => drawing.Sprite.LayerNames.Skip(1).Any()).SelectMany(drawing => drawing.Sprite.LayerNames.Select(drawing.Sprite.Layer)),
            .. drawings.Where(drawing => Tone.Colours(drawing.Sprite)).SelectMany(drawing => Tone.All.Select(tone => tone.Paint(drawing.Key))),
            .. drawings.Where(drawing => drawing.Key.StartsWith(Effects.ParticleFolder, StringComparison.Ordinal))
                .SelectMany(drawing => ParticleColours.All.Select(colour => Effects.Particle(drawing.Key[Effects.ParticleFolder.Length..], colour))),
        ];
    }

    /// <summary>The figure in every skin, and each item on it, in its list, and as a painted card or a loaded tool.</summary>
    private static IEnumerable<Sprite> Wardrobe()
    {
        var wardrobe = DecoreConfig.Wearables;
        var looks = wardrobe.Skins.SelectMany(skin => wardrobe.Items.Select(item => new Look(item) { Skin = skin })).Append(SleepyBride.Morning).Append(SpaFace.Look);
        var makeup = wardrobe.Items.Where(item => item.Category >= Category.Lipstick).ToList();
        return
        [
            .. wardrobe.Skins.SelectMany(skin => FigureLayer.All.Select(layer => layer.SpriteFor(new Look { Skin = skin }))).OfType<Sprite>(),
            .. looks.SelectMany(look => look.Items.SelectMany(item => FigureLayer.Of(item.Category)).Select(layer => layer.SpriteFor(look))).OfType<Sprite>(),
            .. wardrobe.Items.Select(item => item.LoadIcon()),
            .. makeup.Select(item => item.LoadSprite()),
            .. makeup.SelectMany(item => wardrobe.Skins.Select(skin => item.LoadSprite().Recoloured(skin))),
            .. MakeupKind.All.SelectMany(kind => makeup.Where(item => item.Category == kind.Category).Select(kind.ToolFor)),
            .. Avatars.Ids.Select(Avatars.Load),
        ];
    }

    /// <summary>What the screens and mini-games colour as they run.</summary>
    private static IEnumerable<Sprite> Features() =>
    [
        .. DressButtons.Niches(),
        .. KeepsakeLadder.All.SelectMany(ladder => ladder.Keepsakes).SelectMany(keepsake => new[] { keepsake.LoadSprite(), KeepsakeNiche.NicheOf(keepsake) }),
        .. SpaCatalog.Sprites(),
        .. MakeoverModules.Colourings(),
    ];
}
