namespace QuorvexStudio.Local;

/// <summary>Draws the ads that the local clients serve, each marked as an ad. Sizes are in interface units.</summary>
public interface IAdArtwork
{
    /// <summary>Fills the area of a banner.</summary>
    void DrawBanner(Node area);

    /// <summary>Fills the area of a medium rectangle.</summary>
    void DrawRectangle(Node area);

    /// <summary>Fills the screen with an ad that has a button to close it.</summary>
    void DrawPoster(Node screen, Action close);

    /// <summary>Fills the screen with an ad that has a button to skip it and shows the playback's countdown.</summary>
    void DrawVideo(Node screen, AdPlayback playback);
}
