/*
 * Pauses the app twice with a resume between and counts the scheduling lines in the host's log:
 * two texts planned at each pause give four, and none when notifications are switched off.
 */
namespace Quillmere.Tests.Framework;

public class ReminderTests
{
    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 0)]
    public void EveryPausePlansEachReminderTextAtMostOnce(string isEnabled, int plansPerPause)
    {
        const string Text = """{ "Title": "Hoo", "Description": "Come back", "Emoji": "TimeEmoji" }""";
        using var boot = new FrameworkBoot(
            $$"""{ "isNotificationEnabled": {{isEnabled}}, "NotificationTexts": [{{Text}}, {{Text}}] }""").ToGame();

        Array.ForEach([true, false, true], boot.Host.Run.SetPaused);

        Assert.Equal(2 * plansPerPause, boot.Host.Logged.Count(line => line.Contains("Scheduled a notification")));
    }
}
