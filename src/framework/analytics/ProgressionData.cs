namespace TavoGames.Framework;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>One report that a boot step or a level has started, completed or failed.</summary>
/// <param name="statusValue">A detail of the status, such as "skipped".</param>
/// <param name="progression01">What progressed: "level", or the name of a boot step.</param>
/// <param name="progression01IntValue">The subject's number, such as the level index.</param>
/// <param name="progression01StringValue">The subject's name, such as the level id.</param>
public sealed record ProgressionData(
    ProgressionStatus progressionStatus,
    string? statusValue,
    string progression01,
    int progression01IntValue = 0,
    string? progression01StringValue = null)
{
    public override string ToString() =>
        $"Status: {progressionStatus}  -- StatusValue: {statusValue}   -- progression01: {progression01}" +
        $"   -- progression01IntValue: {progression01IntValue}" +
        $"   -- progression01StringValue: {progression01StringValue}";
}
