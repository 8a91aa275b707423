using System.Collections;

namespace Quillmere.Engine;

/// <summary>A component that fingers work its object with. It acts before the updates of ordinary components.</summary>
public abstract class FingerGesture : Component
{
    /// <summary>
    /// Two fingers closer than this share of the screen's height tell nothing about a turn or a stretch.
    /// </summary>
    private protected const float ShortestSpan = 0.02f;

    private readonly List<Finger> fingers = [];
    private bool isSelectableChosen;

    /// <summary>
    /// Only the fingers that hold this one count. Unless it is set, it is the selectable on the same object, which is
    /// added if need be. Set it to null for a gesture that works anywhere outside the interface.
    /// </summary>
    public Selectable? RequiredSelectable
    {
        get;
        set => (field, isSelectableChosen) = (value, true);
    }

    public override int ExecutionOrder => -100;

    internal abstract bool TakesTwoFingers { get; }

    private protected override IList Roster => Selection.Gestures;

    protected override void OnWake()
    {
        if (!isSelectableChosen)
        {
            RequiredSelectable = SceneObject.GetOrAdd<Selectable>();
        }
    }

    protected sealed override void OnUpdate()
    {
        fingers.Clear();
        for (var i = 0; i < Touches.Fingers.Count; i++)
        {
            // Once one finger is at work in the world, a second one may lie over the interface.
            var finger = Touches.Fingers[i];
            if (RequiredSelectable?.IsHeldBy(finger) ?? (!finger.Up && (!finger.StartedOverUi || fingers.Count > 0)))
            {
                fingers.Add(finger);
            }
        }

        Apply(fingers);
    }

    /// <summary>The way from one finger to another, in the last frame and in this, in screen heights.</summary>
    private protected static (Vector2 Before, Vector2 Now) Span(Finger from, Finger to) => (
        (to.LastScreenPosition - from.LastScreenPosition) / App.Screen.Height,
        (to.ScreenPosition - from.ScreenPosition) / App.Screen.Height);

    /// <summary>The way from the object to a finger, in the last frame and in this, in world units.</summary>
    private protected (Vector2 Before, Vector2 Now) Reach(Finger finger)
    {
        var now = finger.WorldPosition - Transform.Position2D;
        return (now - finger.WorldDelta, now);
    }

    /// <summary>Runs every frame with the fingers that count, oldest first, even if there are none.</summary>
    private protected abstract void Apply(List<Finger> fingers);
}
