namespace TavoGames.Quillmere.Mechanics.MoveMechanic;

/// <summary>
/// An object that is dragged onto one of several targets: the right one succeeds, any other fails. Its touch
/// components do the dragging; wire the selectable's events to <see cref="OnSelect"/> and <see cref="OnSelectUp"/>.
/// </summary>
public sealed class DragAndDropMechanic : MechanicBase<DragAndDropMechanic>
{
    private const int FrontOrder = 99;
    private const float ReturnSeconds = 0.5f;

    /// <summary>The <see cref="TargetObject.index"/> that is the right answer.</summary>
    public int correctIndex;

    /// <summary>What kind of thing this is, for sorting groups to compare.</summary>
    public string? typeId;

    /// <summary>Whether a correct drop is final.</summary>
    public bool lockOnTarget;

    public bool allowDropOnFullTarget;
    public bool snapToTargetOnCorrectIndex;
    public bool snapToTargetOnWrongIndex;

    /// <summary>Whether a drop on no target, or a wrong one that does not snap, sends the object back.</summary>
    public bool snapBackPrevious;

    // Whether an object that is sent back announces the verdict that it had there once more.
    public bool recallSuccessActionOnSnapBack;
    public bool recallFailedActionOnSnapBack;

    public TargetObject? snappedTargetObjectOnBegining;

    /// <summary>The shape whose overlaps tell where the object was dropped; by default its first collider.</summary>
    public Collider? attachedCollider;

    private readonly List<SpriteRendererInfo> spriteRendererInfos = [];
    private TargetObject? snapedTargetObject;
    private TargetObject? previousTargetObject;
    private Vector3 previousPosition;
    private MechanicStatu previousStatu;
    private bool locked;
    private Tween? snapTween;
    private Tween? returnTween;

    public DesignerEvent OnDragStarted { get; } = new();
    public DesignerEvent OnDropped { get; } = new();
    public string? TypeId => typeId;

    public void SetCorrectIndex(int correctIndex) => this.correctIndex = correctIndex;

    public void OnSelect()
    {
        if (locked)
        {
            return;
        }

        // Caught in flight, the object follows the finger, and its home is still where it was flying to.
        var wasReturning = returnTween is { IsPlaying: true };
        returnTween?.Kill();
        snapTween?.Kill();

        previousStatu = statu;
        ResetMechanic();
        OnDragStarted.Invoke();
        previousPosition = wasReturning ? previousPosition : Transform.Position;
        (previousTargetObject, snapedTargetObject) = (snapedTargetObject, null);
        if (previousTargetObject?.SnappedObject == SceneObject)
        {
            previousTargetObject.ReleaseObject();
        }
    }

    public void OnSelectUp()
    {
        if (locked)
        {
            return;
        }

        var hits = TargetsUnderneath();
        if (hits.Find(target => target.index == correctIndex) is { } correct)
        {
            DropOnCorrect(correct);
        }
        else if (hits is [.., var wrong])
        {
            DropOnWrong(wrong);
        }
        else
        {
            SnapBack();
        }

        OnDropped.Invoke();
    }

    /// <summary>Sends the object to where it was picked up, and gives it back the verdict that it had there.</summary>
    public void SnapBack()
    {
        if (!snapBackPrevious)
        {
            return;
        }

        if (previousTargetObject is { } target)
        {
            snapTween = target.Snap(Transform);
            (snapedTargetObject, previousTargetObject) = (target, null);
        }
        else
        {
            Tweens.Kill(Transform);
            returnTween = Transform.TweenPosition(previousPosition, ReturnSeconds).SetEase(Ease.OutQuad);
        }

        statu = previousStatu;
        if (statu == MechanicStatu.Failed && recallFailedActionOnSnapBack)
        {
            FailMechanic();
        }
        else if (statu == MechanicStatu.Succeed && recallSuccessActionOnSnapBack)
        {
            SucceedMechanic();
        }
    }

    public void BringVisualsToFront() =>
        spriteRendererInfos.ForEach(info => info.Apply(SortingLayers.GameObjectsFront, FrontOrder));

    public void RevertVisualsToOriginal() =>
        spriteRendererInfos.ForEach(info => info.Apply(info.sortingLayerName, info.sortingOrder));

    protected override void OnWake()
    {
        SceneObject.GetOrAdd<Selectable>();
        SceneObject.GetOrAdd<DragTranslate>();
    }

    protected override void MechanicInitialized()
    {
        spriteRendererInfos.AddRange(SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Select(renderer => new SpriteRendererInfo(renderer, renderer.SortingLayer, renderer.SortingOrder)));

        if (snappedTargetObjectOnBegining is { } start)
        {
            start.Snap(Transform, 0);
            snapedTargetObject = start;
            statu = previousStatu = start.index == correctIndex ? MechanicStatu.Succeed : MechanicStatu.Failed;
        }
    }

    protected override void MechanicEnabled() => AllowDragging(true);

    protected override void MechanicDisabled() => AllowDragging(false);

    private void AllowDragging(bool isAllowed) =>
        SceneObject.GetOrAdd<Selectable>().Enabled = SceneObject.GetOrAdd<DragTranslate>().Enabled = isAllowed;

    private List<TargetObject> TargetsUnderneath() =>
    [
        .. from collider in Physics.Overlap(attachedCollider ?? SceneObject.Require<Collider>())
           let target = collider.SceneObject.Get<TargetObject>()
           where target?.targetCollider == collider && (allowDropOnFullTarget || target.SnappedObject is null)
           select target,
    ];

    private void DropOnCorrect(TargetObject target)
    {
        snapedTargetObject = target;
        SucceedMechanic();
        if (snapToTargetOnCorrectIndex)
        {
            snapTween = target.Snap(Transform);
        }

        if (lockOnTarget)
        {
            locked = true;
            DisableMechanic();
        }
    }

    private void DropOnWrong(TargetObject target)
    {
        snapedTargetObject = target;
        if (snapToTargetOnWrongIndex)
        {
            snapTween = target.Snap(Transform);
        }
        else if (snapBackPrevious)
        {
            snapedTargetObject = null;
            SnapBack();
        }

        FailMechanic();
    }

    /// <summary>A renderer with the place in the drawing order that it had when the level began.</summary>
    private sealed record SpriteRendererInfo(SpriteRenderer spriteRenderer, string sortingLayerName, int sortingOrder)
    {
        public void Apply(string layer, int order) =>
            (spriteRenderer.SortingLayer, spriteRenderer.SortingOrder) = (layer, order);
    }
}
