/*
 * Checks that custom looks for a rewarded ad and a rating dialog are used by the simulated SDKs.
 * HostWith hands the looks to a host as a resource, and Look wraps a build action that fills a new
 * canvas. The tests then go through the static Sdk entry points and tap the middle of the screen,
 * where AddButton with y = 0 puts the main button.
 */
using Quillmere.Sdks;

namespace Quillmere.Tests.Sdks;

public class SdkLooksTests
{
    [Fact]
    public void TheClipCountsDownInItsLookAndItsButtonClosesItUnrewarded()
    {
        using var host = HostWith(new()
        {
            Rewarded = Look<FullScreenAdView>(root =>
            {
                var view = root.Add(new FullScreenAdView
                {
                    countdown = root.AddRect("Countdown").Add(new Label { Text = "Reward in {0}" }),
                    progress = root.AddRect("Progress").Add<Image>(),
                });
                AddButton(root, 0).OnClick.Wire(view.Close);
            }),
        });
        var heard = "";
        // Loading leads straight to showing, so the test only has to wait until the ad is on
        // screen.
        Sdk.Max.OnRewardedAdLoadedEvent += Sdk.Max.ShowRewardedAd;
        Sdk.Max.OnRewardedAdReceivedRewardEvent += _ => heard += "reward ";
        Sdk.Max.OnRewardedAdHiddenEvent += _ => heard += "hidden";

        Sdk.Max.LoadRewardedAd("clip");
        host.StepUntil(() => SimulatedAdNetwork.Current.FullScreenAd is not null);
        // Half of the clip has run: 2.5 seconds are left, shown rounded up as 3.
        host.StepSeconds(2.5f);
        var clip = SimulatedAdNetwork.Current.FullScreenAd!;
        Assert.Equal("Reward in 3", clip.countdown!.Text);
        Assert.Equal(0.5f, clip.progress!.FillAmount, 0.01f);

        host.Tap(host.Screen.Size / 2);
        // The wait outlasts the rest of the clip, so a reward that still came after closing would
        // be heard.
        host.StepSeconds(5);
        Assert.Equal("hidden", heard);
    }

    [Fact]
    public void TheRatingDialogOffersOnlyButtonsThatHaveAText()
    {
        using var host = HostWith(new()
        {
            RatingDialog = Look<RatingDialog>(root => root.Add(new RatingDialog
            {
                rateButton = AddButton(root, 0),
                postponeButton = AddButton(root, -200),
                rejectButton = AddButton(root, -400),
            })),
        });
        // The texts name a rate and a postpone button but none for rejecting, so the third button
        // of the look must not appear.
        Sdk.Rating.Init("https://example.org/game", new(), new("Title", "Message", "Rate", "Later"), new());

        Sdk.Rating.Show();
        host.Step();
        Assert.Equal(["Rate", "Later"], Scenes.FindAll<Label>().Select(label => label.Text));

        host.Tap(host.Screen.Size / 2);
        Assert.Equal("/game", Assert.Single(host.OpenedAddresses).AbsolutePath);
        Assert.Null(Scenes.Find<RatingDialog>());
    }

    private static HeadlessHost HostWith(SdkLooks looks) =>
        new(new() { Resources = { [SdkLooks.ResourceName] = () => looks } });

    private static Template<T> Look<T>(Action<SceneObject> build) where T : class =>
        new("Look", root => build(root.Add<UiCanvas>().SceneObject)) { RootTransform = () => new RectTransform() };

    /// <summary>
    /// Buttons are 120 high and the callers space them 200 apart, so they do not overlap. The child
    /// label is what receives the button's text.
    /// </summary>
    private static Button AddButton(SceneObject root, float y)
    {
        var button = root.AddChild("Button", new RectTransform().Place(0, y, 400, 120));
        button.Add<Image>();
        button.AddRect("Label").Add<Label>();
        return button.Add<Button>();
    }
}
