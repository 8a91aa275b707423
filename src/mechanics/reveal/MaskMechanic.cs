namespace TavoGames.Quillmere.Mechanics.MaskMechanic;

/// <summary>
/// A window that is dragged about in search of a hidden picture. When any finger lifts while it is close enough, it
/// glides onto the picture and shows it in full.
/// </summary>
public sealed class MaskMechanic : MechanicBase<MaskMechanic>
{
    private const float GlideSeconds = 0.5f;

    public float correctDistance = 0.3f;
    public required MaskVisual maskVisual;

    /// <summary>The child that carries the mask. It is deactivated when the picture has been found.</summary>
    public required SceneObject spriteMaskObject;

    public required SpriteMask spriteMask;

    /// <summary>The part of the window that is drawn below the picture: it is put two sorting orders lower.</summary>
    public required SpriteRenderer spriteRenderer;

    public required DragTranslate dragTranslate;

    private bool isCompleted;

    public void OnSelectUp(Finger finger)
    {
        if (!isCompleted && Vector2.Distance(Transform.Position2D, maskVisual.Transform.Position2D) < correctDistance)
        {
            isCompleted = true;
            Transform.TweenPosition(maskVisual.Transform.Position, GlideSeconds).OnComplete(Unveil);
        }
    }

    protected override void OnEnable() => Touches.OnFingerUp += OnSelectUp;

    protected override void OnDisable() => Touches.OnFingerUp -= OnSelectUp;

    protected override void MechanicInitialized()
    {
        var order = maskVisual.SpriteRenderer.SortingOrder;
        spriteMask.FrontSortingOrder = order;
        spriteMask.BackSortingOrder = order - 1;
        spriteRenderer.SortingOrder = order - 2;
    }

    protected override void MechanicEnabled() => AllowSearching(true);

    protected override void MechanicDisabled() => AllowSearching(false);

    private void AllowSearching(bool isAllowed)
    {
        maskVisual.SceneObject.SetActive(isAllowed);
        dragTranslate.Enabled = isAllowed;
        spriteMaskObject.SetActive(isAllowed);
    }

    private void Unveil()
    {
        maskVisual.ShowSprite();
        spriteMaskObject.SetActive(false);
        SucceedMechanic();
    }
}
