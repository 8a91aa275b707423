/// <summary>Plans a reminder a few seconds ahead, with another of the settings' texts each time.</summary>
public sealed class PopupNotification : PopupTestItem
{
    public Label notificationText = null!;

    private List<NotificationText> notificationSettings = [];

    public void ScheduleNow()
    {
        notificationText.Text = "Expect a notification 5 seconds from now..";
        NotificationService.ScheduleRandomNotification(notificationSettings, Clock.Now.UtcDateTime.AddSeconds(5));
    }

    protected override void Init()
    {
        base.Init();
        notificationSettings = [.. TavoFramework.Settings.NotificationTexts];
    }
}
