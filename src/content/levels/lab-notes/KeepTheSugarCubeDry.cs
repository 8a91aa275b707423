using TavoGames.Quillmere.Mechanics.TimerMechanic;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

internal sealed class KeepTheSugarCubeDry() : LevelTemplate("Keep the sugar cube dry.", "Sweet and dry.")
{
    private const int CountFrom = 4;

    protected override void Build(Stage stage)
    {
        string[] solids = ["bench-top", "left-books", "right-books", "sugar-solid"];
        var drawing = stage.DrawSolidLines(Palette.Coral, maxLines: 3, solids);
        drawing.deletePreviousLine = true;

        var nozzles = stage.All("nozzle-1", "nozzle-2", "nozzle-3");
        nozzles.ForEach(nozzle => nozzle.Sway(10, seconds: 0.23f));
        var sprinklers = stage.Picture.Add(new MultiSpawner
        {
            spawners = nozzles.ConvertAll(nozzle => nozzle.Drip("drop", interval: 0.14f)),
            randomSpawnDelay = new(0, 0.3f),
        });

        var shower = stage.WinsWith(stage.Picture.Add(new TimerMechanic { waitDuration = 3 }));
        stage["sugar-collider"].OnEnter(RainKit.DropTag, () =>
        {
            if (!stage.IsOver)
            {
                shower.StopTimer();
                stage.Change(show: ["sugar-melted"], hide: ["sugar", "sugar-solid"]);
                stage.Handler.FailLevel();
            }
        });

        // The clock waits for the first finished line, which leaves time to poke about and to read a hint.
        var clock = stage["clock"]
            .Add(new WorldText { Text = $"{CountFrom}", Style = TextStyles.Title, Color = Palette.Coral });
        TimedSequence? countdown = null;
        drawing.drawingManager.OnDrawEnded += _ => countdown ??= stage.StartSequence(CountDown());

        stage["sugar"].Breathe(seconds: 0.5f);
        stage["sugar"].OnMereTap(stage["sugar"].Wobble);
        stage.OnWin(() =>
        {
            sprinklers.StopAllSpawners();
            stage.Change(show: ["sugar-happy", "sparkles"], hide: ["sugar-worried", "spray", "alarm-lit"]);
        });

        stage.Tip("Draw a line to start the countdown");
        stage.TextHint("He needs a roof, and a roof needs something to rest on.");
        stage.PathHint("Draw a line from one pile of books to the other.", "roof");

        IEnumerable<Wait> CountDown()
        {
            for (var left = CountFrom - 1; left >= 0; left--)
            {
                yield return Wait.Seconds(1);
                clock.Text = $"{left}";
                clock.SceneObject.Squash();
                stage.Play(left > 0 ? SoundType.Common.ButtonTick : Sounds.Whistle);
            }

            stage.Change(show: ["spray", "alarm-lit"]);
            stage["alarm-lit"].Breathe(0.15f, seconds: 0.2f);
            sprinklers.StartAllSpawnersRandomDelayed();
            shower.StartTimer(isCorrect: true);
        }
    }
}
