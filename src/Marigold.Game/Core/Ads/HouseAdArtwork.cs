using QuorvexStudio.Local;

namespace Marigold.Game.Core.Ads;

/// <summary>Draws ads for the game's own modes.</summary>
public sealed class HouseAdArtwork : IAdArtwork
{
    public const string CloseButton = "Ad_Cross";

    public void DrawBanner(Node area) => DrawRectangle(area);

    public void DrawRectangle(Node area) =>
        area.AddImage("AdCard", "kit/card-plum", 0, 0, area.Size.X, area.Size.Y).Node.AddLabel("AdMark", "Ad", Lettering.Light(), 0, 0, 200, 60);

    public void DrawPoster(Node screen, Action close)
    {
        DrawRectangle(screen);
        screen.AddRoundButton(CloseButton, "close", Tone.Plum, 450, 870, close);
    }

    public void DrawVideo(Node screen, AdPlayback playback) => DrawPoster(screen, playback.Close);
}
