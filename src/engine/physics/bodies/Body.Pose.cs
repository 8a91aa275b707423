namespace Quillmere.Engine;

// The pose, and how it is kept in line with the transform.
public sealed partial class Body
{
    private Pose stepped;
    private Pose previous;
    private Pose shown;
    private bool isBlending;

    /// <summary>
    /// Where the simulation has the body. A write puts it there at once, through whatever is in the way.
    /// </summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set
        {
            Transform.Position2D = stepped.Position = previous.Position = value;
            shown.Position = Transform.Position2D;
            RequestedPosition = null;
        }
    }

    public float Angle => Pose.Angle;

    /// <summary>Where <see cref="MovePosition"/> has sent the body, or else where it is.</summary>
    public Vector2 Destination => RequestedPosition ?? Position;

    internal Vector2? RequestedPosition { get; private set; }
    internal float? RequestedAngle { get; private set; }

    internal Pose Pose
    {
        get
        {
            FollowTransform();
            return stepped;
        }
    }

    /// <summary>
    /// Has the body travel to a point in the next step. It pushes dynamic bodies aside and, if it is dynamic itself,
    /// stops at obstacles. Its velocity is the same afterwards.
    /// </summary>
    public void MovePosition(Vector2 position) => RequestedPosition = position;

    /// <summary>Like <see cref="MovePosition"/>, for a turn, the shortest way.</summary>
    public void MoveRotation(float angle) => RequestedAngle = angle;

    internal void FinishStep(Pose pose)
    {
        (previous, stepped) = (stepped, pose);
        isBlending |= previous != stepped;
        ForgetRequests();
    }

    /// <summary>Writes a blend of the last two poses to the transform, if the simulation has moved the body.</summary>
    internal void Show(float fraction)
    {
        // A dynamic body holds its own place in the world; the others ride on their parents.
        if (isBlending || Type == BodyType.Dynamic)
        {
            SceneObject.Parent?.GetInParents<Body>()?.ShowIfRunning(fraction);
            var blend = Pose.Lerp(previous, stepped, fraction);
            if (blend != Pose.Of(Transform))
            {
                (Transform.Position2D, Transform.Angle) = blend;
            }

            shown = Pose.Of(Transform);
            isBlending = previous != stepped;
        }
    }

    /// <summary>Takes over whatever else has done to the transform since it was last shown.</summary>
    internal void FollowTransform()
    {
        var now = Pose.Of(Transform);
        if (now.Position != shown.Position || !IsActiveAndEnabled)
        {
            stepped.Position = previous.Position = now.Position;
        }

        if (now.Angle != shown.Angle || !IsActiveAndEnabled)
        {
            stepped.Angle = previous.Angle = now.Angle;
        }

        shown = now;
    }

    private void ShowIfRunning(float fraction)
    {
        if (IsActiveAndEnabled)
        {
            Show(fraction);
        }
    }

    private void ForgetRequests() => (RequestedPosition, RequestedAngle, Force, Torque) = (null, null, Vector2.Zero, 0);
}
