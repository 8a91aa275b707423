using System.Reflection;

namespace TavoGames.SaveSystem;

/// <summary>
/// Holds everything that is saved in one dictionary: the marked fields of savable objects, and values that their
/// owners set by key. Changes stay in memory until the game goes to the background, or until something worth keeping
/// asks for the file with <see cref="SaveSoon"/>.
/// </summary>
public sealed partial class SaveService : BaseService<SaveService>
{
    private readonly HashSet<string> unsavableKeys = [];
    private SaveData saveData = [];

    /// <summary>Every live object that has been loaded or saved, in the order they first came.</summary>
    public static List<ISavable> Savables
    {
        get
        {
            var savables = Run.State<List<ISavable>>();
            savables.RemoveAll(savable => savable is IDestroyable { IsDestroyed: true });
            return savables;
        }
    }

    /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
    public T Get<T>(string? key, T defaultValue) =>
        !string.IsNullOrEmpty(key) && saveData.TryGetValue(key, out var stored) ? (T)stored : defaultValue;

    /// <summary>
    /// Like <see cref="Get{T}"/>, but a value of another type is reported and dropped. For keys that the game
    /// must get past whatever the file says.
    /// </summary>
    public T GetOrDefault<T>(string key, T defaultValue) => Stored(key, typeof(T)) is T value ? value : defaultValue;

    public void Set<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Key is null or empty");
        }
        else if (value is null)
        {
            Log.Info("Value is null");
        }
        else if (SaveCodec.CanStore(value))
        {
            saveData[key] = value;
        }
        else if (unsavableKeys.Add(key))
        {
            // One field that the file cannot hold must not keep all the others from being saved.
            Log.Error($"Saving error: \"{key}\" is a {value.GetType().Name}, which cannot be saved.");
        }
    }

    public void SetDefault<T>(string? key, T value)
    {
        if (key is null || !saveData.ContainsKey(key))
        {
            Set(key, value);
        }
    }

    /// <summary>Gives each marked field its stored value, if there is one.</summary>
    public void Load<T>(T? target) where T : class, ISavable
    {
        var fields = Register(target, "Loading error: ");
        if (target is null)
        {
            return;
        }

        if (saveData.Count == 0)
        {
            if (target is not SaveService)
            {
                Log.Info("Loading error: Save data is null, trying to read from disk.");
            }

            Read();
        }

        if (saveData.Count == 0)
        {
            Log.Info("Save data is empty or first run. Nothing to load!");
        }

        foreach (var (key, field) in fields)
        {
            if (Stored(key, field.FieldType) is { } value)
            {
                field.SetValue(target, value);
            }
        }
    }

    /// <summary>Copies each marked field into the dictionary.</summary>
    public void Save<T>(T? source) where T : class, ISavable =>
        Register(source, "Saving error: ").ForEach(saved => Set(saved.Key, saved.Field.GetValue(source)));

    /// <summary>Copies into the dictionary each marked field that it does not hold yet.</summary>
    public void SaveDefaults<T>(T? source) where T : class, ISavable
    {
        var fields = Register(source, "Saving defaults error: ");
        if (source is not null && saveData.Count == 0)
        {
            Read();
        }

        fields.ForEach(saved => SetDefault(saved.Key, saved.Field.GetValue(source)));
    }

    public void LoadAll() => Savables.ToList().ForEach(Load);

    public void SaveAll() => Savables.ToList().ForEach(Save);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveAll();
            Write();
            return;
        }

        // A file that was not written, or has gone since, has nothing newer than what is in memory.
        if (!isFileStale && HasSave())
        {
            Read();
        }

        LoadAll();
    }

    /// <summary>Remembers a savable and lists its marked fields with their full keys.</summary>
    private static List<(string Key, FieldInfo Field)> Register<T>(T? savable, string errorPrefix)
        where T : class, ISavable
    {
        if (savable is null)
        {
            Log.Error($"{errorPrefix}{typeof(T).FullName?.ToUpperInvariant()} is null.");
            return [];
        }

        if (!Savables.Contains(savable))
        {
            Savables.Add(savable);
        }

        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return
        [
            .. from field in savable.GetType().GetFields(Own)
               let mark = field.GetCustomAttribute<SavedAsAttribute>()
               where mark is not null
               orderby field.MetadataToken
               select (savable.SafeSaveKeyPrefix + mark.Key, field),
        ];
    }

    private object? Stored(string key, Type type)
    {
        if (!saveData.TryGetValue(key, out var stored) || stored.GetType() == type)
        {
            return stored;
        }

        // The value lives on in the copy that is set aside. Written again, it would damage every later file too.
        Log.Error($"Loading error: \"{key}\" holds a {stored.GetType().Name} where a {type.Name} belongs.");
        saveData.Remove(key);
        damage = damage == Damage.None ? Damage.Mistyped : damage;
        return null;
    }

    /// <summary>The saved values by key.</summary>
    public sealed class SaveData : Dictionary<string, object>;
}
