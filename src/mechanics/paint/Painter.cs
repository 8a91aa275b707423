namespace TavoGames.Quillmere.Mechanics.PaintMechanic;

/// <summary>A brush that scratches a card: wherever its object is dragged, or wherever a finger goes.</summary>
public sealed class Painter : Component
{
    /// <summary>For a finger brush, shown only while the finger is down.</summary>
    public SpriteRenderer? painterSprite;

    /// <summary>Whether the finger is the brush. Otherwise something else has to move the object.</summary>
    public bool paintWithTouch;

    public bool showWithTouch = true;

    /// <summary>Whether the object of a finger brush can still be taken hold of.</summary>
    public bool dontDisableSelectable;

    private ScratchCard? scratchCard;
    private Camera? _mainCamera;
    private bool useLinePaint;
    private Vector2 previousPos;

    /// <summary>It paints only while this is set.</summary>
    public bool isActive { get; set; }

    public Camera mainCamera => _mainCamera ??= LevelView.Camera;

    private bool CanPaint => isActive && scratchCard.IsAlive();

    public void SetCamera(Camera cam) => _mainCamera = cam;

    public void SetScratchCard(ScratchCard? card) => scratchCard = card;

    public void SetLinePaintActivation(bool isActive) => useLinePaint = isActive;

    public void ActivatePaintWithTouch()
    {
        SceneObject.Get<DragAlong>()?.Enabled = false;
        SceneObject.Get<Selectable>()?.Enabled = dontDisableSelectable;
        DeactivatePaintWithTouch();
        Touches.OnFingerDown += OnFingerDown;
        Touches.OnFingerUpdate += OnFingerUpdate;
        Touches.OnFingerUp += OnFingerUp;
        painterSprite?.Enabled = !paintWithTouch;
    }

    public void DeactivatePaintWithTouch()
    {
        Touches.OnFingerDown -= OnFingerDown;
        Touches.OnFingerUpdate -= OnFingerUpdate;
        Touches.OnFingerUp -= OnFingerUp;
    }

    protected override void OnEnable()
    {
        previousPos = Transform.Position2D;
        if (paintWithTouch)
        {
            ActivatePaintWithTouch();
        }
    }

    protected override void OnDisable() => DeactivatePaintWithTouch();

    protected override void OnUpdate()
    {
        if (!paintWithTouch && CanPaint)
        {
            Paint();
        }
    }

    private void OnFingerDown(Finger finger)
    {
        previousPos = Transform.Position2D = mainCamera.ScreenToWorld(finger.ScreenPosition);
        painterSprite?.Enabled = paintWithTouch;
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (CanPaint)
        {
            Transform.Position2D = mainCamera.ScreenToWorld(finger.ScreenPosition);
            Paint();
        }
    }

    private void OnFingerUp(Finger finger) => painterSprite?.Enabled = !paintWithTouch;

    private void Paint()
    {
        var position = Transform.Position2D;
        if (useLinePaint)
        {
            scratchCard!.ScratchLine(OnCard(previousPos), OnCard(position));
            previousPos = position;
        }
        else
        {
            scratchCard!.ScratchHole(OnCard(position));
        }
    }

    private Vector2 OnCard(Vector2 point) => scratchCard!.ScreenToCard(mainCamera.WorldToScreen(point), mainCamera);
}
