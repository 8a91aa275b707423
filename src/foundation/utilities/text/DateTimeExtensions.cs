namespace TavoGames;

/// <summary>Dates against the wall clock.</summary>
public static class DateTimeExtensions
{
    /// <summary>The time since the stamp; negative while the stamp lies ahead.</summary>
    public static TimeSpan TimeRemaining(this DateTime utcTimestamp) => Clock.Now.UtcDateTime - utcTimestamp;
}
