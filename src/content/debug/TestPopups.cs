/*
 * Lists one template per test popup, each made by Popup, or by Ads for those that try out ad
 * networks. Both add the popup component to a framed root and let a callback fill the card with
 * buttons, notes and outputs tied to that component. Menu fills the first one, whose buttons open
 * the others as well as the real prompts. The ad unit ids are put together from a back end's name
 * by the helpers at the end.
 */
using Quillmere.Sdks;
using TavoGames.Framework;
using TavoGames.Framework.Ads;
using TavoGames.Framework.Ads.MaxSdkMediation.Tests;
using TavoGames.Framework.Testing;
using TavoGames.Framework.Testing.TestPopups;

namespace Quillmere.Content;

/// <summary>The templates of the test menu and of the popups that it opens.</summary>
internal static class TestPopups
{
    private const string JournalNote = $"Events are written to {Journal.FileName}.";

    /// <summary>
    /// Each call makes a new list with new templates.
    /// </summary>
    public static List<Template> Templates() =>
    [
        Popup<PopupTests>("Framework Tests", Menu),
        Ads<PopupMaxSdkAdTest>("MAX Ads", Networks("max")),
        Ads<PopupIronSourceAdTest>("ironSource Ads", [Network("House ads", "ironsource-house")]),
        Ads<PopupAdsTest>("MoPub Ads", Networks("mopub")),
        Popup<PopupAnalytics>("Analytics", (popup, card) =>
        {
            // The popup writes its results to this output, so it is assigned along with the
            // buttons that produce them.
            popup.response = card.AddOutput(760, isLog: true);
            card.AddActions(
                Palette.Sun,
                ("Adjust", () => popup.TestAdjust("test-token")),
                ("Firebase", () => popup.TestFirebase("test_firebase")),
                ("Hub", popup.TestTavoAnalytics));
            card.AddNote(JournalNote);
        }),
        Popup<PopupRemote>("Remote Config", (popup, card) =>
        {
            popup.remoteDataText = card.AddOutput(1100);
            card.AddActions(Palette.Sun, ("Fetch", popup.Fetch), ("Show", popup.Show));
        }),
        Popup<PopupMisc>("Progression", (popup, card) =>
        {
            card.AddActions(
                Palette.Sun,
                ("Start", popup.TestGameStart),
                ("Fail", popup.TestGameFail),
                ("Complete", popup.TestGameComplete));
            card.AddNote(JournalNote);
        }),
        Popup<PopupNotification>("Notifications", (popup, card) =>
        {
            popup.notificationText = card.AddNote("On this platform a reminder is only planned and logged.");
            card.AddActions(Palette.Sun, ("Schedule Now", popup.ScheduleNow));
        }),
        Popup<PopupAppTrackingTest>("App Tracking", (popup, card) =>
        {
            popup.response = card.AddOutput(400, isLog: true);
            card.AddActions(Palette.Sun, ("Test", popup.Test));
        }),
        Popup<PopupGDPRTest>("Consent Test", (_, card) => card.AddNote("The consent popup has been answered.")),
    ];

    /// <summary>
    /// Colours group the buttons: Sun for ads, Sky for services, Mint for prompts, and Coral sets
    /// apart the one that clears the preferences.
    /// </summary>
    private static void Menu(PopupTests menu, SceneObject card)
    {
        card.AddNote("Ads");
        card.AddActions(
            Palette.Sun,
            ("MAX", menu.ShowMaxSdkAdsPopup),
            ("ironSource", menu.ShowIronSourceAdsPopup),
            ("MoPub", menu.ShowAdsPopup));
        card.AddNote("Services");
        card.AddActions(Palette.Sky, ("Analytics", menu.ShowAnalyticsPopup), ("Progression", menu.ShowMiscPopup));
        card.AddActions(
            Palette.Sky, ("Remote Config", menu.ShowRemotePopup), ("Notifications", menu.ShowNotificationPopup));
        card.AddNote("Prompts");
        card.AddActions(Palette.Mint, ("App Tracking", menu.ShowAppTracking), ("Consent", menu.ShowGDPRPopup));
        card.AddActions(Palette.Mint, ("Rating", menu.ShowRating), ("Update", menu.ShowUpdatePopup));
        card.AddActions(Palette.Coral, ("Clear Preferences", menu.ClearPlayerPrefs));
    }

    /// <summary>
    /// The template is named after the popup's type, such as PopupMisc, and not after its title.
    /// </summary>
    private static Template<T> Popup<T>(string title, Action<T, SceneObject> fill) where T : TavoPopup, new() =>
        new(typeof(T).Name, root =>
        {
            var frame = new PopupFrame(root, title, width: 990);
            // The component is created before fill runs, because the callbacks bind buttons to its
            // methods and assign its fields.
            var popup = root.Add(new T { background = frame.Backdrop, popupContent = frame.Card });
            fill(popup, frame.Card);
            // Only popups derived from PopupTestItem get a close button here; a popup of another
            // type has to offer its own way out.
            if (popup is PopupTestItem)
            {
                frame.AddCloseButton().OnClick(popup.Close);
            }
        })
        {
            RootTransform = () => new RectTransform(),
        };

    /// <summary>
    /// Wraps Popup with the parts that ad tests share. The network array is captured once, so all
    /// popups built from one template refer to the same array.
    /// </summary>
    private static Template<T> Ads<T>(string title, TestAdUnits[] networks) where T : AdTestPopup, new() =>
        Popup<T>(title, (popup, card) =>
        {
            popup.testAdUnits = networks;
            // The popup gets a template for its rows, and NetworkRow runs for each row made from
            // it.
            popup.adNetworkPrefab = new("Network", NetworkRow) { RootTransform = () => new RectTransform() };
            popup.adNetworkList = card.AddColumn("Networks");
            card.AddNote("Press to load, and again to show.");
        });

    /// <summary>
    /// Builds one network's row: an empty caption above a button for each AdKind. A new member of
    /// that enum therefore brings a new button without a change here.
    /// </summary>
    private static void NetworkRow(SceneObject row)
    {
        row.Add(new Column { Spacing = 16, FitWidth = true, FitHeight = true });
        row.AddLabel("", TextStyles.Caption.AlignedLeft()).Sized(TestWidgets.Width, 64);
        var buttons = row.AddRow("Buttons", spacing: 22);
        foreach (var kind in Enum.GetNames<AdKind>())
        {
            // Outlined, to be read on each of the colours that a tester gives its button.
            var text = buttons.AddTestButton(kind, Palette.Plum, width: 272, height: 150).Label!;
            text.Style = (TextStyles.Caption with { Size = 36 }).Outlined();
            // The same name under every button, whatever its kind.
            text.SceneObject.Name = "Text";
        }
    }

    /// <summary>
    /// For "max" the ids run from max-house-banner to max-partner-rewarded, and the last entry has
    /// just max-interstitial. That entry leaves its banner and rewarded units unset, to try a
    /// network that offers one kind.
    /// </summary>
    private static TestAdUnits[] Networks(string backEnd) =>
    [
        Network("House ads", $"{backEnd}-house"),
        Network("Partner ads", $"{backEnd}-partner"),
        new() { networkName = "Interstitials only", adUnit = { InterstitialAdUnit = Unit($"{backEnd}-interstitial") } },
    ];

    /// <summary>
    /// The braces after adUnit set members of the object that TestAdUnits already holds; they do
    /// not create a new one.
    /// </summary>
    private static TestAdUnits Network(string name, string prefix) => new()
    {
        networkName = name,
        adUnit =
        {
            BannerAdUnit = Unit($"{prefix}-banner"),
            InterstitialAdUnit = Unit($"{prefix}-interstitial"),
            RewardedVideoAdUnit = Unit($"{prefix}-rewarded"),
        },
    };

    /// <summary>
    /// Both platforms share one id.
    /// </summary>
    private static TavoPlatformSpecificString Unit(string id) => new(iOS: id, android: id);
}
