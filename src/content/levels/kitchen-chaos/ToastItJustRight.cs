/*
 * Sets up a level about stopping a run of toaster lights on the burnt one, since the eater is a
 * dragon. Build gives stage.Lights the four names and two callbacks: onStop pops up the slice that
 * matches the light, with a reply, and onMiss goes to PointAtTheLight. The win handler swaps in
 * the burnt toast and the puffing dragon.
 */
namespace Quillmere.Content;

internal sealed class ToastItJustRight() : LevelTemplate("Toast it just right.", "Just right, for a dragon.")
{
    protected override void Build(Stage stage)
    {
        // Just right is up to the one who eats it, and his plate shows how he likes it.
        var (top, dragon) = (stage["toast-golden"].Position.Y, stage["dragon"]);
        stage["bread"].Bob(0.08f, seconds: 0.8f);
        dragon.Breathe();
        dragon.WobblesOnTap(sound: null);
        stage["plate"].OnTap(() => dragon.Hop());

        // The dial is no knob: only the slice that is lit can be picked, and a touch on the others says so.
        var toaster = stage["toaster"];
        string[] lights = ["light-pale", "light-golden", "light-brown", "light-burnt"];
        stage.WinsWith(stage.Lights(lights, correct: "light-burnt", seconds: 1.2f, onMiss: PointAtTheLight, onStop: light =>
        {
            // Light and toast names differ only in their first part, so "light-pale" finds
            // "toast-pale". A new light needs a toast with the same ending.
            var toast = stage[light.Replace("light", "toast")];
            toaster.Squash();
            var bubble = light switch
            {
                "light-pale" => "still-bread",
                "light-golden" => "raw",
                _ => "darker",
            };
            stage.Joke(show: [toast.Name, bubble], hide: ["bread"]);
            // The slice starts 1.7 below the golden toast's height and rises to it, keeping its
            // own X, so slices come to rest level with one another.
            toast.MovedTo(toast.Position with { Y = top - 1.7f })
                .GlideTo(toast.Position with { Y = top }, 0.3f).SetEase(Ease.OutBack);
            // Bread that is still pale leaves the dragon unmoved; a browner slice makes him
            // wobble.
            if (bubble != "still-bread")
            {
                dragon.Wobble();
            }
        }));
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["toast-burnt", "yum", "sparkles", "dragon-puffing"], hide: ["bread", "dragon-waiting"]);
            toaster.Hop(0.3f);
            dragon.Hop(0.4f);
        });

        stage.Tutorial<TapHandTutorial>(
            stage.Point(440, 800), "Tap the lit slice", hand => hand.TextOffset = new(-110, 130));
        stage.TextHint("Just right for whom? Look at his plate.");
        stage.RingHint("Dragons like it black: tap the burnt slice when it is lit.", "light-burnt");

        void PointAtTheLight(Finger finger)
        {
            // Only a miss on the toaster or the bread gets the hint, so touches elsewhere in the
            // picture pass without a word.
            if (toaster.Area.Contains(finger.WorldPosition) || stage["bread"].Area.Contains(finger.WorldPosition))
            {
                toaster.Wobble();
                stage.Say("lit-one");
            }
        }
    }
}
