namespace TavoGames;

/// <summary>Durations as texts for the player.</summary>
public static class TimeSpanExtensions
{
    /// <summary>The two largest units: "1d 5hr", "2hr 0min", or short, "2h 0m".</summary>
    public static string TimeFormat(this TimeSpan span, bool isShort = false)
    {
        var (hours, minutes, seconds) = isShort ? ("h", "m", "s") : ("hr", "min", "sec");
        return span switch
        {
            { Days: > 0 } => $"{span.Days}d {span.Hours}{hours}",
            { Hours: > 0 } => $"{span.Hours}{hours} {span.Minutes}{minutes}",
            { Minutes: > 0 } => $"{span.Minutes}{minutes} {span.Seconds}{seconds}",
            _ => $"{span.Seconds}{seconds}",
        };
    }

    /// <summary>The largest unit in words: "1 day", "45 seconds".</summary>
    public static string TimeFormatSingleElement(this TimeSpan span)
    {
        var (count, unit) = LargestUnit(span);
        return count == 1 && unit != "second" ? $"{count} {unit}" : $"{count} {unit}s";
    }

    /// <summary>Whole minutes and seconds, without leading zeros: "1:30", "1:5".</summary>
    public static string ShortTimeFormatColon(this TimeSpan span) => $"{(long)span.TotalMinutes}:{span.Seconds}";

    /// <summary>The largest unit with its letter, "3m", or "0" when there is none.</summary>
    public static string TimeFormatSingleElementShort(this TimeSpan span) =>
        LargestUnit(span) is ( > 0 and var count, var unit) ? $"{count}{unit[0]}" : "0";

    private static (int Count, string Unit) LargestUnit(TimeSpan span) => span switch
    {
        { Days: > 0 } => (span.Days, "day"),
        { Hours: > 0 } => (span.Hours, "hour"),
        { Minutes: > 0 } => (span.Minutes, "minute"),
        _ => (span.Seconds, "second"),
    };
}
