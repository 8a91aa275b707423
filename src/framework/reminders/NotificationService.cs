namespace TavoGames.Framework;

/// <summary>
/// Plans reminders for a player who leaves the game. The plans are only logged: this platform has no scheduler, and
/// the operations that would talk to one do nothing.
/// </summary>
public sealed class NotificationService(TavoFrameworkSettings frameworkSettings)
{
    private const string TAG = "TavoGames.Framework.NotificationService";

    private static readonly int[] DaysLater = [1, 3, 5];

    public void HandlePause(bool pause)
    {
        if (!pause)
        {
            return;
        }

        var texts = frameworkSettings.NotificationTexts.ToList();
        foreach (var days in DaysLater)
        {
            ScheduleRandomNotification(texts, Clock.Now.UtcDateTime.AddDays(days));
        }
    }

    /// <summary>Plans one of the texts and takes it off the list, so that the next plan gets another.</summary>
    public void ScheduleRandomNotification(List<NotificationText> texts, DateTime fireDate)
    {
        if (frameworkSettings.IsNotificationEnabled && texts.Count > 0)
        {
            var position = Rng.Range(0, texts.Count);
            DebugLog($"Scheduled a notification at {fireDate} date using the notification setting {position}");
            texts.Remove(texts[position]);
        }
    }

    public void Initialize() { }

    public void RegisterNotificationConsent() { }

    public void ClearAllNotifications() { }

    public void ScheduleNotification(string title, string description, DateTime fireDate) { }

    public void ScheduleNotification(string description, DateTime fireDate) { }

    public void DebugLog(string message) => TavoLog.Log(TAG, message);
}

public static class NotificationInstaller
{
    public static void Install(Container container) => container.BindSingle<NotificationService>();
}
