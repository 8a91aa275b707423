/*
 * Checks what the framework reports and records: level progress per service, the conversion value,
 * the size of the journal and the log hook. Events are read back from the journal that the
 * simulated services write to, so the journal's own trimming is tested here too.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class AnalyticsTests
{
    [Fact]
    public void ALevelReachesEveryServiceWithoutItsBlankParts()
    {
        using var boot = new FrameworkBoot().ToGame();

        TavoFramework.OnGameStarted(12, " ", "");
        TavoFramework.OnGamePlayed(12, "bedtime", isSuccessful: false, "skipped", canShowAd: true);

        Assert.All(["firebase", "facebook"], service => Assert.Equal(
            [
                "progressionStatus=Start progression01=level progression01IntValue=12",
                "progressionStatus=Fail statusValue=skipped progression01=level progression01IntValue=12"
                    + " progression01StringValue=bedtime",
            ],
            LastTwo("progression", service)));
        Assert.Equal(
            ["status=Start name=level_12", "status=Fail name=level_12_bedtime"],
            LastTwo("progression_event", "gameanalytics"));
        Assert.Equal("levelNumber=12", LastTwo("custom_key", "crashlytics").Last());

        // Booting may have reported progress already, so the last two entries are the ones that
        // belong to the calls above.
        IEnumerable<string> LastTwo(string name, string service) => boot.Events(name, service).TakeLast(2)
            .Select(details => string.Join(' ', details!.AsObject().Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Theory]
    [InlineData(10, 3, 2, 6)]
    [InlineData(0, 0, 1, 2)]
    [InlineData(70, 0, 0, 4)]
    [InlineData(0, 0, 43, 63)]
    public void TheConversionValueRoundsToEvenAndIsCapped(int banners, int interstitials, int rewarded, int value)
    {
        using var host = new HeadlessHost();
        var counts = new ConversionValueHandler();
        (counts.BannerCount, counts.InterstitialCount, counts.RewardedCount) = (banners, interstitials, rewarded);

        // The counts were set through another instance, so they must be stored outside it. The row
        // with 43 clips meets the cap of 63.
        Assert.Equal(value, new ConversionValueHandler().CalculateConversionValue());
    }

    [Fact]
    public void TheJournalKeepsItsNewestWholeLinesUnderItsCap()
    {
        using var boot = new FrameworkBoot();

        for (var i = 0; i < 300; i++)
        {
            Journal.Write("firebase", "filler", ("number", i), ("text", new string('x', 4000)));
        }

        // The 300 entries hold over 1.2 million characters of filler. The lower bound keeps
        // trimming from throwing away too much, and reading number 299 back shows that the newest
        // line is intact.
        Assert.InRange(boot.Host.JournalText.Length, Journal.MaxBytes / 4, Journal.MaxBytes);
        Assert.Equal("299", (string?)boot.Events("filler")[^1]?["number"]);
    }

    [Fact]
    public void TheLogHookHearsWhatTheLevelKeepsFromTheConsole()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        TavoLog.OnLog += (_, message) => heard.Add(message);
        TavoLog.SetLogLevel(TavoLogLevel.WARNING);

        TavoLog.Log("Tag", "quiet");
        TavoLog.LogW("Tag", "loud");

        // The hook gets the message below the level as well, while the host's log holds the
        // warning alone.
        Assert.Equal(["quiet", "loud"], heard);
        Assert.EndsWith(" - TavoFramework/Tag: loud", Assert.Single(host.Logged).Message);
    }
}
