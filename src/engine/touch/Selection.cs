namespace Quillmere.Engine;

/// <summary>Hands fingers and the wheel to the selectables of the world.</summary>
public static class Selection
{
    internal static List<Selectable> Held => Run.State<List<Selectable>>();

    internal static List<FingerGesture> Gestures => Run.State<List<FingerGesture>>();

    /// <summary>What a finger that went down at this point of the world would take hold of.</summary>
    public static Selectable? At(Vector2 worldPoint) => Physics.OverlapPointAll(worldPoint)
        .Select(collider => collider.SceneObject.GetInParents<Selectable>())
        .FirstOrDefault(selectable => selectable is { IsActiveAndEnabled: true });

    internal static void Route(Finger finger)
    {
        if (finger.Down)
        {
            Pick(finger)?.Take(finger);
        }

        var held = Held;
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].IsHeldBy(finger))
            {
                held[i].Follow(finger);
                return;
            }
        }
    }

    internal static void TurnWheel(InputEvent.Wheel wheel)
    {
        var under = Camera.Main is { } camera ? At(camera.ScreenToWorld(wheel.Position)) : null;
        var pinches = Gestures.OfType<PinchScale>();
        foreach (var pinch in pinches.Where(pinch => (pinch.RequiredSelectable ?? under) == under).ToList())
        {
            pinch.TurnWheel(wheel.Notches);
        }
    }

    // The second finger of a pinch or a twist belongs to it wherever it lands: small things have no room for two,
    // and with a mouse the player does not choose where it goes.
    private static Selectable? Pick(Finger finger) =>
        Held.Find(AwaitsSecondFinger)
        ?? (finger.StartedOverUi || Camera.Main is null ? null : At(finger.WorldPosition));

    private static bool AwaitsSecondFinger(Selectable held) => held.SelectingFingers.Count == 1
        && Gestures.Exists(gesture => gesture.TakesTwoFingers && gesture.RequiredSelectable == held);
}
