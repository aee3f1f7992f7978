using Marigold.Engine.Storage;
using SkiaSharp;

namespace Marigold.Engine.Drawing;

/// <summary>
/// Drawings parsed at build time and stored as Skia's own commands, which load some fifty times faster than SVG.
/// A recording is named after the content it was made from, so an edited drawing simply has none and is parsed.
/// </summary>
public static class Recordings
{
    private const string FolderName = "recordings";

    private static int parsed;

    /// <summary>How many drawings this process has had to parse because they had no recording. A build that records all it draws keeps it at nought.</summary>
    public static int ParsedAsDrawn => parsed;

    /// <summary>Records every part of the sprites that has no recording yet, and removes all others. Returns how many it made.</summary>
    public static int Make(AssetCatalog assets, IEnumerable<Sprite> sprites)
    {
        var folder = Directory.CreateDirectory(FolderIn(assets.Folder)).FullName;
        var wanted = sprites.SelectMany(sprite => sprite.Parts).DistinctBy(part => part.PictureId).DistinctBy(FileName).ToDictionary(FileName);
        foreach (var file in Directory.GetFiles(folder).Where(file => !wanted.Remove(Path.GetFileName(file))))
            File.Delete(file);

        Parallel.ForEach(wanted, entry =>
        {
            using var picture = entry.Value.File.Record(entry.Value.Layer, entry.Value.Colours);
            using var data = picture.Serialize();
            var path = Path.Combine(folder, entry.Key);
            File.WriteAllBytes(path + ".tmp", data.AsSpan());
            File.Move(path + ".tmp", path);
        });
        return wanted.Count;
    }

    /// <summary>The part's recording, or the part parsed if it has none; with the size of its recorded form.</summary>
    internal static (SKPicture Picture, long Size) Open(SpritePart part)
    {
        if (Find(part) is { } recorded)
            return recorded;
        Interlocked.Increment(ref parsed);
        var picture = part.File.Record(part.Layer, part.Colours);
        using var data = picture.Serialize();
        return (picture, data.Size);
    }

    /// <summary>The part's recording; null if it has none that this version of Skia can read.</summary>
    private static (SKPicture, long)? Find(SpritePart part)
    {
        var path = Path.Combine(FolderIn(part.File.AssetFolder), FileName(part));
        using var data = File.Exists(path) ? SKData.Create(path) : null;
        return data is not null && SKPicture.Deserialize(data) is { } picture ? (picture, data.Size) : null;
    }

    private static string FolderIn(string assetFolder) => Path.Combine(assetFolder, FolderName);

    private static string FileName(SpritePart part) => $"{Fingerprints.Of(part.PictureId, part.File.Fingerprint):x16}.skp";
}
