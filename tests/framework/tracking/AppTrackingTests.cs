/*
 * Walks the iOS tracking question through the callbacks of its popups and checks that the answer
 * is passed on and kept.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class AppTrackingTests
{
    [Fact]
    public void OnIosOnlyAgreeingLeadsToTheNativePromptWhoseAnswerIsKept()
    {
        using var host = new HeadlessHost();
        App.Settings.Platform = Platform.IOS;
        var service = new AppTrackingService();
        service.Construct(TavoFrameworkSettings.FromJson("""{ "isAppTrackingStartsNativeNew": false }"""));
        var answers = new List<AppTrackingResult>();

        service.Initialize(answers.Add);
        Scenes.Find<iOSNativePopup>()!.OnNativePopupCallback("1");
        Assert.Equal("/termsofuse.html", Assert.Single(host.OpenedAddresses).AbsolutePath);
        // This answer leads on to the tracking popup; the "1" before it opened the terms page and
        // left the question open.
        Scenes.Find<iOSNativePopup>()!.OnNativePopupCallback("0");
        Scenes.Find<iOSAppTrackingPopup>()!.OnAppTrackingCallback("2");
        // No popup is answered this time, so the second Denied is the kept one.
        service.Initialize(answers.Add);

        Assert.Equal([AppTrackingResult.Denied, AppTrackingResult.Denied], answers);
    }
}
