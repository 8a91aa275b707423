namespace Quillmere.Sdks;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What a mediation stand-in wants to hear about a full-screen ad that it asked to show.</summary>
public sealed record AdListener(Action Displayed, Action FailedToDisplay, Action Closed)
{
    public Action? Clicked { get; init; }

    /// <summary>Comes just before <see cref="Closed"/>, for a clip that has played to its end.</summary>
    public Action? Rewarded { get; init; }
}

/// <summary>
/// The one ad network behind every mediation stand-in. It serves the game's own placeholder ads, and its replies can
/// be made slow, failing or silent.
/// </summary>
public sealed class SimulatedAdNetwork
{
    /// <summary>A file of this name in the data folder puts the player where the law asks for consent.</summary>
    public const string ConsentFileName = "consent-applies";

    /// <summary>How long an SDK that loads by itself waits after a failure.</summary>
    internal const float RetrySeconds = 15;

    private readonly HashSet<(AdKind Kind, string Unit)> loaded = [];

    /// <summary>Raised for every request to load an ad, with its kind and unit.</summary>
    public event Action<AdKind, string>? LoadRequested;

    public static SimulatedAdNetwork Current => Run.State<SimulatedAdNetwork>();

    public Reply InitReply { get; set; } = Reply.Quick;
    public Reply LoadReply { get; set; } = Reply.Quick;
    public Reply ShowReply { get; set; } = Reply.After(0);
    public bool ConsentApplies { get; set; } = File.Exists(Path.Combine(App.DataFolder, ConsentFileName));
    public bool IsTablet { get; set; }

    /// <summary>The banner on screen, if there is one.</summary>
    public BannerView? Banner { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The interstitial or rewarded clip on screen, if there is one.</summary>
    public FullScreenAdView? FullScreenAd { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Reports when the network is ready. A start that fails is never heard of.</summary>
    public void Initialize(Action onReady) => InitReply.Deliver(isReady =>
    {
        if (isReady)
        {
            onReady();
        }
    });

    /// <summary>Answers whether an ad came. There is none for an empty unit id.</summary>
    public void Load(AdKind kind, string unit, Action<bool> onAnswer)
    {
        LoadRequested?.Invoke(kind, unit);
        LoadReply.Deliver(isFilled =>
        {
            isFilled &= !string.IsNullOrEmpty(unit);
            if (isFilled)
            {
                loaded.Add((kind, unit));
            }

            onAnswer(isFilled);
        });
    }

    public bool IsReady(AdKind kind, string unit) => loaded.Contains((kind, unit));

    /// <summary>Lets every loaded ad go stale, without telling anyone.</summary>
    public void ExpireAll() => loaded.Clear();

    /// <summary>
    /// Uses up the loaded ad of a unit. It fails to display when there is none or another is on screen.
    /// </summary>
    public void Show(AdKind kind, string unit, AdListener listener)
    {
        var wasLoaded = loaded.Remove((kind, unit));
        ShowReply.Deliver(plays =>
        {
            if (plays && wasLoaded && FullScreenAd is null)
            {
                var look = kind == AdKind.Rewarded ? SdkLooks.Current?.Rewarded : SdkLooks.Current?.Interstitial;
                FullScreenAd = SdkLooks.Open(look, view => view.Prepare(kind, listener));
                listener.Displayed();
            }
            else
            {
                listener.FailedToDisplay();
            }
        });
    }

    /// <summary>Puts a unit's banner at the bottom of the screen, in place of any other.</summary>
    public void ShowBanner(string unit, Action onClicked)
    {
        Banner?.SceneObject.Destroy();
        Banner = SdkLooks.Open(SdkLooks.Current?.Banner, view => view.Prepare(unit, onClicked));
    }

    public void HideBanner(string unit)
    {
        if (Banner?.Unit == unit)
        {
            Banner.SceneObject.Destroy();
        }
    }
}
