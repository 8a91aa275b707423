using TavoGames.Quillmere.Mechanics.TimerMechanic;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

internal sealed class KeepTheSugarCubeDry() : LevelTemplate("Keep the sugar cube dry.", "Why hide from the water, when you can turn it off?")
{
    private const int CountFrom = 4;
    private const float SoggySeconds = 2.5f;

    // How long drawn ink stands up to the shower.
    private const float InkSeconds = 1;

    // How long the cube waits, dry under the dry sprinklers, once the water is off.
    private const float DrySeconds = 1;

    private const float TurnSeconds = 0.6f;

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
        var (isSoggy, isShut, inkRan, lines) = (false, false, false, 0);
        var valve = stage["valve"];
        drawing.drawingManager.OnDrawEnded += stroke =>
        {
            if (!isShut && IsAHandle(stroke.Require<LineRenderer>()))
            {
                ShutTheWaterOff();
                return;
            }

            lines++;
            countdown ??= stage.StartSequence(CountDown());
        };

        stage["sugar-collider"].OnEnter(RainKit.DropTag, () =>
        {
            // A drop still falling once the water is off is forgiven.
            if (stage.IsOver || isSoggy || isShut)
            {
                return;
            }

            // A wet cube is a joke, not the end: the roof that let him down goes, he dries off, and the next line
            // sets the clock going again.
            isSoggy = true;
            shower.StopTimer();
            StopTheWater();
            ClearTheLines();
            countdown?.Stop();
            countdown = null;
            clock.Text = $"{CountFrom}";
            string[] why = inkRan ? ["sugar-soggy"] : ["sugar-soggy", "soggy"];
            inkRan = false;
            stage.Joke(show: why, hide: ["sugar-worried"], sound: Sounds.Splash, seconds: SoggySeconds);
            stage["sugar"].Wobble();
            stage.After(SoggySeconds, () => isSoggy = false);
        });

        // The room answers a poke, but not a stroke that is begun on it: that only draws.
        stage.All("head-1", "head-2", "head-3").ForEach(head => WobblesOnMereTap(head, Sounds.Splash));
        stage.All("books-left", "books-right").ForEach(books => WobblesOnMereTap(books, Sounds.Thud));
        stage["alarm"].OnMereTap(() =>
        {
            stage["alarm"].Squash();
            clock.SceneObject.Squash();
            stage.Play(SoundType.Common.ButtonTick);
        });
        stage["window"].OnMereTap(() => stage.Say("no-rain"));
        stage["poster"].OnMereTap(() => stage.Say("atoms"));
        foreach (var hose in stage.All("hose", "hose-bend"))
        {
            hose.AddCollider(margin: stage.Span(24));
            hose.SaysOnTap("non-stop");
        }
        stage["sugar"].Breathe(seconds: 0.5f);
        stage["sugar"].OnMereTap(() =>
        {
            stage["sugar"].Wobble();
            stage.Say("not-a-swimmer", Sounds.Pop);
        });
        // The pistol in his paws speaks for itself.
        stage["pistol"].WobblesAndSays("fed");
        stage["mouse"].OnMereTap(() =>
        {
            if (!stage["fed"].IsActiveSelf)
            {
                stage.Say("innocent");
            }
        });

        // A grab at the stopcock, whether a tap or the start of a turn, finds it stuck: its handle is a stub.
        valve.JokesOnTap(() =>
        {
            if (!isShut)
            {
                valve.Wobble();
                stage.Say("stuck", Sounds.Thud);
            }
        });
        stage.OnWin(() =>
        {
            StopTheWater();
            stage.Change(show: ["sugar-happy", "sparkles"], hide: ["sugar-worried", "sugar-soggy"]);
            stage["mouse"].Hop();
        });

        stage.Tip("Draw a line to start the countdown");
        stage.TextHint("No roof holds off this shower. Can the water be stopped?");
        stage.PathHint("Draw a long new handle down from the stopcock's stub.", "lever");

        void WobblesOnMereTap(SceneObject thing, string sound) => thing.OnMereTap(() =>
        {
            thing.Wobble();
            stage.Play(sound);
        });

        // A handle sets off from the stopcock's wheel or stub and reaches well past them.
        bool IsAHandle(LineRenderer line)
        {
            var (hub, grip, reach) = (valve.Position, stage.Span(90), stage.Span(240));
            var points = line.Positions.Select(line.Transform.ToWorld).ToList();
            return points.Count > 1 && Vector2.Distance(points[0], hub) < grip
                && points.Max(point => Vector2.Distance(point, hub)) > reach;
        }

        // The drawn handle becomes the stopcock's own, and a quarter turn of it, to across the pipe, shuts the water
        // off, the pistol's hose and all.
        void ShutTheWaterOff()
        {
            isShut = true;
            countdown?.Stop();
            shower.StopTimer();
            StopTheWater();
            ClearTheLines();
            Tweens.Kill(valve.Transform);
            valve.Transform.Angle = 0;
            stage.Change(show: ["handle"], hide: ["stuck"]);
            stage.Play(Sounds.Pickup);
            foreach (var turned in stage.All("valve", "handle"))
            {
                turned.Transform.TweenAngle(-90, TurnSeconds).SetEase(Ease.OutBack).SetDelay(0.2f);
            }

            stage.After(TurnSeconds + 0.2f, () =>
            {
                stage.Play(Sounds.Thud);
                clock.Text = "0";
                stage.Change(show: ["alarm-lit"]);
                shower.waitDuration = DrySeconds;
                shower.StartTimer(isCorrect: true);
            });
        }

        void ClearTheLines()
        {
            drawing.ClearLines();
            lines = 0;
        }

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

            // Whatever was drawn to shelter him is ink, and runs.
            yield return Wait.Seconds(InkSeconds);
            if (lines > 0)
            {
                shower.StopTimer();
                ClearTheLines();
                inkRan = true;
                stage.Joke(show: ["runs"], sound: Sounds.Splash);
            }
        }
    }
}
