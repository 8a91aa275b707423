namespace Quillmere.Sdks;

/// <summary>
/// What the stand-ins look like, supplied by the game as the built-in resource <see cref="ResourceName"/>. Each
/// template brings its own canvas. Whatever has no template still works, unseen and driven from code.
/// </summary>
public sealed class SdkLooks
{
    public const string ResourceName = "SdkLooks";

    public Template<BannerView>? Banner { get; init; }
    public Template<FullScreenAdView>? Interstitial { get; init; }
    public Template<FullScreenAdView>? Rewarded { get; init; }
    public Template<RatingDialog>? RatingDialog { get; init; }

    internal static SdkLooks? Current => Resources.Load<SdkLooks>(ResourceName);

    /// <summary>Brings a view alive outside all scenes, as it would be if the system itself drew it.</summary>
    internal static TView Open<TView>(Template<TView>? look, Action<TView> prepare) where TView : Component, new()
    {
        var root = look?.Build() ?? new SceneObject(typeof(TView).Name);
        var view = root.GetOrAdd<TView>();
        prepare(view);
        Scenes.KeepAcrossLoads(root);
        return view;
    }
}
