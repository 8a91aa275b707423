/*
 * Holds, for each per-frame callback, a list of running components sorted by execution order.
 * Component.RefreshEnabled reports each start or stop through SetRunning, which edits those lists;
 * RunFirstFrames and Run read them. Refresh handles activity changes in a tree, and destroyed
 * objects queue up until FinishDestroying.
 */
namespace Quillmere.Engine;

/// <summary>Keeps track of which components are due which callback, and delivers them in execution order.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Callback, List<Component>> due = new()
    {
        [Callback.FirstFrame] = [],
        [Callback.FixedStep] = [],
        [Callback.Update] = [],
        [Callback.LateUpdate] = [],
    };

    private readonly List<Component> snapshot = [];
    private readonly Queue<SceneObject> doomed = new();

    /// <summary>Brings the components of objects whose activity has just changed in line with it.</summary>
    public static void Refresh(IEnumerable<Component> changed)
    {
        var components = changed.OrderBy(component => component.ExecutionOrder).ToList();
        // A separate pass, so that an OnEnable below can rely on the whole group having woken.
        components.ForEach(component => component.Wake());
        foreach (var component in components)
        {
            if (component.HasWoken && !component.SceneObject.IsActiveInHierarchy)
            {
                component.StopAllSequences();
            }

            component.RefreshEnabled();
        }
    }

    public static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>().OrderBy(component => component.ExecutionOrder))
        {
            if (component.IsActiveAndEnabled)
            {
                component.Invoke(callback);
            }
        }
    }

    public void SetRunning(Component component, bool isRunning)
    {
        if (!component.HasHadFirstFrame)
        {
            SetDue(due[Callback.FirstFrame], component, isRunning);
        }

        foreach (var callback in FrameCallbacks.Of(component.GetType()))
        {
            SetDue(due[callback], component, isRunning);
        }
    }

    public void RunFirstFrames()
    {
        var waiting = due[Callback.FirstFrame];
        // Callbacks may enable more components, which join this list and get their turn in the
        // same call. Removing and marking each one before its callback keeps it from being queued
        // again if it is disabled and re-enabled inside.
        while (waiting is [var component, ..])
        {
            waiting.RemoveAt(0);
            component.HasHadFirstFrame = true;
            component.Invoke(Callback.FirstFrame);
        }
    }

    public void Run(Callback callback)
    {
        // Callbacks can change the due list, so the loop walks a copy and rechecks each component,
        // which an earlier one may have disabled. The copy is shared, so calls to Run must not
        // nest.
        snapshot.AddRange(due[callback]);
        foreach (var component in snapshot)
        {
            if (component.IsActiveAndEnabled && component.HasHadFirstFrame && !Standstill.Holds(component))
            {
                component.Invoke(callback);
            }
        }

        snapshot.Clear();
    }

    public void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void FinishDestroying()
    {
        // Objects that destroy callbacks doom along the way are handled in this same loop.
        while (doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    private static void SetDue(List<Component> components, Component component, bool isDue)
    {
        if (!isDue)
        {
            components.Remove(component);
            return;
        }

        // Searching from the end puts equals in order of arrival: a new 0 among orders 0, 0, 5
        // goes in at index 2.
        var index = components.Count;
        while (index > 0 && components[index - 1].ExecutionOrder > component.ExecutionOrder)
        {
            index--;
        }

        components.Insert(index, component);
    }
}
