using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace TavoGames.Framework;

/// <summary>A binding that is started when its <see cref="SceneContext"/> has injected the scene.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>
/// The services of one scene. Installers bind them; each is made on first request, with its constructor's arguments
/// and then those of its <c>Construct</c> methods filled in. The first request ends the binding.
/// </summary>
public sealed class Container
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ServiceCollection bindings = [];

    public Container()
    {
        BindInstance(this);
        BindSingle<SceneLoader>();
    }

    private ServiceProvider Provider
    {
        get
        {
            bindings.MakeReadOnly();
            return field ??= bindings.BuildServiceProvider();
        }
    }

    public bool HasBinding<T>() => bindings.Any(binding => binding.ServiceType == typeof(T));

    public void BindInstance<T>(T instance) where T : class => bindings.AddSingleton(instance);

    public void BindSingle<T>(Func<T> make) where T : class => bindings.AddSingleton(_ => make());

    public void BindSingle<T>() where T : class => BindSingle<T, T>();

    /// <param name="arguments">Constructor arguments that are for this binding alone, matched by type in order.</param>
    public void BindSingle<TService, TMade>(params object[] arguments) where TService : class where TMade : TService
    {
        BindSingle<TService>(() => Inject(ActivatorUtilities.CreateInstance<TMade>(Provider, arguments)));
        if (typeof(IInitializable).IsAssignableFrom(typeof(TMade)))
        {
            BindSingle(() => (IInitializable)Resolve<TService>());
        }
    }

    public T Resolve<T>() where T : notnull => Provider.GetRequiredService<T>();

    public IEnumerable<T> ResolveAll<T>() => Provider.GetServices<T>();

    /// <summary>Calls the object's <c>Construct</c> methods, those of its base classes first.</summary>
    public T Inject<T>(T target) where T : notnull
    {
        foreach (var method in ConstructMethods(target.GetType()))
        {
            var arguments = Array.ConvertAll(
                method.GetParameters(), parameter => Provider.GetRequiredService(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        return target;
    }

    /// <summary>Injects every component of a tree, active or not.</summary>
    public SceneObject InjectTree(SceneObject root)
    {
        root.GetAllInChildren<Component>(includeInactive: true).ForEach(component => Inject(component));
        return root;
    }

    /// <summary>Builds a template and injects it, and only then brings it alive.</summary>
    public T Instantiate<T>(Template template, Transform? parent = null) where T : class =>
        Scenes.Place(InjectTree(template.Build()), parent).Require<T>();

    private static IEnumerable<MethodInfo> ConstructMethods(Type? type) => type is null
        ? []
        : ConstructMethods(type.BaseType)
            .Concat(type.GetMethods(OwnMethods).Where(method => method.Name == "Construct"));
}
