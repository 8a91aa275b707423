namespace Quillmere.Engine;

/// <summary>
/// Compares the colliders that touch after a step with those that did before, and tells their components.
/// </summary>
internal sealed class Meetings
{
    private readonly List<(Collider Collider, Rect Bounds, Body? Body)> candidates = [];
    private readonly List<Component> listeners = [];
    private readonly List<Meeting> found = [];
    private readonly HashSet<Meeting> foundSet = [];
    private readonly List<Meeting> ongoing = [];
    private readonly HashSet<Meeting> ongoingSet = [];

    public void Add(Collider a, Collider b, bool isTrigger)
    {
        var (first, second) = a.Serial < b.Serial ? (a, b) : (b, a);
        var meeting = new Meeting(first, second, first.Serial, second.Serial, isTrigger);
        if (!a.IsUnreported && !b.IsUnreported && foundSet.Add(meeting))
        {
            found.Add(meeting);
        }
    }

    // The library's own sensors are not used: they see nothing unless one of the two bodies is dynamic.
    public void FindTriggerOverlaps(List<Collider> colliders, LayerMatrix layers)
    {
        foreach (var collider in colliders)
        {
            if (collider.Owner == collider)
            {
                candidates.Add((collider, collider.Bounds, collider.Body));
            }
        }

        foreach (var (trigger, bounds, body) in candidates)
        {
            for (var i = 0; trigger.IsTrigger && i < candidates.Count; i++)
            {
                var other = candidates[i];
                if (other.Body != body && bounds.Overlaps(other.Bounds)
                    && layers.Collide(trigger.SceneObject.Layer, other.Collider.SceneObject.Layer)
                    && trigger.Overlaps(other.Collider))
                {
                    Add(trigger, other.Collider, isTrigger: true);
                }
            }
        }

        candidates.Clear();
    }

    public void Report()
    {
        foreach (var meeting in ongoing)
        {
            if (!foundSet.Contains(meeting))
            {
                ongoingSet.Remove(meeting);
                Tell(meeting, MeetingPhase.Exit);
            }
        }

        ongoing.Clear();
        foreach (var meeting in found)
        {
            // An earlier report of this step may have taken one of the two out of play.
            if (meeting.First.IsActiveAndEnabled && meeting.Second.IsActiveAndEnabled)
            {
                Tell(meeting, ongoingSet.Add(meeting) ? MeetingPhase.Enter : MeetingPhase.Stay);
            }

            if (ongoingSet.Contains(meeting))
            {
                ongoing.Add(meeting);
            }
        }

        found.Clear();
        foundSet.Clear();
    }

    private void Tell(Meeting meeting, MeetingPhase phase)
    {
        Tell(meeting.First, meeting.Second, meeting.IsTrigger, phase);
        Tell(meeting.Second, meeting.First, meeting.IsTrigger, phase);
    }

    private void Tell(Collider own, Collider other, bool isTrigger, MeetingPhase phase)
    {
        listeners.AddRange(own.SceneObject.Components);
        if (own.Body is { } body && body.SceneObject != own.SceneObject)
        {
            listeners.AddRange(body.SceneObject.Components);
        }

        foreach (var listener in listeners)
        {
            if (listener.IsActiveAndEnabled)
            {
                listener.Meet(other, isTrigger, phase);
            }
        }

        listeners.Clear();
    }

    // With the serials, a pooled object that comes back between two steps meets anew.
    private readonly record struct Meeting(
        Collider First, Collider Second, int FirstSerial, int SecondSerial, bool IsTrigger);
}
