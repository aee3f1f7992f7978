namespace Marigold.Engine.Storage;

/// <summary>Why progress is not reaching the disk, in words fit to show the player.</summary>
/// <param name="Cause">What the system said, in short; a different cause is a different problem.</param>
public sealed record SaveProblem(string Folder, string Cause)
{
    private const int NotADirectoryOnUnix = 20, DiskFullOnUnix = 28, ReadOnlyOnUnix = 30;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public string Text => $"Progress can't be saved: the folder {Folder} can't be written ({Cause}).";

    public static SaveProblem Of(string folder, Exception error) => new(folder, error switch
    {
        UnauthorizedAccessException => "permission denied",
        IOException { HResult: DiskFullOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } => "the disk is full",
        IOException { HResult: ReadOnlyOnUnix } => "the disk is read-only",
        DirectoryNotFoundException or IOException { HResult: NotADirectoryOnUnix } => "it cannot be made",
        _ => "the disk reported an error",
    });
}
