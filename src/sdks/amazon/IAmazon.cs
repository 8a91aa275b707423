namespace Quillmere.Sdks;

public enum MraidPolicy
{
    MoPub,
}

public sealed record AmazonOptions(bool UsesGeoLocation, MraidPolicy MraidPolicy, bool IsTesting, bool IsLogging);

/// <summary>Amazon's offer for a slot, in the form in which MoPub's auction takes it.</summary>
public sealed record AmazonBid(string MoPubKeywords);

/// <summary>Amazon's header-bidding SDK. It shows nothing itself.</summary>
public interface IAmazon
{
    void Initialize(string appKey, AmazonOptions options);

    IAmazonBidRequest CreateBannerRequest(int width, int height, string slot);

    IAmazonBidRequest CreateInterstitialRequest(string slot);
}

/// <summary>Asks for a bid on one slot: once, or again and again while its auto-refresh is on.</summary>
public interface IAmazonBidRequest
{
    event Action<AmazonBid>? OnSuccess;
    event Action<string>? OnFailed;

    void SetAutoRefreshMoPub(bool isEnabled, int refreshSeconds);

    void LoadAd();
}
