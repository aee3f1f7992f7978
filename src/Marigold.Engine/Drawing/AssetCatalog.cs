using System.Collections.Concurrent;
using System.Numerics;
using Serilog;

namespace Marigold.Engine.Drawing;

/// <summary>Turns resource paths into sprites. A path is only ever a key, never a place on disk.</summary>
public sealed class AssetCatalog(string folder, ILogger log)
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, Lazy<Sprite>>> Folders = [];

    private readonly Dictionary<string, Lazy<Sprite>> drawings = Folders.GetOrAdd(folder, Index);
    private readonly List<(string Prefix, Func<string, Sprite?> Find)> mounts = [];
    private readonly ConcurrentDictionary<string, Sprite> composed = [];

    /// <summary>The assets that ship beside the program.</summary>
    public static string DefaultFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string Folder => folder;

    /// <summary>The key of every drawing: its place under the art folder, without the extension.</summary>
    public IReadOnlyCollection<string> Keys => drawings.Keys;

    /// <summary>Lets sprites that are composed in code be loaded by the prefix followed by their name. Each is composed once.</summary>
    public void Mount(string prefix, Func<string, Sprite?> find)
    {
        mounts.RemoveAll(mount => mount.Prefix == prefix);
        var composed = new ConcurrentDictionary<string, Sprite?>();
        mounts.Add((prefix, name => composed.GetOrAdd(name, find)));
    }

    /// <summary>Raised on the loading thread when a load has to read or compose a drawing that no one has asked for before.</summary>
    public event Action? Opening;

    /// <summary>The sprite for the path. One that is missing or broken is logged and shows nothing.</summary>
    public Sprite Load(string path) => Load(path, Opening);

    /// <summary>Reads what is known of every drawing before it is parsed, so that no scene has to. Meant for a background thread.</summary>
    public void ReadAhead()
    {
        foreach (var key in Keys)
            Load(key, opening: null);
    }

    private Sprite Load(string path, Action? opening)
    {
        try
        {
            if (drawings.TryGetValue(path, out var drawing))
            {
                if (!drawing.IsValueCreated)
                    opening?.Invoke();
                return drawing.Value;
            }
            if (composed.TryGetValue(path, out var known))
                return known;
            foreach (var (prefix, find) in mounts)
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal))
                    continue;
                opening?.Invoke();
                if (find(path[prefix.Length..]) is { } sprite)
                    return composed[path] = sprite;
            }
            log.Error("There is no drawing {Path}", path);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            log.Error("The drawing {Path} cannot be read: {Reason}", path, error.Message);
        }
        return Sprite.Empty;
    }

    private static Dictionary<string, Lazy<Sprite>> Index(string folder)
    {
        var art = Path.Combine(folder, "art");
        var index = new Dictionary<string, Lazy<Sprite>>();
        foreach (var file in Directory.Exists(art) ? Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories) : [])
        {
            var key = Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace(Path.DirectorySeparatorChar, '/');
            index[key] = new(() =>
            {
                var drawing = new DrawingFile(key, file, folder);
                return new Sprite(Path.GetFileName(key), drawing.View, drawing.Slice, [new(drawing, null, Colourway.None, Matrix3x2.Identity)]);
            });
        }
        return index;
    }
}
