namespace Quillmere.Engine;

/// <summary>How one loop of a tween follows another.</summary>
public enum LoopType
{
    /// <summary>Every loop plays from the start.</summary>
    Restart,

    /// <summary>Every other loop plays backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the one before ended. A sequence restarts instead.</summary>
    Incremental,
}
