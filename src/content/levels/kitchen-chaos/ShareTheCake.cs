using TavoGames.Quillmere.Mechanics.SliceMechanic;

namespace Quillmere.Content;

internal sealed class ShareTheCake()
    : LevelTemplate("Share the cake between the twins.", "Now they are arguing about the cherry.")
{
    // As long as the cake takes to be whole again.
    private const float WrongCutSeconds = 2.2f;

    // A served layer is as wide as a plate.
    private const float ServedScale = 0.5f;

    // How far from level a cut may run and still part the strawberry layer from the chocolate one.
    private static readonly float Steepest = MathF.Tan(20 * MathF.PI / 180);

    protected override void Build(Stage stage)
    {
        var twins = stage.All("left-twin", "right-twin");
        twins.ForEach(twin => twin.OnTap().Breathe());
        stage["balloons"].WobblesOnTap().Sway(3, seconds: 2);

        // A mere tap on the cake only makes the twins keener; it takes a swipe to cut it.
        stage["cake"].OnMereTap(() =>
        {
            stage.Play(Sounds.Pop);
            twins.ForEach(twin => twin.Hop(0.2f));
        });

        // Each twin eats only the flavour she wears. Down the middle gives each one half of both, so only a cut
        // between the layers shares the cake.
        var swipe = (From: Vector2.Zero, To: Vector2.Zero);
        stage.Picture.Add<FingerMove>().OnFinger.Wire(finger => swipe = (finger.StartWorldPosition, finger.WorldPosition));
        var isHalf = false;
        var cut = stage.WinsWith(stage["cake"].Sliceable(least: 45, most: 55, accepts: () =>
        {
            isHalf = true;
            var way = swipe.To - swipe.From;
            return MathF.Abs(way.Y) <= MathF.Abs(way.X) * Steepest;
        }));
        cut.OnMechanicFailed.Wire(() =>
        {
            string[] says = isHalf ? ["only-pink", "only-brown"] : ["unfair"];
            stage.Joke(show: [.. twins.Faces("cross"), .. says], hide: twins.Faces("eager"), seconds: WrongCutSeconds);
            isHalf = false;
        });

        stage.OnWin(() =>
        {
            stage.Change(show: [.. twins.Faces("glad"), "hearts"], hide: twins.Faces("eager"));
            twins.ForEach(twin => twin.Hop(0.3f));
            stage.After(0.3f, () => ServeTheLayers(stage));
        });

        stage.SlideTutorial(from: stage.Point(510, 470), to: stage.Point(510, 930));
        stage.Tip("Swipe all the way through");
        stage.TextHint("Look at what each twin is wearing.");
        stage.PathHint("Pink for one, chocolate for the other: cut between the layers.", "fair-cut");
    }

    // The strawberry layer goes to the twin in pink, on the left, and the chocolate one to her sister.
    private static void ServeTheLayers(Stage stage)
    {
        var pink = stage.Point(500, 700);
        var layers = stage.SceneObject.GetAllInChildren<SlicableSprite>()
            .OrderBy(layer => Vector2.Distance(Middle(layer), pink)).ToList();
        foreach (var (layer, plate) in layers.Zip([stage.Point(150, 960), stage.Point(850, 960)]))
        {
            var pivot = layer.Transform.Position2D;
            layer.SceneObject.GlideTo(plate - ServedScale * (Middle(layer) - pivot), 0.6f);
            layer.Transform.TweenScale(ServedScale, 0.6f).SetEase(Ease.InOutSine);
        }

        static Vector2 Middle(SlicableSprite layer) => layer.percentageText.Transform.Position2D;
    }
}
