namespace TavoGames.Quillmere.Mechanics.SliceMechanic;

/// <summary>Cuts the destructible sprites along every swipe, and shows where the cut will go until then.</summary>
public sealed class Slicer : Component
{
    /// <summary>The depth at which indicators stand.</summary>
    public float Intercept;

    public int Layers = Physics.AllLayers;

    /// <summary>A shape one unit wide that reaches one unit up from its pivot.</summary>
    public Template? IndicatorPrefab;

    public CutPaint Paint;
    public Texture? Shape;
    public Color Color = Color.White;

    /// <summary>The width of the cut and of the indicator, in world units.</summary>
    public float Thickness = 1;

    private readonly Dictionary<Finger, Link> links = [];

    protected override void OnEnable() => Touches.OnFingerUpdate += Follow;

    protected override void OnDisable()
    {
        Touches.OnFingerUpdate -= Follow;
        foreach (var link in links.Values)
        {
            link.Clear();
        }

        links.Clear();
    }

    private void Follow(Finger finger)
    {
        if (finger.StartedOverUi || Camera.Main is null)
        {
            return;
        }

        var point = finger.WorldPosition;
        if (finger.Down)
        {
            links[finger] = new(new(point, Intercept), IndicatorPrefab?.Instantiate());
            links[finger].Visual?.SetActive(true);
        }

        // Placed from the first frame on, so that the indicator never shows where its template stands. A swipe that
        // began before the slicer was on has no start to cut from.
        if (!finger.Up)
        {
            links.GetValueOrDefault(finger)?.StretchTo(point, Thickness);
        }
        else if (links.Remove(finger, out var link))
        {
            link.Clear();
            if (!finger.IsCancelled)
            {
                var blade = new Blade(Thickness, Paint) { Stamp = Shape, Color = Color };
                Destructible.SliceAll(link.Start.AsVector2(), point, blade, Layers);
            }
        }
    }

    /// <summary>A swipe that is under way: where it began, and its indicator.</summary>
    private sealed record Link(Vector3 Start, SceneObject? Visual)
    {
        public void StretchTo(Vector2 point, float thickness)
        {
            if (Visual?.Transform is { } transform)
            {
                var way = point - Start.AsVector2();
                transform.Position = Start;
                transform.Angle = Maths.AngleOf(way) - 90;
                transform.LocalScale = new(thickness, way.Length(), way.Length());
            }
        }

        public void Clear() => Visual?.Destroy();
    }
}
