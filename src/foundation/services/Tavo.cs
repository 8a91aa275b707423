using TavoGames.Utilities;

namespace TavoGames;

/// <summary>
/// The registry through which the game's services find each other. Lookups work without the component; its being
/// alive only tells teardown code that the services are still there to be talked to.
/// </summary>
public sealed class Tavo : SingletonComponent<Tavo>
{
    /// <summary>The game's settings asset, or null when the build has none.</summary>
    public static TavoSettings? Settings => Resources.Load<TavoSettings>(nameof(TavoSettings));

    private static Table Services => Run.State<Table>();

    /// <exception cref="ArgumentException">There is a service of this type already.</exception>
    public static void AddService<T>(T service) where T : BaseService<T> => Services.Add(typeof(T), service);

    public static void RemoveService<T>(T service) where T : BaseService<T> => Services.Remove(typeof(T));

    /// <summary>The service of a type, started on the spot if it has not woken yet.</summary>
    public static T? GetService<T>() where T : BaseService<T>
    {
        if (!Services.ContainsKey(typeof(T)))
        {
            if (Scenes.Find<T>() is not { } sleeping)
            {
                Log.Warning($"There is no service like : {typeof(T).FullName}");
                return null;
            }

            sleeping.Init();
        }

        return Services.GetValueOrDefault(typeof(T)) as T;
    }

    /// <summary>Like <see cref="GetService{T}"/>, for callers that cannot work without the service.</summary>
    public static T Require<T>() where T : BaseService<T> =>
        GetService<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is needed but in no scene.");

    private sealed class Table : Dictionary<Type, object>;
}
