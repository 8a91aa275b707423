/*
 * Checks when the rating dialog opens, by sending requests to the framework and looking at the
 * dialog held by RatingPromptStandIn. One test counts requests with the cooldown off; the other
 * moves the host's clock and network state to try the cooldown, being offline and a rating already
 * given.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class RatingTests
{
    private static RatingDialog? Dialog => Run.State<RatingPromptStandIn>().Dialog;

    /// <summary>
    /// A plus is a request without an ad and a minus one with; "!" marks where the dialog should open.
    /// </summary>
    [Theory]
    [InlineData("{}", "-!++++!+++---!")]
    [InlineData("""{ "FirstRatingThreshold": 3, "AppRaterMinimumNumberOfGamesPlayed": 0 }""", "++-!++++++")]
    [InlineData("""{ "IsAppRaterEnabled": false }""", "++++++")]
    public void TheRatingIsAskedForAtHappyMomentsOnly(string remote, string requests)
    {
        using var boot = new FrameworkBoot("""{ "appRaterPostponeCooldownInSeconds": 0 }""");
        boot.WithRemote(remote).ToGame();

        // Concat walks the lazy Select once and in order, so each request is made after the
        // previous dialog was answered.
        var seen = string.Concat(requests.Select(request =>
        {
            TavoFrameworkHandler.Instance.RatingService.OnReadyToShowRating(isPlayerHappy: request != '-');
            var mark = Dialog is not null ? '!' : request == '-' ? '-' : '+';
            // Postponing clears the dialog; left open, it would mark the following requests with
            // "!" too.
            Dialog?.Answer(RatingAnswer.Postpone);
            return mark;
        }));

        Assert.Equal(requests, seen);
    }

    [Fact]
    public void TheDialogHonoursTheNetworkTheCooldownAndAGivenRating()
    {
        using var boot = new FrameworkBoot().ToGame();
        TavoFramework.ShowInterstitial("next", null);
        Dialog!.Answer(RatingAnswer.Postpone);

        Assert.False(OpensAfter(hours: 23));
        Assert.False(OpensAfter(hours: 2, isOnline: false));
        Assert.True(OpensAfter(hours: 0));

        Dialog!.Answer(RatingAnswer.Rate);
        Assert.Equal("play.google.com", Assert.Single(boot.Host.OpenedAddresses).Host);
        Assert.False(OpensAfter(hours: 100));

        TavoFramework.ForceShowRating();
        Assert.NotNull(Dialog);

        // Moves the clock on from where the last call left it, so hours add up over the test, and
        // sets the network state anew each time.
        bool OpensAfter(int hours, bool isOnline = true)
        {
            (boot.Host.Now, boot.Host.IsOnline) = (boot.Host.Now.AddHours(hours), isOnline);
            TavoFramework.TryToShowRating();
            return Dialog is not null;
        }
    }
}
