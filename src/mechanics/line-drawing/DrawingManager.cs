namespace TavoGames.Quillmere.Mechanics.DrawLinePhysicMechanic;

/// <summary>
/// Turns a finger's path into a body, for as long as it is enabled. What draws is not the finger itself but an unseen
/// pointer that a joint pulls after it, and that obstacles can therefore hold back.
/// </summary>
public sealed partial class DrawingManager : Component
{
    public const string ObjectName = "DrawingManager";
    public const string PointerName = "MousePointer";

    /// <summary>The layer of the pointer and of the stroke that is being drawn, which must not meet.</summary>
    public const int OnDrawLayer = 8;

    /// <summary>The layer of finished strokes.</summary>
    public const int DrawingLayer = 9;

    private SceneObject mousePointer = null!;
    private string[] tagsCantdraw = [];
    private bool isInitialized;

    // The finger whose touch is in progress. A touch that began where nothing may be drawn has no stroke.
    private Finger? touch;
    private Stroke? stroke;

    public event Action<SceneObject>? OnDrawStarted;

    /// <summary>Raised for a finished stroke, but not for one that was too short to keep.</summary>
    public event Action<SceneObject>? OnDrawEnded;

    /// <summary>The number in the name of the next stroke.</summary>
    public static int cloneNumber
    {
        get => Run.State<Numbering>().Next;
        private set => Run.State<Numbering>().Next = value;
    }

    /// <summary>The stroke that is being drawn.</summary>
    public SceneObject? clone => stroke?.SceneObject;

    private Vector2 PointerPosition => mousePointer.Transform.Position2D;

    private bool MayRecord =>
        (lenghLimit == 0 || lineLength < lenghLimit) && (!useCombinedClick || Keyboard.IsHeld(combinedKey));

    internal static DrawingManager? FindInScene() => Scenes.FindByName(ObjectName)?.Get<DrawingManager>();

    protected override void OnFirstFrame() => Initialize();

    protected override void OnEnable()
    {
        Touches.OnFingerDown += OnFingerDown;
        Touches.OnFingerUpdate += OnFingerUpdate;
        Touches.OnFingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        Touches.OnFingerDown -= OnFingerDown;
        Touches.OnFingerUpdate -= OnFingerUpdate;
        Touches.OnFingerUp -= OnFingerUp;
        EndDrawing();
    }

    private void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        Physics.IgnoreLayerCollision(OnDrawLayer, OnDrawLayer);
        mousePointer = Scenes.FindByName(PointerName)
            ?? throw new InvalidOperationException($"The scene has no \"{PointerName}\".");
        cloneNumber = 0;
        tagsCantdraw = tagCantDraw.Split(',', StringSplitOptions.RemoveEmptyEntries);
        isInitialized = true;
    }

    private void OnFingerDown(Finger finger)
    {
        // Fingers are heard earlier in a frame than first frames are run.
        Initialize();
        EndDrawing();

        // Ending that stroke may have been what switches drawing off.
        if (!IsActiveAndEnabled || finger.StartedOverUi)
        {
            return;
        }

        touch = finger;
        FreezeMoving.freeze = true;
        var under = Physics.OverlapPoint(finger.WorldPosition, layerMask);
        if (under is null || !tagsCantdraw.Contains(under.SceneObject.Tag))
        {
            PutPointerAt(TargetOf(finger));
            StarPrefab();
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (!isInitialized || Touches.Fingers.Count > 1)
        {
            return;
        }

        if (stroke.IsAlive() && MayRecord)
        {
            DrawVisibleLine(stroke, PointerPosition);
        }

        mousePointer.Require<TargetJoint>().Target = TargetOf(finger);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger == touch)
        {
            EndDrawing();
        }
    }

    // A mouse goes on reporting outside the window; the stroke then runs along the edge.
    private Vector2 TargetOf(Finger finger) =>
        Camera.Main!.View.Clamp(finger.WorldPosition) + new Vector2(offsetX, offsetY);

    // The pointer may still be swinging from a stroke that has just ended; the new one must not inherit that.
    private void PutPointerAt(Vector2 point)
    {
        mousePointer.Transform.Position2D = point;
        mousePointer.Require<Body>().Stop();
        if (overlapHandling == overlapHandlingChoices.Follow_The_Edge)
        {
            mousePointer.Require<CircleCollider>().IsTrigger = false;
        }

        mousePointer.Transform.LocalScale = new(widthEnd);
    }

    private void StarPrefab()
    {
        var made = path.Instantiate(position: Vector3.Zero, angle: 0);
        made.Name = FormattableString.Invariant($"Drawing{cloneNumber++}");
        stroke = new Stroke(made, this, PointerPosition);
        OnDrawStarted?.Invoke(made);
    }

    private void DrawVisibleLine(Stroke growing, Vector2 to)
    {
        growing.IsCut |= overlapHandling == overlapHandlingChoices.Cut_After_Collision
            && Physics.OverlapPoint(to, layerMask) is not null;
        var distance = Vector2.Distance(growing.Tip, to);
        if (distance > verticesDistance)
        {
            lineLength += distance;
            growing.Extend(to);
        }
    }

    private void EndDrawing()
    {
        if (touch is null)
        {
            return;
        }

        var ended = stroke;
        (touch, stroke) = (null, null);
        FreezeMoving.freeze = false;

        // A blocked touch only arms drawing again: it never placed the pointer.
        if (ended is null)
        {
            return;
        }

        mousePointer.Get<CircleCollider>()?.IsTrigger = true;
        if (ended.IsDestroyed)
        {
            return;
        }

        if (ended.IsWorthKeeping)
        {
            ended.Finish();
            OnDrawEnded?.Invoke(ended.SceneObject);
        }
        else
        {
            cloneNumber--;
            ended.SceneObject.Destroy();
        }
    }

    private sealed class Numbering
    {
        public int Next { get; set; }
    }
}
