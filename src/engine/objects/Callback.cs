namespace Quillmere.Engine;

/// <summary>The calls that the engine makes to a component.</summary>
internal enum Callback
{
    Wake,
    Enable,
    FirstFrame,
    FixedStep,
    Update,
    LateUpdate,
    FocusLost,
    FocusGained,
    Paused,
    Resumed,
    Quit,
    Disable,
    Destroy,
}
