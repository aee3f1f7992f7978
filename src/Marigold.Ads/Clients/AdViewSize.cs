namespace QuorvexStudio.Clients;

/// <summary>The sizes of an ad that stands over the game: 320 by 50 points, as wide as the screen, or 300 by 250.</summary>
public enum AdViewSize { Standard, FullWidth, Rectangle }
