namespace TavoGames.Framework;

/// <summary>The timed sequences behind the framework's fades, glides and scale-ins.</summary>
internal static class Ramp
{
    /// <summary>Reports how far along it is, at once and then every frame, from 0 to exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> report)
    {
        for (var timer = 0f; timer <= seconds; timer += Clock.DeltaTime)
        {
            report(timer / seconds);
            yield return Wait.Frame;
        }

        report(1);
    }

    /// <summary>
    /// Reports where it stands, then counts in the time of the frame it reported in before it waits for the next, so
    /// a long first frame shows at once in the second report; once the time has passed, reports exactly 1.
    /// </summary>
    public static IEnumerable<Wait> Trailing(float seconds, Action<float> report)
    {
        for (var timer = 0f; timer <= seconds;)
        {
            report(timer / seconds);
            timer += Clock.DeltaTime;
            yield return Wait.Frame;
        }

        report(1);
    }

    /// <summary>
    /// Counts each frame's time in before it reports, so the first report is already under way and the last may pass
    /// 1; once the time was up before a frame, reports exactly 1.
    /// </summary>
    public static IEnumerable<Wait> Ahead(float seconds, Action<float> report)
    {
        for (var timer = 0f; timer < seconds;)
        {
            timer += Clock.DeltaTime;
            report(timer / seconds);
            yield return Wait.Frame;
        }

        report(1);
    }
}
