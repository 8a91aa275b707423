namespace TavoGames.Quillmere.Mechanics.DrawMechanic;

/// <summary>
/// Shows the stroke that a finger draws, and remembers the marked areas where it began and ended. It listens from
/// <c>EnableMechanic</c> on. Wire a <see cref="ShapeDetector"/> to <see cref="OnDetected"/> to judge the stroke.
/// </summary>
public sealed class DrawMechanic : MechanicBase<DrawMechanic>
{
    /// <summary>The tag of the colliders in which a stroke should begin and end.</summary>
    public const string AreaTag = "DrawBeginArea";

    /// <summary>The finished picture, which is hidden until the stroke is recognised.</summary>
    public SceneObject? drawedObject;

    public LineRenderer? lineRenderer;
    public LineRenderer? outlineRenderer;

    /// <summary>Whether the stroke must join two areas. Otherwise one at either end will do.</summary>
    public bool requireBothColliders = true;

    private bool isListening;

    public Collider? startCollider { get; private set; }
    public Collider? endCollider { get; private set; }

    public void StartListening()
    {
        if (!isListening)
        {
            isListening = true;
            Touches.OnFingerDown += BeginStroke;
            Touches.OnFingerUpdate += ExtendStroke;
            Touches.OnFingerUp += EndStroke;
        }
    }

    public void StopListening()
    {
        isListening = false;
        Touches.OnFingerDown -= BeginStroke;
        Touches.OnFingerUpdate -= ExtendStroke;
        Touches.OnFingerUp -= EndStroke;
        ClearStroke();
    }

    public void OnDetected()
    {
        if (requireBothColliders && (startCollider is null || endCollider is null))
        {
            return;
        }

        drawedObject?.SetActive(true);
        if (startCollider is not null || endCollider is not null)
        {
            SucceedMechanic();
        }
    }

    protected override void MechanicEnabled() => StartListening();

    protected override void MechanicDisabled() => StopListening();

    protected override void MechanicDestroyed() => StopListening();

    protected override void OnDisable() => StopListening();

    private static Collider? AreaUnder(Finger finger)
    {
        var hit = Physics.OverlapPoint(LevelView.Camera.ScreenToWorld(finger.ScreenPosition));
        return hit?.SceneObject.Tag == AreaTag ? hit : null;
    }

    private void BeginStroke(Finger finger)
    {
        startCollider = AreaUnder(finger);
        ClearStroke();
        ExtendStroke(finger);
    }

    private void ExtendStroke(Finger finger)
    {
        lineRenderer?.AddPosition(finger.WorldPosition);
        outlineRenderer?.AddPosition(finger.WorldPosition);
    }

    private void EndStroke(Finger finger)
    {
        var area = AreaUnder(finger);
        endCollider = area == startCollider ? null : area;
        ClearStroke();
    }

    private void ClearStroke()
    {
        lineRenderer?.PositionCount = 0;
        outlineRenderer?.PositionCount = 0;
    }
}
