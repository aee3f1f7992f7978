namespace Marigold.Game.Core.Behaviours;

/// <summary>Turns its object once, in its first frame.</summary>
public abstract class Tilt(float degrees) : Component
{
    protected override void OnFirstFrame() => Node.Rotation += degrees;
}

/// <summary>Sets a button at a jaunty five degrees. No screen uses it today; it is kept for scenes that name it.</summary>
public sealed class ButtonEffect() : Tilt(5);

/// <summary>Turns a prop five degrees anticlockwise.</summary>
public sealed class Rotation() : Tilt(5);

/// <summary>Turns a prop clockwise by a given angle.</summary>
public sealed class Rotstion(float rotationvalue) : Tilt(-rotationvalue);
