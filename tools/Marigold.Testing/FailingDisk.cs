namespace Marigold.Testing;

/// <summary>Writes files as a real disk does until told to fail, as a full or locked one would.</summary>
public sealed class FailingDisk
{
    private const int NoSpace = 28;

    private volatile Exception? failure;

    public static IOException NoSpaceLeft => new("No space left on device", NoSpace);

    /// <summary>What every write throws from now on, or null to write again.</summary>
    public Exception? Failure
    {
        get => failure;
        set => failure = value;
    }

    public void Write(string file, byte[] bytes)
    {
        if (failure is { } error)
            throw error;
        File.WriteAllBytes(file, bytes);
    }
}
