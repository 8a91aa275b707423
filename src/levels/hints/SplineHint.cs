namespace TavoGames.Quillmere.HintSystem;

/// <summary>A flowing line from one thing to another. Its ends follow them as they move.</summary>
public sealed class SplineHint : HintBase
{
    public Spline? splineComputer;
    public SplineRenderer? pathGenerator;

    // Each end of the spline follows a point, and a point follows its anchor, if it has one.
    public Transform? startPoint;
    public Transform? startPointAnchor;
    public Transform? endPoint;
    public Transform? endPointAnchor;

    public bool animatePath = true;

    /// <summary>How fast the line's pattern flows, in tiles a second.</summary>
    public float animateSpeed = 1.5f;

    /// <summary>Keeps the line up to date even while it is not shown as a hint, for previews.</summary>
    public bool runInEditor;

    protected override void HintAppeared() => SetActive(true);

    protected override void HintDisappeared() => SetActive(false);

    protected override void OnUpdate()
    {
        if (!IsVisible && !runInEditor)
        {
            return;
        }

        if (splineComputer is { } spline)
        {
            Follow(spline, 0, startPoint, startPointAnchor);
            Follow(spline, spline.PointCount - 1, endPoint, endPointAnchor);
        }

        if (animatePath)
        {
            pathGenerator?.TextureOffset += new Vector2(0, Clock.DeltaTime * animateSpeed);
        }
    }

    private static void Follow(Spline spline, int index, Transform? point, Transform? anchor)
    {
        if (point is null)
        {
            return;
        }

        if (anchor.IsAlive())
        {
            point.Position = anchor.Position;
        }

        spline.SetPoint(index, point.Position2D);
    }
}
