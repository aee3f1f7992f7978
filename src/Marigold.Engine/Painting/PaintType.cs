namespace Marigold.Engine.Painting;

/// <summary>What a painter's strokes leave on its canvas.</summary>
public enum PaintType
{
    /// <summary>The source texture, in place of whatever lay under the stroke.</summary>
    Scribble = 0,

    /// <summary>The pen colour.</summary>
    DrawLine = 1,

    /// <summary>A pen colour that drifts through a cycle of colours.</summary>
    DrawColorfulLine = 2,

    /// <summary>The pen colour, on a canvas that can also be filled with the source texture.</summary>
    None = 100,
}
