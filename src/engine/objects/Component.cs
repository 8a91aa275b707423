using System.Collections;

namespace Quillmere.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object first becomes active in a scene, and gets
/// the per-frame callbacks while it is enabled and its object is active.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool isDestroyed;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed => isDestroyed || SceneObject is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Components with a lower number get each callback first.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasWoken { get; private set; }
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>A list of the run that holds this component for as long as it is active and enabled.</summary>
    private protected virtual IList? Roster => null;

    /// <summary>
    /// Runs a timed sequence up to its first wait, and from there as the waits end. It stops where it is when this
    /// component is destroyed or its object is deactivated; on an inactive object it does not start.
    /// </summary>
    public TimedSequence StartSequence(IEnumerable<Wait> steps) => Run.Current.Scheduler.Start(steps, this);

    /// <summary>Does something after a delay, in a later frame at the earliest, as a timed sequence.</summary>
    public TimedSequence After(float seconds, Action action)
    {
        return StartSequence(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllSequences() => Run.Current.Scheduler.StopAll(this);

    /// <summary>Takes this component off its object, at once. The object stays.</summary>
    public void Remove()
    {
        if (isDestroyed)
        {
            return;
        }

        isDestroyed = true;
        RefreshEnabled();
        if (HasWoken)
        {
            StopAllSequences();
            Invoke(Callback.Destroy);
        }

        SceneObject.Forget(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once. Everything that comes alive together wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the start of the first frame that finds this component enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (!HasWoken && !IsDestroyed && SceneObject.IsActiveInHierarchy)
        {
            HasWoken = true;
            Invoke(Callback.Wake);
        }
    }

    internal void RefreshEnabled()
    {
        var shouldRun = HasWoken && Enabled && !isDestroyed && SceneObject.IsActiveInHierarchy;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
            {
                Roster?.Add(this);
            }
            else
            {
                Roster?.Remove(this);
            }

            Run.Current.Lifecycle.SetRunning(this, shouldRun);
            Invoke(shouldRun ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Invoke(Callback callback) =>
        Guarded.Call(static call => call.Component.Dispatch(call.callback), (Component: this, callback));

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Wake: OnWake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.FocusLost or Callback.FocusGained: OnAppFocus(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: OnAppPause(callback == Callback.Paused); break;
            case Callback.Quit: OnAppQuit(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }
}
