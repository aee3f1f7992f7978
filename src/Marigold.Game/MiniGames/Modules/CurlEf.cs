namespace Marigold.Game.MiniGames.Modules;

/// <summary>Folds a sheet so that its corner lies on the flap. It sits on the corner's resting place, with the three parts as its children.</summary>
public sealed class CurlEf : Component
{
    /// <summary>The lifted corner, which the scene moves. It is turned as the back of the sheet is.</summary>
    public required Node _Front { get; init; }

    /// <summary>Lies along the fold, beyond which the sheet is gone.</summary>
    public required Node _Mask { get; init; }

    /// <summary>Points across the fold, the way that the shading runs.</summary>
    public required Node _GradOutter { get; init; }

    /// <summary>The world point at which the corner rests.</summary>
    public Vector2 _Pos { get; set; } = new(-2.4f, -4.7f);

    public FoldedImage? Sheet { get; init; }

    protected override void OnLateFrame()
    {
        (Node.WorldPosition, Node.Rotation) = (_Pos, 0);
        var pull = _Front.Position;
        var angle = 2 * float.RadiansToDegrees(MathF.Atan2(pull.Y, pull.X)) - 180;
        _Front.Rotation = angle;
        (_Mask.Position, _Mask.Rotation) = (pull / 2, angle / 2);
        (_GradOutter.Position, _GradOutter.Rotation) = (_Mask.Position, angle / 2 + 90);

        var (sin, cos) = float.SinCos(float.DegreesToRadians(_GradOutter.Rotation));
        Sheet?.Fold = (Sheet.Node.ToLocal(_Mask.WorldPosition), new(-cos, -sin));
    }
}
