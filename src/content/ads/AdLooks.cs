/*
 * Builds the house ads from code. Each of the three templates pairs a kind of overlay with a
 * builder, and each builder takes the next HouseAd from one shared counter, so banners,
 * interstitials and clips move the same rotation on. The interstitial and the clip start from
 * AddFullScreenAd and add their own controls to the view it returns. Taps on an ad's strip or
 * poster go through MakeTappable, which reports them to the view.
 */
using Quillmere.Sdks;
using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>What the simulated ad network shows: house ads as a banner, an interstitial and a rewarded clip.</summary>
internal static class AdLooks
{
    private const float BannerHeight = 100;
    private const float PosterSize = 900;

    public static Template<BannerView> Banner { get; } =
        Overlays.Template<BannerView>("Banner", Overlays.Banner, BuildBanner);

    public static Template<FullScreenAdView> Interstitial { get; } =
        Overlays.Template<FullScreenAdView>("Interstitial", Overlays.FullScreenAd, BuildInterstitial);

    public static Template<FullScreenAdView> Rewarded { get; } =
        Overlays.Template<FullScreenAdView>("Rewarded Clip", Overlays.FullScreenAd, BuildClip);

    /// <summary>
    /// The strip starts with no height and is handed to the handler as its image. It has the
    /// banner's own colour, so the two look like one surface.
    /// </summary>
    public static void AddBannerBackdrop(Scene scene)
    {
        var canvas = UiCanvas.AddScreen("Banner Backdrop", scene, Overlays.BannerBackdrop).SceneObject;
        var strip = canvas.AddChild("Strip", new RectTransform().DockBottom(0));
        canvas.Add(new BannerBackgroundHandler { backgroundImage = strip.Add(new Image { Color = Palette.Mist }) });
    }

    private static void BuildBanner(SceneObject root)
    {
        var ad = HouseAd.Next();
        var strip = root.AddChild("Banner Ad", new RectTransform().DockBottom(BannerHeight));
        strip.Add(new Image { Color = Palette.Mist });
        strip.Add(new Row { Spacing = 16 });

        var line = TextStyles.Small with { Wrap = false };
        // Made without a sprite, to hold the star's place in the row until ShowStar fills it.
        var star = strip.AddIcon(null, BannerHeight - 16);
        MakeTappable(strip, star, root.Add<BannerView>().Click);
        strip.AddLabel(ad.Name, line with { Size = 38, Weight = TextStyles.Caption.Weight });
        strip.AddLabel(ad.Slogan, line, Palette.FadedInk);
        strip.AddRect("Tag").Sized(76, 54).Add(new Box { Color = Palette.White, Radius = 14 }).SceneObject
            .AddLabel("Ad", TextStyles.Caption with { Size = TextStyles.LeastSize }, Palette.FadedInk);

        // The banner can come in the first moments of the boot, when reading a picture would still hold up a frame.
        star.Enabled = false;
        // Not awaited, so the builder returns at once with the name and slogan in place.
        ShowStar().Forget();

        async Task ShowStar()
        {
            // The getter runs inside the lambda, so the picture is read off the calling thread;
            // Art allows that. The star is enabled only once it has its sprite.
            star.Sprite = await App.RunInBackground(() => ad.Star);
            star.Enabled = true;
        }
    }

    private static void BuildInterstitial(SceneObject root)
    {
        var view = AddFullScreenAd(root);
        root.AddButton("Back To Game", "Back to the riddles", Palette.White, width: 760)
            .At(Anchor.Center, y: -700).Does(view.Close);
    }

    private static void BuildClip(SceneObject root)
    {
        var view = AddFullScreenAd(root);
        var pill = root.AddPill("Countdown", height: 116).At(Anchor.Center, y: -640);
        pill.AddIcon(Icons.Bulb, 84);
        view.countdown = pill.AddLabel("Reward in {0}", TextStyles.Button with { Size = 50 });
        view.progress = root.AddProgressBar("Progress", Palette.Plum, width: 760);
        // The returned progress is a piece inside the bar, so its parent is placed; moving the
        // piece would shift it within the bar.
        view.progress.Transform.Parent!.SceneObject.At(Anchor.Center, y: -770);
    }

    private static FullScreenAdView AddFullScreenAd(SceneObject root)
    {
        // Next moves the rotation on, so it is called once and the ad kept; a second call would
        // pair one ad's name with another's poster.
        var (ad, view) = (HouseAd.Next(), root.Add<FullScreenAdView>());
        // Goes 35% of the way to white: Mint's red of 61 becomes about 129.
        root.AddPaper().Color = Color.Lerp(ad.Color, Palette.White, 0.35f);
        root.AddLabel(ad.Name, TextStyles.Title with { Size = 116 }).Sized(960, 170).At(Anchor.Center, y: 630);
        root.AddLabel(ad.Slogan, TextStyles.Button).Sized(960, 100).At(Anchor.Center, y: -485);

        var poster = root.AddPictureCard("Poster", ad.Poster, PosterSize, PosterSize).At(Anchor.Center, y: 60);
        var star = poster.SceneObject.AddIcon(ad.Star, 520, "Star").At(Anchor.Center, y: -70);
        star.Bob(26, 0.55f);
        MakeTappable(poster.SceneObject, star, view.Click);

        var corners = root.AddSafeArea();
        corners.AddPill("Tag", height: 80).At(Anchor.TopLeft, 110, -115)
            .AddLabel("Ad", TextStyles.Caption with { Size = 40 });
        corners.AddIconButton("Close Ad", Icons.Close).At(Anchor.TopRight, -110, -115).Does(view.Close);
        return view;
    }

    // A house ad leads nowhere, so its star answers the tap.
    private static void MakeTappable(SceneObject ad, Image star, Action report) => ad.Add<Button>().OnClick.Wire(() =>
    {
        report();
        Sounds.Play(Sounds.Boing);
        // A quick second tap first finishes the running punch, which brings the star back to its
        // resting angle; otherwise the new punch would start from a tilt. Kill finds the punch by
        // the id set below.
        Tweens.Kill(star, complete: true);
        // Unscaled, so the star still answers while game time is stopped.
        star.Transform.PunchAngle(15, 0.6f).SetId(star).SetUnscaled();
    });
}
