/*
 * Boots the framework with remote configuration and compares the settings in use with the asset's.
 * Remote values replace defaults key by key, and the tests cover conversion, unusable input,
 * replaced milestones, a reply after the time-out and a failed fetch. The remote values and the
 * fetch reply have to be set before ToGame, which runs the fetch.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class RemoteValueTests
{
    private const string OneMilestone = """
        { "AdjustKeys": { "ReachLevelEvents": [{ "levelIndex": 4, "eventId": { "android": "four" } }] } }
        """;

    /// <summary>
    /// 4294967297 is 2^32 + 1, so its lower 32 bits give 1. Text is converted too: "ON" and "yes"
    /// with a line break count as true and an empty text as false, while a fraction for an integer
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("maxGameCountForInterstitial", "4294967297", 1)]
    [InlineData("maxGameCountForInterstitial", "\"-7\"", -7)]
    [InlineData("interstitialFrequency", "12.5", 12.5f)]
    [InlineData("IsFastPlay", "\"ON\"", true)]
    [InlineData("IsFastPlay", "\"yes\\n\"", true)]
    [InlineData("isAdsEnabled", "\"\"", false)]
    [InlineData("isAdsEnabled", "false", false)]
    [InlineData("activeLevelSetup", """{"sets":[]}""", """{"sets":[]}""")]
    // These do not fit, and leave the default.
    [InlineData("maxGameCountForInterstitial", "2.5", 3, true)]
    [InlineData("interstitialFrequency", "\"soon\"", 30f, true)]
    [InlineData("interstitialFrequency", "\"NaN\"", 30f, true)]
    [InlineData("isAdsEnabled", "\"maybe\"", true, true)]
    public void AValueIsConvertedOrCostsOnlyItsOwnKey(string key, string json, object expected, bool isRefused = false)
    {
        // The second key travels along to show that a refused neighbour does not stop it; its
        // number 1 becomes true.
        using var boot = new FrameworkBoot().WithRemote($$"""{ "{{key}}": {{json}}, "IsNotificationEnabled": 1 }""");

        boot.ToGame();

        Assert.Equal(expected, TavoFramework.Settings.GetConfigValues()[key]);
        Assert.Equal(isRefused, boot.Host.HasLogged("is ignored"));
        Assert.True(TavoFramework.Settings.IsNotificationEnabled);
        // The remote value goes to the settings in use and must not change the asset.
        Assert.False(TavoFrameworkSettings.Asset.IsNotificationEnabled);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "IsFastPlay": true""", true)]
    [InlineData("[1]", true)]
    [InlineData("""{ "ReachLevelEvents": "{ broken" }""", true)]
    [InlineData("""{ "ReachLevelEvents": { "other": [] } }""", true)]
    [InlineData("""{ "ReachLevelEvents": { "reachLevelEventData": null } }""", true)]
    [InlineData("""{ "ReachLevelEvents": { "reachLevelEventData": [null] } }""", true)]
    public void WithNothingUsableTheSettingsStayAsTheAssetHasThem(string remote, bool isLogged)
    {
        // The asset has a milestone of its own, so a broken list that emptied the milestones would
        // show in the comparison.
        using var boot = new FrameworkBoot(OneMilestone).WithRemote(remote).ToGame();

        Assert.Equal(TavoFrameworkSettings.Asset.ToJson(), TavoFramework.Settings.ToJson());
        Assert.Equal(isLogged, boot.Host.HasLogged("is ignored"));
        Assert.True(Clock.Time < 4, "The fetch, not the time-out, should have completed the step.");
    }

    [Fact]
    public void ARemoteListReplacesTheMilestones()
    {
        using var boot = new FrameworkBoot(OneMilestone).WithRemote("""
            { "ReachLevelEvents": { "reachLevelEventData": [
                { "levelIndex": 9, "ios": "x", "android": "a" }, { "levelIndex": 9, "ios": "y", "android": "b" } ] } }
            """).ToGame();
        var tokens = new List<string>();
        Run.State<AdjustStandIn>().EventTracked += tokens.Add;

        // Level 4 is a milestone only in the asset and gives no token; level 9 is listed twice and
        // gives both Android tokens in list order.
        TavoFramework.OnGameStarted(4, "four", "");
        TavoFramework.OnGameStarted(9, "nine", "");

        Assert.Equal(["a", "b"], tokens);
        Assert.Equal(["9", "9"], boot.Events("ReachLevel").Select(parameters => (string?)parameters?["level"]));
    }

    [Fact]
    public void ALateFetchUpdatesTheSettingsButCompletesNothing()
    {
        using var boot = new FrameworkBoot().WithRemote("""{ "IsFastPlay": true }""");
        // The reply takes 6 seconds, longer than the time-out of about 4, so the game is reached
        // with the default still in place.
        boot.Remote.FetchReply = Reply.After(6);

        boot.ToGame();
        Assert.InRange(Clock.Time, 4, 5);
        Assert.False(TavoFramework.Settings.IsFastPlay);

        boot.Host.StepSeconds(2);
        Assert.True(TavoFramework.Settings.IsFastPlay);
        // The late reply must not complete the fetch step a second time.
        Assert.Single(boot.Progression.Split(' '), "-remotefetch");
    }

    [Fact]
    public void AFailedFetchFallsBackOnTheValuesOfTheLastRun()
    {
        using var owner = new HeadlessHost();
        // The first run stores 4 in the shared folder and is disposed before the second begins.
        // That 4 is neither the default -1 nor the 5 that cannot be fetched.
        new FrameworkBoot(dataFolder: owner.DataFolder).WithRemote("""{ "RateUsLevelIndex": 4 }""").ToGame().Dispose();

        using var boot = new FrameworkBoot(dataFolder: owner.DataFolder).WithRemote("""{ "RateUsLevelIndex": 5 }""");
        boot.Remote.FetchReply = Reply.Failing;
        boot.ToGame();

        Assert.Equal(4, TavoFramework.Settings.RateUsLevelIndex);
    }
}
