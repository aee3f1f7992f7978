using Marigold.Game.Wardrobe;

namespace Marigold.Game;

/// <summary>Says what is worth recording at build time: the music, every drawing as it is drawn, and the wardrobe and kit in the colours they are worn in.</summary>
public static class AssetRecorder
{
    /// <summary>The argument with which the build runs a program to have it record.</summary>
    public const string Command = "record-assets";

    public static void Record(Stage stage)
    {
        stage.Sounds.Record(stage.Sounds.Names.Where(name => name.StartsWith("music/", StringComparison.Ordinal)));
        stage.Assets.Mount(Avatars.Folder, Avatars.Compose);
        var wardrobe = DecoreConfig.Wearables;
        var looks = wardrobe.Skins.SelectMany(skin => wardrobe.Items.Select(item => new Look(item) { Skin = skin }));
        Tone[] tones = [Tone.Rose, Tone.Marigold, Tone.Peacock, Tone.Plum];
        Recordings.Make(stage.Assets,
        [
            .. stage.Assets.Keys.Where(key => key.Split('/')[0] is not ("wardrobe" or "figure")).Select(Sprite.Load),
            .. stage.Assets.Keys.Where(key => key.StartsWith("kit/", StringComparison.Ordinal)).SelectMany(key => tones.Select(tone => tone.Paint(key))),
            .. wardrobe.Skins.SelectMany(skin => FigureLayer.All.Select(layer => layer.SpriteFor(new Look { Skin = skin }))).OfType<Sprite>(),
            .. looks.SelectMany(look => FigureLayer.Of(look.Items.Single().Category).Select(layer => layer.SpriteFor(look))).OfType<Sprite>(),
            .. wardrobe.Items.Select(item => item.LoadIcon()),
            .. Avatars.Ids.Select(Avatars.Load),
        ]);
    }
}
