namespace Quillmere.Tools;

// Turning, pinching and shaking.
public sealed partial class TestGame
{
    private const int GestureFrames = 30;

    /// <summary>Takes hold of an object at a spot and circles its pivot, by degrees counter-clockwise.</summary>
    public void Turn(string thing, Spot grip, float degrees)
    {
        var pivot = Stage[thing].Position;
        var arm = grip.Locate(Stage) - pivot;
        Press(grip);
        for (var frame = 1; frame <= GestureFrames; frame++)
        {
            var angle = Maths.AngleOf(arm) + degrees * frame / GestureFrames;
            MoveTo(pivot + Maths.Direction(angle) * arm.Length(), frames: 1);
        }

        Release();
    }

    /// <summary>Puts a finger on either side of a spot, then twists the pair and spreads it by a factor.</summary>
    public void TwoFingers(Spot around, float twist = 0, float spread = 1)
    {
        var middle = around.Locate(Stage);
        var reach = spread < 1 ? 1.6f : 0.6f;
        Press(middle + new Vector2(reach, 0));
        Press(middle - new Vector2(reach, 0), finger: 1);
        for (var frame = 1; frame <= GestureFrames; frame++)
        {
            var share = (float)frame / GestureFrames;
            var arm = Maths.Direction(twist * share) * reach * float.Lerp(1, spread, share);
            MoveTo(middle + arm, frames: 1);
            MoveTo(middle - arm, frames: 1, finger: 1);
        }

        Release(finger: 1);
        Release();
    }

    /// <summary>Shakes an object from side to side, lazily, and as straight as a mouse does.</summary>
    public void Shake(Spot thing)
    {
        var middle = thing.Locate(Stage);
        Press(middle);
        for (var stroke = 0; stroke < 7; stroke++)
        {
            MoveTo(middle + new Vector2(stroke % 2 == 0 ? 1 : -1, 0), GestureFrames);
        }

        Release();
    }

    public void ShakeDevice()
    {
        foreach (var force in (float[])[1, -2, 2, -1, 0])
        {
            Host.Send(new InputEvent.Acceleration(Accelerometer.AtRest + Vector3.UnitX * force));
        }
    }
}
