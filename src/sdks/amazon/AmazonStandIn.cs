/*
 * Stands in for the header-bidding SDK by making up bids that carry only a slot name and a running
 * number. The two create methods return the same kind of request, which shares its parent's
 * BidReply and bid counter. A caller subscribes to a request, may switch on auto-refresh, then
 * calls LoadAd.
 */
namespace Quillmere.Sdks;

/// <summary>Bids for the placeholder ads. Every bid has keywords of its own.</summary>
public sealed class AmazonStandIn : IAmazon
{
    private int bidCount;

    public Reply BidReply { get; set; } = Reply.Quick;

    /// <summary>Null until the SDK is started.</summary>
    public AmazonOptions? Options { get; private set; }

    public void Initialize(string appKey, AmazonOptions options) => Options = options;

    public IAmazonBidRequest CreateBannerRequest(int width, int height, string slot) => new BidRequest(this, slot);

    public IAmazonBidRequest CreateInterstitialRequest(string slot) => new BidRequest(this, slot);

    private sealed class BidRequest(AmazonStandIn amazon, string slot) : IAmazonBidRequest
    {
        private int? refreshEvery;

        public event Action<AmazonBid>? OnSuccess;
        public event Action<string>? OnFailed;

        public void SetAutoRefreshMoPub(bool isEnabled, int refreshSeconds) =>
            refreshEvery = isEnabled ? refreshSeconds : null;

        public void LoadAd()
        {
            amazon.BidReply.Deliver(Answer);
            // Schedules one further load, so a refreshing request is a chain of LoadAd and Refresh
            // calls.
            if (refreshEvery is { } seconds)
            {
                Reply.After(seconds).Deliver(_ => Refresh());
            }
        }

        private void Refresh()
        {
            // Checked again because auto-refresh may have been switched off during the wait, which
            // ends the chain here.
            if (refreshEvery is not null)
            {
                LoadAd();
            }
        }

        private void Answer(bool hasBid)
        {
            if (hasBid)
            {
                OnSuccess?.Invoke(new($"{slot}:{++amazon.bidCount}"));
            }
            else
            {
                OnFailed?.Invoke("No bid");
            }
        }
    }
}
