namespace Marigold.Engine.Scenes;

/// <summary>How far in from two opposite edges of a clipping rectangle its contents fade out, in the object's own units.</summary>
/// <param name="Vertical">Whether the edges are the top, where the fade starts, and the bottom; otherwise the left and the right.</param>
public readonly record struct EdgeFade(bool Vertical, float Start, float End)
{
    public bool Fades => Start > 0 || End > 0;
}
