/*
 * Sets up the loading canvas and then fills it from a background thread. AddTo lays out the tree
 * at once with empty, invisible images and attaches the component to the loading group. Its first
 * frame starts BringInPictures, which fetches both sprites, shows them if the screen still exists,
 * and then warms up the rest of the content.
 */
using TavoGames.Framework;

namespace Quillmere.Content;

/// <summary>
/// The first thing on screen: the game's name, the bar, and Quill hopping in his meadow. The pictures join when they
/// have been read in the background, so that the first frame waits for nothing.
/// </summary>
internal sealed class LoadingScreen(Image meadow, Image quill) : Component
{
    private const float QuillSize = 480;
    private const float GroundY = -250;
    private const float BarWidth = 700;

    public static void AddTo(Scene scene)
    {
        var screen = UiCanvas.AddScreen("Loading Screen", scene, Overlays.LoadingScreen).SceneObject;
        var background = screen.AddRect("Background").Add(new Image { Color = Palette.PaleSky });
        var logos = screen.AddRect("Logos");
        var loading = screen.AddRect("Loading");
        screen.Add(new UIHandler
        {
            backgroundImage = background,
            logoGroup = logos.Add<CanvasGroup>(),
            loadingGroup = loading.Add<CanvasGroup>(),
            tavoElement = Element(logos.AddIcon(null, 640, "Game").At(Anchor.Center, y: 160)),
            companyElement = Element(logos.AddIcon(null, 320, "Company").At(Anchor.Center, y: -520)),
        });

        var meadow = loading.AddRect("Meadow")
            .Add(new Image { Fit = ImageFit.Cover, Color = Color.White with { A = 0 } });
        // The pivot at his feet puts them at GroundY, and with a scale of zero he later grows
        // upwards from the ground.
        var quill = loading.AddIcon(null, QuillSize, "Quill").At(Anchor.Center, y: GroundY);
        (quill.RectTransform.Pivot, quill.Transform.LocalScale) = (Anchor.Bottom, Vector3.Zero);
        loading.Add(new LoadingScreen(meadow, quill));

        loading.AddLabel(App.Name, TextStyles.Title with { Size = 176 }, name: "Name")
            .Sized(1000, 240).At(Anchor.Center, y: 560);
        loading.AddLabel("Riddles with a twist", TextStyles.Button, Palette.Plum, "Motto")
            .Sized(900, 90).At(Anchor.Center, y: 410);
        AddBar(loading);

        static ViewElement Element(Image image) => new(image.SceneObject, image);
    }

    protected override void OnFirstFrame() => BringInPictures().Forget();

    private static void AddBar(SceneObject loading)
    {
        var filler = loading.AddProgressBar("Progress", Palette.Sun, BarWidth, 76);
        var track = filler.Transform.Parent!.SceneObject.At(Anchor.Center, y: -520);
        track.Require<Box>().ShadowDepth = 12;
        track.Add(new ProgressBar { filler = filler });

        // Half the bar less the shine's own width: 700 / 2 - 70 = 280. At either end the 70 wide
        // shine reaches 315, which keeps it 35 inside the bar's edge at 350.
        const float Reach = BarWidth / 2 - 70;
        track.AddRect("Shine").Sized(70, 14).At(Anchor.Center, -Reach, 8)
            .Add(new Box { Color = Palette.White with { A = 0.7f }, Radius = Box.Round })
            .SceneObject.Add(new ProgressBarShineEffect { start = -Reach, end = Reach });
    }

    private async Task BringInPictures()
    {
        // Worked out before the switch to the background, so that the work there receives a plain
        // number.
        var pixelsPerUnit = UiCanvas.ScaleFactor * Camera.CanvasUnitsPerUnit;
        var pictures = await App.RunInBackground(() =>
        {
            var scenery = Art.Sprite("art/boot/meadow.svg");
            scenery.Prepare(pixelsPerUnit);
            return (scenery, ScreenParts.QuillPose("cheering"));
        });

        // The scene may have gone while the pictures were being read. Only the animation depends
        // on the screen, so the warm-up below runs in either case.
        if (!IsDestroyed)
        {
            (meadow.Sprite, quill.Sprite) = pictures;
            meadow.TweenAlpha(1, 0.25f);
            quill.Transform.TweenScale(1, 0.35f).SetEase(Ease.OutBack).OnComplete(() => quill.Bob(60, 0.32f));
        }

        // The screen has to show for a while anyway, which is the time to get the rest ready.
        await App.RunInBackground(() =>
        {
            // WarmUp does its work once behind a Lazy: a second caller waits for a run in
            // progress, or returns at once after it.
            WarmUp.All();
            return true;
        });
    }
}
