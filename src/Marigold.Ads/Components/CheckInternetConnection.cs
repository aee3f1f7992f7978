namespace QuorvexStudio;

/// <summary>Shows a panel when the internet cannot be reached. A connection that comes back does not hide it.</summary>
public sealed class CheckInternetConnection : Component
{
    public required Node networkNotAvailablePanel { get; init; }

    /// <summary>Tests in every frame, and not only in the first.</summary>
    public bool checkOnUpdate { get; init; }

    private bool Reachable => Stage.Require<AdServices>().IsInternetReachable();

    public void QuitGame() => Stage.Platform.Quit();

    /// <summary>Starts again from the first scene, if the connection is back.</summary>
    public void Retry()
    {
        if (Reachable)
            Stage.LoadScene(0);
    }

    protected override void OnFirstFrame() => CheckForInternet();

    protected override void OnFrame(float seconds)
    {
        if (checkOnUpdate)
            CheckForInternet();
    }

    private void CheckForInternet()
    {
        if (!Reachable)
            networkNotAvailablePanel.Show();
    }
}
