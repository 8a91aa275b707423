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

        string[] lights = ["light-pale", "light-golden", "light-brown", "light-burnt"];
        stage.WinsWith(stage.Lights(lights, correct: "light-burnt", seconds: 1.2f, onStop: light =>
        {
            var toast = stage[light.Replace("light", "toast")];
            stage["toaster"].Squash();
            var bubble = light switch
            {
                "light-pale" => "still-bread",
                "light-golden" => "raw",
                _ => "darker",
            };
            stage.Joke(show: [toast.Name, bubble], hide: ["bread"]);
            toast.MovedTo(toast.Position with { Y = top - 1.7f })
                .GlideTo(toast.Position with { Y = top }, 0.3f).SetEase(Ease.OutBack);
            if (bubble != "still-bread")
            {
                dragon.Wobble();
            }
        }));
        stage.OnWin(() =>
        {
            stage.Change(show: ["toast-burnt", "yum", "sparkles", "dragon-puffing"], hide: ["bread", "dragon-waiting"]);
            stage["toaster"].Hop(0.3f);
            dragon.Hop(0.4f);
        });

        stage.Tutorial<TapHandTutorial>(
            stage.Point(540, 400), "Tap to pop it up", hand => hand.TextOffset = new(-230, 70));
        stage.TextHint("Just right for whom? Look at his plate.");
        stage.RingHint("Dragons like it black: tap when the burnt slice is lit.", "light-burnt");
    }
}
