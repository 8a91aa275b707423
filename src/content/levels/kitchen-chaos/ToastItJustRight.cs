namespace Quillmere.Content;

internal sealed class ToastItJustRight() : LevelTemplate("Toast it just right.", "A toast to you!")
{
    protected override void Build(Stage stage)
    {
        var top = stage["toast-golden"].Position.Y;
        stage["bread"].Bob(0.08f, seconds: 0.8f);

        string[] lights = ["light-pale", "light-golden", "light-brown", "light-burnt"];
        stage.WinsWith(stage.Lights(lights, correct: "light-golden", seconds: 0.7f, onStop: light =>
        {
            var toast = stage[light.Replace("light", "toast")];
            stage["toaster"].Squash();
            stage.Joke(show: [toast.Name, light == "light-pale" ? "still-bread" : "too-dark"], hide: ["bread"]);
            toast.MovedTo(toast.Position with { Y = top - 1.7f })
                .GlideTo(toast.Position with { Y = top }, 0.3f).SetEase(Ease.OutBack);
        }));
        stage.OnWin(() =>
        {
            stage.Change(show: ["toast-golden", "sparkles"], hide: ["bread"]);
            stage["toaster"].Hop(0.3f);
        });

        stage.Tutorial<TapHandTutorial>(
            stage.Point(660, 880), "Tap to pop it up", hand => hand.TextOffset = new(-270, -120));
        stage.TextHint("Not too pale, not too dark.");
        stage.RingHint("Tap when the golden slice is lit.", "light-golden");
    }
}
