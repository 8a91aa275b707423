using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class PacingTests
{
    private const float Never = -1;

    [Theory]
    // The first interstitial of an installation needs the time, the games and no recent reward.
    [InlineData(Never, Never, 5, 9.9375f, false)]
    [InlineData(Never, Never, 2, 10, false)]
    [InlineData(Never, Never, 3, 10, true)]
    [InlineData(Never, 9, 3, 12, false)]
    [InlineData(Never, 9, 3, 14, true)]
    // A later one needs the time or the games; a reward restarts the time.
    [InlineData(5, Never, 2, 34.9375f, false)]
    [InlineData(5, Never, 0, 35, true)]
    [InlineData(5, Never, 3, 6, true)]
    [InlineData(5, 33, 1, 40, false)]
    [InlineData(5, 33, 3, 35, true)]
    // With a frequency below the rewarded delay, the delay is what holds it back.
    [InlineData(5, 10, 1, 14, false, 3)]
    [InlineData(5, 10, 1, 15, true, 3)]
    public void FollowsTheTable(float shownAt, float rewardAt, int games, float askedAt, bool isMet, int frequency = 30)
    {
        using var boot = Boot($$"""{ "interstitialFrequency": {{frequency}} }""");
        var pacing = new InterstitialAdDisplayConditions();
        At(shownAt, () =>
        {
            pacing.GamePlayed();
            pacing.InterstitialDisplayed();
        });
        At(rewardAt, () => pacing.RewardedVideoDisplayed(true));
        At(askedAt, () => pacing.RewardedVideoDisplayed(false));
        for (var i = 0; i < games; i++)
        {
            pacing.GamePlayed();
        }

        Assert.Equal(isMet, pacing.AreConditionsMet());

        void At(float time, Action action)
        {
            if (time != Never)
            {
                boot.Host.StepUntil(() => Clock.UnscaledTime >= time, 60);
                action();
            }
        }
    }

    [Fact]
    public void ALaterRunAllowsOneAfterTheFrequencyWithoutAnyGames()
    {
        using var boot = Boot("{}");
        InterstitialAdDisplayConditions.IsFirstInterstitialDisplayed = true;

        boot.Host.StepUntil(new InterstitialAdDisplayConditions().AreConditionsMet);

        Assert.Equal(29, Clock.UnscaledTime);
    }

    // Sixteenths of a second add up exactly, so the table can test the very edge of a rule.
    private static FrameworkBoot Boot(string settings)
    {
        var boot = new FrameworkBoot(settings).Start();
        boot.Host.FrameTime = () => 0.0625f;
        return boot;
    }
}
