namespace Quillmere.Engine;

/// <summary>The forces on the device, in g. At rest that is gravity alone, pointing down.</summary>
public static class Accelerometer
{
    public static Vector3 AtRest => -Vector3.UnitY;

    public static Vector3 Value
    {
        get => Run.State<Reading>().Value;
        internal set => Run.State<Reading>().Value = value;
    }

    private sealed class Reading
    {
        public Vector3 Value { get; set; } = AtRest;
    }
}
