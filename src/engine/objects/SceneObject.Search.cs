namespace Quillmere.Engine;

// Searches. T may be a component type or an interface; results come in hierarchy order, parents first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a mistake in the template.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first match on this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Like <see cref="Get{T}"/>, but one that is switched off counts as absent.</summary>
    internal T? GetEnabled<T>() where T : Component => Get<T>() is { Enabled: true } found ? found : null;

    /// <summary>Like <see cref="GetInParents{T}"/>, but passes over those that are switched off.</summary>
    internal T? GetEnabledInParents<T>() where T : Component => GetEnabled<T>() ?? Parent?.GetEnabledInParents<T>();

    /// <summary>The first match on this object or, failing that, on a descendant.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(found => found.components.OfType<T>())];

    /// <summary>This object or its first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().FirstOrDefault(found => found.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].SceneObject;
                if (includeInactive || child is { IsActiveSelf: true, IsDestroyed: false })
                {
                    pending.Push(child);
                }
            }
        }
    }
}
