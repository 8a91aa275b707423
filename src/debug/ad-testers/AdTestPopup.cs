using TavoGames.Framework.Ads;

namespace TavoGames.Framework.Testing;

/// <summary>
/// What the back-ends' test popups share: a row for each ad network, with a button and a tester for each kind of ad.
/// </summary>
public abstract class AdTestPopup : PopupTestItem
{
    private const string TAG = "TavoGames.Framework.Popup.PopupAdsTest";

    public TestAdUnits[] testAdUnits = [];

    /// <summary>
    /// A row. It holds a "Label", and "Buttons" named "Banner", "Interstitial" and "Rewarded", each with a "Text".
    /// </summary>
    public Template adNetworkPrefab = null!;

    public SceneObject adNetworkList = null!;

    private readonly Dictionary<string, IBannerTester> bTesters = [];
    private readonly Dictionary<string, IFullScreenTester> iTesters = [];
    private readonly Dictionary<string, IFullScreenTester> rTesters = [];

    public void InitAdNetworkList()
    {
        DebugLog("Start test ad networks initialization");
        foreach (var adUnits in testAdUnits)
        {
            Scenes.Place(InitAdNetwork(adUnits), adNetworkList.Transform);
        }

        OnRowsBuilt();
        DebugLog("Test ad networks initialization done");
    }

    /// <summary>Builds a network's row, not yet placed. Rows of one name share the first one's testers.</summary>
    public SceneObject InitAdNetwork(TestAdUnits adUnits)
    {
        var (row, units) = (adNetworkPrefab.Build(), adUnits.GetAdUnits());
        row.Find("Label")!.Require<Label>().Text = adUnits.networkName;
        Connect("Banner", units.BannerAdUnit, bTesters, CreateBanner, tester => tester.Fetch());
        Connect("Interstitial", units.InterstitialAdUnit, iTesters, CreateInterstitial, tester => tester.FetchOrShow());
        Connect("Rewarded", units.RewardedVideoAdUnit, rTesters, CreateRewarded, tester => tester.FetchOrShow());
        return row;

        void Connect<T>(
            string name,
            TavoPlatformSpecificString unit,
            Dictionary<string, T> testers,
            Func<string, Label, Button, T> create,
            Action<T> press)
        {
            var button = row.Find("Buttons")!.Find(name)!.Require<Button>();
            if (unit.IsEmpty)
            {
                button.Interactable = false;
                return;
            }

            if (!testers.TryGetValue(adUnits.networkName, out var tester))
            {
                tester = create(unit.Value, button.SceneObject.Find("Text")!.Require<Label>(), button);
                testers.Add(adUnits.networkName, tester);
            }

            button.OnClick.AddListener(() => press(tester));
        }
    }

    public void DebugLog(string message) => TavoLog.Log(TAG, message);

    protected abstract IBannerTester CreateBanner(string adUnit, Label text, Button button);

    protected abstract IFullScreenTester CreateInterstitial(string adUnit, Label text, Button button);

    protected abstract IFullScreenTester CreateRewarded(string adUnit, Label text, Button button);

    protected virtual void OnRowsBuilt() { }

    // Not in Close: the popup also goes when the test scene is unloaded under it.
    protected override void OnDestroy()
    {
        List<IAdTester> testers = [.. bTesters.Values, .. iTesters.Values, .. rTesters.Values];
        testers.ForEach(tester => tester.Destroy());
    }
}
