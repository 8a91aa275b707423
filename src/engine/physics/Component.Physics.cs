namespace Quillmere.Engine;

internal enum MeetingPhase
{
    Enter,
    Stay,
    Exit,
}

// After each step, the enabled components on a collider's object and on its body's object hear what it has met. They
// may destroy, deactivate or move anything. A collider that is taken out of play exits in the next step.
public abstract partial class Component
{
    /// <summary>Runs on both sides when two colliders begin to overlap and at least one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs on both sides when two solid colliders touch and at least one has a dynamic body.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    internal void Meet(Collider other, bool isTrigger, MeetingPhase phase) => Guarded.Call(
        static call => call.Component.DispatchMeeting(call.other, call.isTrigger, call.phase),
        (Component: this, other, isTrigger, phase));

    private void DispatchMeeting(Collider other, bool isTrigger, MeetingPhase phase)
    {
        switch (phase)
        {
            case MeetingPhase.Enter when isTrigger: OnTriggerEnter(other); break;
            case MeetingPhase.Stay when isTrigger: OnTriggerStay(other); break;
            case MeetingPhase.Exit when isTrigger: OnTriggerExit(other); break;
            case MeetingPhase.Enter: OnContactEnter(other); break;
            case MeetingPhase.Stay: OnContactStay(other); break;
            case MeetingPhase.Exit: OnContactExit(other); break;
        }
    }
}
