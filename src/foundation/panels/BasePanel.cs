namespace TavoGames.PanelSystem;

/// <summary>
/// The base of menus, pages, popups and everything else that appears and disappears. A panel does not animate itself:
/// it starts its extensions and child panels and waits for them. It takes input from the end of an appear to the start
/// of a disappear. Listeners that code adds to the started and completed events are called once and then dropped.
/// </summary>
public abstract class BasePanel : Component, IPanel
{
    public bool centerOnCamera;

    /// <summary>Whether to drive the panels and extensions below this object too.</summary>
    public bool controlChildPanels = true;

    public bool IsInitialized { get; private set; }
    public bool IsVisible { get; private set; }
    public bool IsAppearing { get; private set; }
    public bool IsDisappearing { get; private set; }
    public CanvasGroup CanvasGroup => field ??= SceneObject.GetOrAdd<CanvasGroup>();
    public RectTransform RectTransform => SceneObject.RectTransform;
    public List<IPanel> Panels { get; private set; } = [];
    public List<IPanelExtension> Extensions { get; set; } = [];

    public DesignerEvent OnPreAppear { get; } = new();
    public DesignerEvent OnAppearStarted { get; } = new();
    public DesignerEvent OnAppearCompleted { get; } = new();
    public DesignerEvent OnPostAppear { get; } = new();
    public DesignerEvent OnPreDisappear { get; } = new();
    public DesignerEvent OnDisappearStarted { get; } = new();
    public DesignerEvent OnDisappearCompleted { get; } = new();
    public DesignerEvent OnPostDisappear { get; } = new();

    public void Appear() => Appear(null, null);

    public void Appear(float duration) => Appear(null, duration);

    public void AppearDelayed(float delay) => Appear(delay, null);

    public void Appear(float? delay = null, float? duration = null)
    {
        if (!IsAppearing)
        {
            StartSequence(CRAppear(delay, duration));
        }
    }

    public void Disappear() => Disappear(null, null);

    public void Disappear(float duration) => Disappear(null, duration);

    public void DisappearDelayed(float delay) => Disappear(delay, null);

    public void Disappear(float? delay = null, float? duration = null)
    {
        if (!IsDisappearing)
        {
            StartSequence(CRDisappear(delay, duration));
        }
    }

    public void SetActive(bool isActive = true) => SceneObject.SetActive(isActive);

    public void SetInteractible(bool isInteractible = true) => CanvasGroup.Interactable = isInteractible;

    public void SetBlocksRaycasts(bool blocksRaycasts = true) => CanvasGroup.BlocksRaycasts = blocksRaycasts;

    /// <summary>Runs once, last in the panel's set-up.</summary>
    protected virtual void Initialize() { }

    protected override void OnWake() => InternalInitialize();

    protected override void OnFirstFrame() => Tavo.GetService<PanelService>()?.Add(this);

    protected override void OnDisable()
    {
        RemoveAppearListeners();
        RemoveDissappearListeners();

        // Deactivation has stopped the sequences; with its flags left set the panel could never be moved again.
        if (!SceneObject.IsActiveInHierarchy)
        {
            IsAppearing = IsDisappearing = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Tavo.HasInstance)
        {
            Tavo.GetService<PanelService>()?.Remove(this);
        }
    }

    protected virtual void PreAppear() { }

    protected virtual void AppearStarted() { }

    /// <summary>The place for an animation of the panel's own; the appear waits for it.</summary>
    protected virtual IEnumerable<Wait> CRAppearProgress() => [Wait.Frame];

    protected virtual void AppearCompleted() { }

    protected virtual void PostAppear() { }

    protected virtual void PreDisappear() { }

    protected virtual void DisappearStarted() { }

    /// <summary>The place for an animation of the panel's own; the disappear waits for it.</summary>
    protected virtual IEnumerable<Wait> CRDisappearProgress() => [Wait.Frame];

    protected virtual void DisappearCompleted() { }

    protected virtual void PostDisappear() { }

    private void InternalInitialize()
    {
        if (IsInitialized)
        {
            return;
        }

        if (controlChildPanels)
        {
            Panels = SceneObject.GetAllInChildren<IPanel>(includeInactive: true);
            // A panel beside this one on the same object counts as this one once it has been set up.
            Panels.RemoveAll(panel => panel == this || (panel.IsInitialized && panel.RectTransform == RectTransform));
        }

        Extensions = controlChildPanels
            ? SceneObject.GetAllInChildren<IPanelExtension>(includeInactive: true)
            : SceneObject.GetAll<IPanelExtension>();
        Extensions.ForEach(extension => extension.Initialize());

        if (centerOnCamera)
        {
            RectTransform.AnchoredPosition = Vector2.Zero;
        }

        Initialize();
        IsInitialized = true;
    }

    private IEnumerable<Wait> CRAppear(float? delay, float? duration)
    {
        PreAppear();
        OnPreAppear.Invoke();
        IsAppearing = true;
        Panels.ForEach(panel => panel.Appear(delay, duration));
        Extensions.ForEach(extension => extension.Appear(delay, duration));
        yield return Wait.Frame;

        AppearStarted();
        OnAppearStarted.Invoke();
        yield return Wait.For(CRAppearProgress());
        yield return Wait.While(() => Extensions.Exists(extension => extension.IsAppearing));
        yield return Wait.While(() => Panels.Exists(panel => panel.IsAppearing));

        AppearCompleted();
        OnAppearCompleted.Invoke();
        SetBlocksRaycasts(true);
        RemoveAppearListeners();
        (IsVisible, IsAppearing) = (true, false);
        OnPostAppear.Invoke();
        PostAppear();
    }

    private IEnumerable<Wait> CRDisappear(float? delay, float? duration)
    {
        PreDisappear();
        OnPreDisappear.Invoke();
        IsDisappearing = true;
        Panels.ForEach(panel => panel.Disappear(delay, duration));
        Extensions.ForEach(extension => extension.Disappear(delay, duration));
        SetBlocksRaycasts(false);
        yield return Wait.Frame;

        DisappearStarted();
        OnDisappearStarted.Invoke();
        yield return Wait.For(CRDisappearProgress());
        yield return Wait.While(() => Extensions.Exists(extension => extension.IsDisappearing));
        yield return Wait.While(() => Panels.Exists(panel => panel.IsDisappearing));

        DisappearCompleted();
        OnDisappearCompleted.Invoke();
        RemoveDissappearListeners();
        (IsVisible, IsDisappearing) = (false, false);
        OnPostDisappear.Invoke();
        PostDisappear();
    }

    private void RemoveAppearListeners()
    {
        OnAppearStarted.RemoveAllListeners();
        OnAppearCompleted.RemoveAllListeners();
    }

    private void RemoveDissappearListeners()
    {
        OnDisappearStarted.RemoveAllListeners();
        OnDisappearCompleted.RemoveAllListeners();
    }
}
