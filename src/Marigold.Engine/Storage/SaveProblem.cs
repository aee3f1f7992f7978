namespace Marigold.Engine.Storage;

/// <summary>Why progress is not reaching the disk, in words fit to show the player.</summary>
/// <param name="Place">The folder or file that cannot be written, named as the player would look for it.</param>
/// <param name="Cause">What is wrong with it, in short; a different cause is a different problem.</param>
public sealed record SaveProblem(string Place, string Cause)
{
    private const int NotADirectoryOnUnix = 20, DiskFullOnUnix = 28, ReadOnlyOnUnix = 30;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public string Text => $"Progress can't be saved: {Place} can't be written ({Cause}).";

    /// <param name="files">The files in the folder that were being read or written.</param>
    public static SaveProblem Of(string folder, IEnumerable<string> files, Exception error)
    {
        // The system's own words for these blame the disk, where a file or folder is simply in the way.
        if (files.FirstOrDefault(Directory.Exists) is { } file)
            return new($"the file {file}", "it is a folder, not a file");
        if (FileOnTheWay(folder) is { } blocking)
            return new($"the folder {folder}", blocking == folder ? "it is a file, not a folder" : $"{blocking} is a file, not a folder");
        return new($"the folder {folder}", error switch
        {
            UnauthorizedAccessException => "permission denied",
            IOException { HResult: DiskFullOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } => "the disk is full",
            IOException { HResult: ReadOnlyOnUnix } => "the disk is read-only",
            DirectoryNotFoundException or IOException { HResult: NotADirectoryOnUnix } => "it cannot be made",
            _ => "the disk reported an error",
        });
    }

    /// <summary>The folder itself, or the nearest folder above it, where that is a file.</summary>
    private static string? FileOnTheWay(string folder)
    {
        for (var place = Path.GetFullPath(folder); !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
            if (Directory.Exists(place))
                return null;
        }
        return null;
    }
}
