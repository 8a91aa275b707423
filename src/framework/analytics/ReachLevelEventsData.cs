namespace TavoGames.Framework;

/// <summary>The reach-level list in the form that remote configuration delivers.</summary>
public sealed record ReachLevelEventsData(List<ReachLevelEventData> reachLevelEventData)
{
    public List<ReachLevelEvent> GetReachLevelData() =>
        reachLevelEventData.ConvertAll(data => data.GetReachLevelEvent());
}

public sealed record ReachLevelEventData(int levelIndex, string ios = "", string android = "")
{
    public ReachLevelEvent GetReachLevelEvent() => new(levelIndex, new(ios, android));
}
