/*
 * Starts a run on an unreadable preferences file and a second run on the same folder, checking
 * that the damaged text is kept aside and the new value lasts.
 */
namespace Quillmere.Tests.Engine;

public class PreferencesTests
{
    [Fact]
    public void DamagedPreferencesAreSetAsideAndNewOnesSurviveTheRun()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], "{ broken");

        using (new HeadlessHost(dataFolder: folder.Path))
        {
            Preferences.SetInt("count", Preferences.GetInt("count", 4) + 1);
        }

        // The first run must have ended before this one reads the folder.
        using var next = new HeadlessHost(dataFolder: folder.Path);
        Assert.Equal((5, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
        Assert.Equal("{ broken", File.ReadAllText(folder[$"{Preferences.FileName}.damaged-1"]));
    }
}
