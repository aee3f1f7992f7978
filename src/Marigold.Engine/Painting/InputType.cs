namespace Marigold.Engine.Painting;

/// <summary>What scratches a card.</summary>
public enum InputType
{
    /// <summary>The pointer itself, unless it holds a control.</summary>
    Mouse,

    /// <summary>The origin of whichever input object the pointer holds.</summary>
    Object,
}
