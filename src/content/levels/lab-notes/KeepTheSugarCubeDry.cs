using TavoGames.Quillmere.Mechanics.TimerMechanic;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

internal sealed class KeepTheSugarCubeDry() : LevelTemplate("Keep the sugar cube dry.", "Sweet and dry.")
{
    private const int CountFrom = 4;
    private const float SoggySeconds = 2.5f;

    protected override void Build(Stage stage)
    {
        string[] solids = ["bench-top", "left-books", "right-books", "mouse-solid", "sugar-solid"];
        var drawing = stage.DrawSolidLines(Palette.Coral, maxLines: 3, solids);
        drawing.deletePreviousLine = true;

        var nozzles = stage.All("nozzle-1", "nozzle-2", "nozzle-3");
        nozzles.ForEach(nozzle => nozzle.Sway(10, seconds: 0.23f));
        var sprinklers = stage.Picture.Add(new MultiSpawner
        {
            spawners = nozzles.ConvertAll(nozzle => nozzle.Drip("drop", interval: 0.14f)),
            randomSpawnDelay = new(0, 0.3f),
        });

        // The mouse squirts sideways, under any roof.
        var muzzle = stage["muzzle"];
        muzzle.Transform.Angle = 90;
        var pistol = muzzle.Drip("drop", interval: 0.12f);
        pistol.velocity = 4;

        var shower = stage.WinsWith(stage.Picture.Add(new TimerMechanic { waitDuration = 3 }));

        // The clock waits for a finished line, which leaves time to poke about and to read a hint.
        var clock = stage["clock"]
            .Add(new WorldText { Text = $"{CountFrom}", Style = TextStyles.Title, Color = Palette.Coral });
        TimedSequence? countdown = null;
        var isSoggy = false;
        drawing.drawingManager.OnDrawEnded += _ => countdown ??= stage.StartSequence(CountDown());

        stage["sugar-collider"].OnEnter(RainKit.DropTag, () =>
        {
            if (stage.IsOver || isSoggy)
            {
                return;
            }

            // A wet cube is a joke, not the end: the roof that let him down goes, he dries off, and the next line
            // sets the clock going again.
            isSoggy = true;
            shower.StopTimer();
            StopTheWater();
            drawing.ClearLines();
            countdown = null;
            clock.Text = $"{CountFrom}";
            stage.Joke(show: ["sugar-soggy", "soggy"], hide: ["sugar-worried"], sound: Sounds.Splash,
                seconds: SoggySeconds);
            stage["sugar"].Wobble();
            stage.After(SoggySeconds, () => isSoggy = false);
        });

        nozzles.ForEach(nozzle => nozzle.OnTap(sound: Sounds.Splash));
        clock.SceneObject.OnMereTap(() =>
        {
            clock.SceneObject.Squash();
            stage.Play(SoundType.Common.ButtonTick);
        });
        stage["sugar"].Breathe(seconds: 0.5f);
        stage["sugar"].OnMereTap(() =>
        {
            stage["sugar"].Wobble();
            stage.Say("not-a-swimmer", Sounds.Pop);
        });
        stage["mouse"].OnMereTap(() => stage.Say("innocent"));

        // A grab at the stopcock, whether a tap or the start of a turn, finds it stuck.
        stage["valve"].JokesOnTap(() =>
        {
            stage["valve"].Wobble();
            stage.Say("stuck", Sounds.Thud);
        });
        stage.OnWin(() =>
        {
            StopTheWater();
            stage.Change(show: ["sugar-happy", "sparkles"], hide: ["sugar-worried", "sugar-soggy"]);
            stage["mouse"].Hop();
        });

        stage.Tip("Draw a line to start the countdown");
        stage.TextHint("Not all the water comes from above.");
        stage.PathHint("Draw a hut over the cube, walls and all.", "hut");

        void StopTheWater()
        {
            sprinklers.StopAllSpawners();
            pistol.StopSpawn();
            stage.Change(hide: ["spray", "squirt", "alarm-lit"]);
        }

        IEnumerable<Wait> CountDown()
        {
            for (var left = CountFrom - 1; left >= 0; left--)
            {
                yield return Wait.Seconds(1);
                clock.Text = $"{left}";
                clock.SceneObject.Squash();
                stage.Play(left > 0 ? SoundType.Common.ButtonTick : Sounds.Whistle);
            }

            stage.Change(show: ["spray", "squirt", "alarm-lit"]);
            stage["alarm-lit"].Breathe(0.15f, seconds: 0.2f);
            sprinklers.StartAllSpawnersRandomDelayed();
            pistol.StartSpawn();
            shower.StartTimer(isCorrect: true);
        }
    }
}
