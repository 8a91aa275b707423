using System.Reflection;

namespace TavoGames;

/// <summary>Adding components to scene objects, and measuring what the objects draw.</summary>
public static class SceneObjectExtensions
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.GetOrAdd<T>();

    /// <summary>Adds a component of the source's type with its <see cref="DesignerSetAttribute"/> fields.</summary>
    public static T CopyComponent<T>(this SceneObject destination, T source) where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType())!;
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(IsDesignerSet))
            {
                field.SetValue(copy, field.GetValue(source));
            }
        }

        return destination.Add(copy);
    }

    /// <summary>The world box around the enabled renderers on the object and its active descendants.</summary>
    public static Rect GetVisibleBounds(this SceneObject sceneObject) =>
        BoundsOf(sceneObject, renderer => renderer.Enabled);

    /// <summary>Like <see cref="GetVisibleBounds"/>, with the disabled renderers too.</summary>
    public static Rect GetBounds(this SceneObject sceneObject) => BoundsOf(sceneObject, _ => true);

    /// <summary>
    /// Scales evenly until what is visible just fits the size. An axis without extent does not count.
    /// </summary>
    public static void ScaleToBounds(this SceneObject sceneObject, Rect targetBounds)
    {
        var ratios = targetBounds.Size / sceneObject.GetVisibleBounds().Size;
        var factor = float.MinNumber(ratios.X, ratios.Y);
        sceneObject.Transform.LocalScale *= float.IsFinite(factor) ? factor : 1;
    }

    /// <inheritdoc cref="TransformExtensions.IsTemplate"/>
    public static bool IsTemplate(this SceneObject sceneObject) => sceneObject.Transform.IsTemplate();

    private static bool IsDesignerSet(FieldInfo field) => field.IsDefined(typeof(DesignerSetAttribute));

    // A sorting group draws nothing of its own.
    private static Rect BoundsOf(SceneObject sceneObject, Func<Renderer, bool> counts) => sceneObject
        .GetAllInChildren<Renderer>()
        .Where(renderer => renderer is not SortingGroup && counts(renderer))
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Union(next));
}
