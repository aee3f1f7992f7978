using System.Diagnostics.CodeAnalysis;

namespace Marigold.Engine.Scenes;

/// <summary>The test that keeps links from opening files or starting programs.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
