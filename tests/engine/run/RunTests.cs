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
        Assert.Equal((0f, roll, false), (Clock.Time, Rng.Value, Preferences.HasKey("key")));
        Assert.Null(Scenes.FindByName("only-in-first"));
        second.Tap(Vector2.One);
        Assert.Equal(0, taps);

        first.Tap(Vector2.One);
        Assert.Equal(1, taps);
        Assert.NotNull(Scenes.FindByName("only-in-first"));
    }

    [Fact]
    public void ClicksThatArriveWithinOneFrameAreEachATap()
    {
        using var host = new HeadlessHost();
        List<float> taps = [];
        Touches.OnFingerTap += finger => taps.Add(finger.ScreenPosition.X);
        for (var x = 0; x < 3; x++)
        {
            host.Run.Input.Enqueue(new InputEvent.FingerDown(0, new(x, 0)));
            host.Run.Input.Enqueue(new InputEvent.FingerUp(0));
        }

        host.Step(6);

        Assert.Equal([0, 1, 2], taps);
    }

    [Fact]
    public void GoingToTheBackgroundLiftsFingersWithoutTapping()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        Touches.OnFingerUp += _ => heard.Add("up");
        Touches.OnFingerTap += _ => heard.Add("tap");
        host.Press(Vector2.One);

        host.Run.SetPaused(true);
        host.Run.SetPaused(false);
        host.Release();

        Assert.Equal(["up"], heard);
    }

    [Fact]
    public void AnAssetReleasedWhileLoadingStillReportsAndIsDisposed()
    {
        using var host = new HeadlessHost();
        var asset = new MemoryStream();
        var reference = new AssetReference<Stream>("key", () => asset);
        bool? wasValid = null;
        Assert.Same(reference.LoadAsync(), reference.LoadAsync());
        reference.LoadAsync().WhenDone(operation => wasValid = operation.IsValid);

        reference.Release();
        host.Step(2);

        Assert.Equal((false, false), (wasValid, asset.CanRead));
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndNewOnesSurviveTheRun()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Preferences.FileName], "{ broken");

        using (new HeadlessHost(dataFolder: folder.Path))
        {
            Preferences.SetInt("count", Preferences.GetInt("count", 4) + 1);
        }

        using var next = new HeadlessHost(dataFolder: folder.Path);
        Assert.Equal((5, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
        Assert.Equal("{ broken", File.ReadAllText(folder[$"{Preferences.FileName}.damaged-1"]));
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
