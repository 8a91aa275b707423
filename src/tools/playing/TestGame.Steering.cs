namespace Quillmere.Tools;

// A player who watches things move, and acts at the right moment.
public sealed partial class TestGame
{
    /// <summary>How far across the picture an object's pivot is, in the picture's own coordinates.</summary>
    public float XOf(string name) => (Stage[name].Position.X - Stage.Point(0, 0).X) * Camera.CanvasUnitsPerUnit;

    public void HoldUntil(Spot spot, Func<bool> condition)
    {
        Press(spot);
        WaitUntil(condition, what: "the moment to let go");
        Release();
    }
}
