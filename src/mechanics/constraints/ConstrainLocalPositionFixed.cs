namespace TavoGames.Quillmere.Mechanics;

/// <summary>
/// Keeps its object's local position, or the anchored position of a piece of the interface, within a range on each
/// axis that is switched on, after each frame's updates.
/// </summary>
public sealed class ConstrainLocalPositionFixed : Component
{
    public bool X;
    public float XMin = -1;
    public float XMax = 1;
    public bool Y;
    public float YMin = -1;
    public float YMax = 1;
    public bool Z;
    public float ZMin = -1;
    public float ZMax = 1;

    /// <summary>Clamps the position in place, and tells whether that changed it.</summary>
    public bool DoClamp(ref Vector3 position)
    {
        var before = position;
        position = new(
            Clamp(X, before.X, XMin, XMax), Clamp(Y, before.Y, YMin, YMax), Clamp(Z, before.Z, ZMin, ZMax));
        return position != before;
    }

    protected override void OnLateUpdate()
    {
        var rect = Transform as RectTransform;
        var position = new Vector3(rect?.AnchoredPosition ?? Transform.LocalPosition2D, Transform.LocalPosition.Z);
        if (DoClamp(ref position))
        {
            Transform.LocalPosition = position;
            rect?.AnchoredPosition = position.AsVector2();
        }
    }

    // Unlike the library's clamp, this one puts up with a range that is the wrong way round.
    private static float Clamp(bool isOn, float value, float min, float max) =>
        !isOn ? value : value < min ? min : Math.Min(value, max);
}
