namespace Quillmere.Tools;

/// <summary>A place in a level: the middle of a named object, or a point in the picture's own coordinates.</summary>
public readonly record struct Spot(Func<Stage, Vector2> Locate)
{
    public static implicit operator Spot(string name) => new(stage => stage[name].Center);

    public static implicit operator Spot((float X, float Y) point) => new(stage => stage.Point(point.X, point.Y));

    public static implicit operator Spot(Vector2 worldPoint) => new(_ => worldPoint);
}
