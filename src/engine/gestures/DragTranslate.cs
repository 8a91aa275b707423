namespace Quillmere.Engine;

/// <summary>
/// Moves its object with the fingers that hold it. A dynamic body is held still while it is carried. When something
/// holds the object back, such as a constraint, it catches up with the finger as soon as it can.
/// </summary>
public class DragTranslate : FingerGesture
{
    private Vector2 carriedTo;
    private Finger? carrier;

    internal override bool TakesTwoFingers => false;

    protected override void OnDisable() => carrier = null;

    /// <summary>The part of a move that the object follows.</summary>
    private protected virtual Vector2 Allowed(Vector2 move) => move;

    private protected sealed override void Apply(List<Finger> fingers)
    {
        var previousCarrier = carrier;
        carrier = fingers.Count > 0 ? fingers[0] : null;
        if (carrier is null)
        {
            return;
        }

        var move = Vector2.Zero;
        foreach (var finger in fingers)
        {
            move += finger.WorldDelta / fingers.Count;
        }

        carriedTo = (carrier == previousCarrier ? carriedTo : Transform.Position2D) + Allowed(move);
        if (SceneObject.Get<Body>() is { Type: BodyType.Dynamic, Enabled: true } body)
        {
            body.Position = carriedTo;
            body.MovePosition(carriedTo);
            body.Stop();
        }
        else if (move != Vector2.Zero)
        {
            Transform.Position2D = carriedTo;
        }
    }
}
