using TavoGames.SaveSystem;

namespace TavoGames;

/// <summary>
/// The base of every game service. A service starts once, when it wakes or is first looked up, so the order in which
/// services wake never matters. Its fields marked <see cref="SavedAsAttribute"/> are kept in the save file.
/// </summary>
public abstract class BaseService<T> : Component, IService, ISavable where T : BaseService<T>
{
    private bool isInitialized;
    private bool isRegistered;

    public virtual string? SafeSaveKeyPrefix { get; set; }

    private SaveService? Store => this as SaveService ?? Tavo.GetService<SaveService>();

    public void Init()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        Tavo.AddService((T)this);
        isRegistered = true;
        SetDefaults();
        Store?.SaveDefaults(this);
        Load();
        Initialize();
    }

    public virtual void Initialize() { }

    public virtual void DeInitialize() { }

    public void Load() => Store?.Load(this);

    public void Save() => Store?.Save(this);

    /// <summary>Runs before the saved fields' current values are stored as their defaults.</summary>
    protected virtual void SetDefaults() { }

    protected sealed override void OnWake() => Init();

    protected sealed override void OnDestroy()
    {
        // A duplicate never got into the registry, and must not take the real service's entry or values with it.
        if (isRegistered && Tavo.HasInstance)
        {
            Tavo.RemoveService((T)this);
            Save();
            DeInitialize();
        }
    }
}
