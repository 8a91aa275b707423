namespace TavoGames.TutorialSystem;

/// <summary>How a hand gets from one cycle of its gesture to the next.</summary>
public enum RepeatType
{
    /// <summary>It stays in view.</summary>
    PingPong,

    /// <summary>It fades out at the end, and in again at the start.</summary>
    Restart,
}
