/*
 * Checks that runs in one process are kept apart and that only web addresses are opened. The
 * static classes act on the current run, which is the host made or driven last, so the order of
 * calls in these tests matters.
 */
namespace Quillmere.Tests.Engine;

public class RunTests
{
    [Fact]
    public void TwoRunsInOneProcessShareNothing()
    {
        using var first = new HeadlessHost(seed: 7);
        var taps = 0;
        Touches.OnFingerTap += _ => taps++;
        Scenes.Active.Add("only-in-first");
        Preferences.SetInt("key", 1);
        var roll = Rng.Value;
        first.StepSeconds(2);

        using var second = new HeadlessHost(seed: 7);
        // The first run has played two seconds and rolled once, yet the second starts at time 0
        // and its first roll is the same, as both use seed 7.
        Assert.Equal((0f, roll, false), (Clock.Time, Rng.Value, Preferences.HasKey("key")));
        Assert.Null(Scenes.FindByName("only-in-first"));
        second.Tap(Vector2.One);
        Assert.Equal(0, taps);

        // Driving the first host makes its run current again, so its handler counts the tap and
        // its object is found.
        first.Tap(Vector2.One);
        Assert.Equal(1, taps);
        Assert.NotNull(Scenes.FindByName("only-in-first"));
    }

    [Theory]
    [InlineData("https://example.com/page", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("market://details", 0)]
    [InlineData("--version", 0)]
    public void OnlyWebAddressesAreOpened(string url, int opened)
    {
        using var host = new HeadlessHost();

        App.OpenUrl(url);

        Assert.Equal(opened, host.OpenedAddresses.Count);
    }
}
