using TavoGames.LevelSystem;

namespace TavoGames.Quillmere;

/// <summary>
/// The life cycle of every mechanic. Each operation runs its hook, then changes the status, then raises its event.
/// Nothing here guards against repetition: a mechanic that must succeed only once keeps its own flag.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class MechanicBase<T> : Component, IMechanic where T : IMechanic
{
    public bool isEnabled = true;
    public MechanicStatu statu;

    private readonly MechanicEvent onMechanicInitialized = new();
    private readonly MechanicEvent onMechanicStarted = new();
    private readonly MechanicEvent onMechanicReset = new();
    private readonly MechanicEvent onMechanicSucceeded = new();
    private readonly MechanicEvent onMechanicFailed = new();
    private readonly MechanicEvent onMechanicEnabled = new();
    private readonly MechanicEvent onMechanicDisabled = new();
    private readonly MechanicEvent onMechanicDestroyed = new();

    public MechanicEvent OnMechanicInitialized => onMechanicInitialized;
    public MechanicEvent OnMechanicStarted => onMechanicStarted;
    public MechanicEvent OnMechanicReset => onMechanicReset;
    public MechanicEvent OnMechanicSuceeded => onMechanicSucceeded;
    public MechanicEvent OnMechanicFailed => onMechanicFailed;
    public MechanicEvent OnMechanicEnabled => onMechanicEnabled;
    public MechanicEvent OnMechanicDisabled => onMechanicDisabled;
    public MechanicEvent OnMechanicDestroyed => onMechanicDestroyed;

    public bool IsEnabled => isEnabled;
    public MechanicStatu Statu { get => statu; set => statu = value; }

    /// <summary>The handler of the level that this mechanic is in, once it has been initialised.</summary>
    public ILevelHandler<ILevel>? LevelHandler { get; set; }

    public void InitializeMechanic()
    {
        LevelHandler = SceneObject.GetInParents<ILevelHandler<ILevel>>();
        MechanicInitialized();
        onMechanicInitialized.Invoke(this);
    }

    public void StartMechanic()
    {
        if (isEnabled)
        {
            MechanicStarted();
            onMechanicStarted.Invoke(this);
        }
    }

    public void ResetMechanic() => ChangeStatu(MechanicStatu.None, MechanicReset, onMechanicReset);

    public void SucceedMechanic() => ChangeStatu(MechanicStatu.Succeed, MechanicSucceded, onMechanicSucceeded);

    public void FailMechanic() => ChangeStatu(MechanicStatu.Failed, MechanicFailed, onMechanicFailed);

    public void EnableMechanic()
    {
        isEnabled = true;
        MechanicEnabled();
        onMechanicEnabled.Invoke(this);
    }

    public void DisableMechanic()
    {
        isEnabled = false;
        MechanicDisabled();
        onMechanicDisabled.Invoke(this);
    }

    public void DestroyMechanic() => SceneObject.Destroy();

    protected virtual void MechanicInitialized() { }

    protected virtual void MechanicStarted() { }

    protected virtual void MechanicReset() { }

    protected virtual void MechanicSucceded() { }

    protected virtual void MechanicFailed() { }

    protected virtual void MechanicEnabled() { }

    protected virtual void MechanicDisabled() { }

    /// <summary>The place to let go of listeners and whatever else the mechanic owns.</summary>
    protected virtual void MechanicDestroyed() { }

    protected sealed override void OnDestroy()
    {
        MechanicDestroyed();
        onMechanicDestroyed.Invoke(this);
    }

    private void ChangeStatu(MechanicStatu next, Action hook, MechanicEvent announcement)
    {
        if (isEnabled)
        {
            hook();
            statu = next;
            announcement.Invoke(this);
        }
    }
}
