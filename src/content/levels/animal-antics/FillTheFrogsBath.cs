/*
 * Sets up a level in which a draggable cloud drips raindrops and the win comes from counting them
 * into the tub. The count also drives the pops and the rising water. The rest is jokes on tap and
 * the change of scene on winning.
 */
namespace Quillmere.Content;

internal sealed class FillTheFrogsBath()
    : LevelTemplate("Fill the frog's bath.", "A shower and a bath. Toad-ally spoilt.")
{
    private const int Bathful = 21;

    protected override void Build(Stage stage)
    {
        var (cloud, sky, spout) = (stage["cloud"], stage["cloud-area"].Area, stage["rain-spout"]);
        cloud.Draggable();
        var bounds = cloud.Require<ConstrainToBox>();
        (bounds.Center, bounds.Size) = (sky.Center, new(sky.Size, 1));

        // The spout sweeps the cloud's underside, so that the drops do not fall in single file.
        stage.OnStart(spout.Drip("raindrop", interval: 0.13f).StartSpawn);
        // Starting 0.8 to the left and swinging 1.6 to the right centres the sweep on the spout's
        // drawn place.
        spout.Transform.LocalPosition2D -= new Vector2(0.8f, 0);
        spout.Transform.BlendLocalPosition(new(1.6f, 0, 0), 0.17f)
            .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);

        var bath = stage.WinsWith(stage["tub-zone"].CountVisits(Bathful));
        // The ground drains too, so drops that miss the tub are cleared away.
        stage.All("tub-zone", "ground-zone").ForEach(drain => drain.Trigger().SceneObject.Add<DestroyTrigger>());
        bath.onCurrentCountChanged.Wire(drops =>
        {
            // Sounds on drops 1, 4, 7 and so on up to 19: seven pops in a bathful instead of 21.
            if (drops % 3 == 1)
            {
                stage.Play(Sounds.Pop);
            }

            // With a Bathful of 21 the water rises at 7 and 14; a number that is no multiple of
            // three would have its marks rounded down.
            if (drops is Bathful / 3 or Bathful * 2 / 3)
            {
                stage.Change(show: [drops == Bathful / 3 ? "water-low" : "water-high"]);
            }
        });

        stage["frog"].SaysOnTap("frog-joke").Breathe();
        stage["high-cloud"].SaysOnTap("high-cloud-joke");
        stage["dry-cloud"].SaysOnTap("cloud-joke");
        stage["tub"].OnTap(() => stage.Say("joke", sound: null), Sounds.Thud);
        stage["tap"].SaysOnTap("tap-joke");
        stage["flower"].SaysOnTap("flower-joke").Sway(2);
        stage.OnWin(() =>
        {
            stage.Change(show: ["foam", "frog-bliss", "flower-glad", "rainbow"], hide: ["frog-glum", "flower-soaked"]);
            stage.Play(Sounds.Splash);
        });

        stage.TextHint("That flower has had enough.");
        stage.ArrowHint("Drag the cloud over the bath.", from: "cloud", to: "over-the-bath");
    }
}
