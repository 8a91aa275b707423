using System.Globalization;

namespace TavoGames.Framework;

/// <summary>Reports every start of a level that the settings list as a milestone.</summary>
public sealed class ReachLevelHandler
{
    private TavoFrameworkSettings settings = null!;

    public void Construct(TavoFrameworkSettings settings) => this.settings = settings;

    public void OnGameStarted(int level)
    {
        foreach (var milestone in settings.AdjustKeys.ReachLevelEvents.Where(entry => entry.levelIndex == level))
        {
            TavoFramework.TrackEvent("ReachLevel", new() { ["level"] = level.ToString(CultureInfo.InvariantCulture) });
            AdjustWrapper.TrackEvent(milestone.eventId.Value);
        }
    }
}
