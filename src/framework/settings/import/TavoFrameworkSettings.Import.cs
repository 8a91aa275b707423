namespace TavoGames.Framework;

// The import of the game-keys table. It is a job for the tools; the running game never reads the table.
public sealed partial class TavoFrameworkSettings
{
    /// <summary>
    /// Fills the keys and ids from the table at <see cref="csvFile"/>, and blanks those that it does not give.
    /// </summary>
    /// <returns>False, with an error logged and nothing changed, if there is no usable table.</returns>
    public bool ParseFromCsv()
    {
        try
        {
            var table = csvFile.Length > 0 ? File.ReadAllText(csvFile) : null;
            var rows = new TavoCsvParser().Parse(table);
            if (table is not null)
            {
                Import(rows);
            }

            return table is not null;
        }
        catch (Exception exception) when (exception is FormatException || exception.IsFileError())
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    private void Import(List<GameKeysData> rows)
    {
        FillUnits(AdUnitDetails, "MoPub - Live");
        FillUnits(TestAdUnitDetails, "MoPub - Test");
        Fill(GADApplicationIdentifier, "AdMob");
        Fill(FyberAppId, "Fyber");
        Fill(PangleAppId, "Pangle");
        Fill(IronsourceAppId, "ironSource");
        Fill(VungleAppId, "Vungle");
        ApplovinSdkKey = Values("AppLovin").FirstOrDefault("");
        Fill(MintegralAppId, "Mintegral", "App ID");
        MintegralAppKey = Values("Mintegral", "App Key").FirstOrDefault("");
        Fill(ChartboostAppId, "Chartboost", "App ID");
        Fill(ChartboostAppSignature, "Chartboost", "App Signature");
        Fill(AmazonKeys.AppId, "Amazon", "App ID");
        Fill(AmazonKeys.BannerId, "Amazon", "Banner");
        Fill(AmazonKeys.InterstitialId, "Amazon", "Interstitial");
        Fill(HyperMXDistributionId, "HyperMX", "Distribution ID");
        Fill(HyperMXUserId, "HyperMX", "User ID");
        Fill(GameAnalyticsKeys.GameKey, "GameAnalytics", "Game Key");
        Fill(GameAnalyticsKeys.SecretKey, "GameAnalytics", "Secret Key");
        Fill(AdjustKeys.AppToken, "Adjust", "App Token");

        // The platforms' events pair by position, and by position they keep the levels that the designer gave them.
        var androidEvents = Values("Adjust", "tavoevent_", Platform.Android).ToList();
        AdjustKeys.ReachLevelEvents =
        [
            .. Values("Adjust", "tavoevent_", Platform.IOS).Select((token, i) => new ReachLevelEvent(
                AdjustKeys.ReachLevelEvents.ElementAtOrDefault(i).levelIndex,
                new(token, androidEvents.ElementAtOrDefault(i) ?? ""))),
        ];

        IEnumerable<string> Values(string type, string data = "", Platform? platform = null) =>
            from row in rows
            where row.Type.Contains(type) && row.Data.Contains(data) && (platform is null || row.Platform == platform)
            select row.Value;

        void Fill(TavoPlatformSpecificString target, string type, string data = "")
        {
            target.SetValue(Values(type, data, Platform.IOS).FirstOrDefault(""), Platform.IOS);
            target.SetValue(Values(type, data, Platform.Android).FirstOrDefault(""), Platform.Android);
        }

        void FillUnits(AdUnitDetails units, string type)
        {
            Fill(units.BannerAdUnit, type, "Banner");
            Fill(units.InterstitialAdUnit, type, "Interstitial");
            Fill(units.RewardedVideoAdUnit, type, "Rewarded");
        }
    }
}
