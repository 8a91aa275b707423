namespace Quillmere.Engine;

/// <summary>The game's built-in resources, each made once a run.</summary>
public static class Resources
{
    /// <summary>The resource of that name, or null when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var made = Run.State<Made>();
        if (!made.TryGetValue(name, out var resource) && Run.Current.Game.Resources.TryGetValue(name, out var make))
        {
            made[name] = resource = make();
        }

        return resource as T;
    }

    private sealed class Made : Dictionary<string, object>;
}
