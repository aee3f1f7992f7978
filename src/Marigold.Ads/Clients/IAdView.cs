namespace QuorvexStudio.Clients;

/// <summary>A banner or rectangle. It appears by itself once loaded, unless it has been hidden.</summary>
public interface IAdView
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    void Load((string Name, string Value)? extra = null);

    void Show();

    void Hide();

    /// <summary>Removes the view for good; it raises nothing more.</summary>
    void Destroy();
}
