namespace Quillmere.Content;

internal sealed class WhichFuseLaunchesTheRocket()
    : LevelTemplate("Which fuse launches the rocket?", "It's not rocket science. Oh, wait.")
{
    private const float BurnSeconds = 2.5f;

    // Long enough to read why the professor is singed.
    private const float ReadSeconds = 3.5f;

    protected override void Build(Stage stage)
    {
        var (spark, rocket) = (stage["spark"], stage["rocket"]);
        stage["professor"].OnTap().Breathe(0.02f);
        rocket.WobblesOnTap();
        stage["mouse"].HopsOnTap();
        stage["match-flame"].Sway(8, seconds: 0.3f);
        stage["toaster"].OnTap(sound: Sounds.Thud);
        spark.Sway(25, seconds: 0.07f);

        var timer = stage.WinsWith(stage.Suspense(BurnSeconds));

        // The burning fuse is the story; the bar goes up into the sky, where it covers none of the fuses' ends.
        stage.Canvas.Find("Time Bar")!.At(Anchor.Top, 0, -26);
        var lit = "";
        string[] fuses = ["a", "b", "c", "short"];
        foreach (var fuse in fuses)
        {
            stage[$"tip-{fuse}"].OnTap(() => Light(fuse));
        }

        // A tap on a fuse's length, away from anything to take hold of, only jiggles it: fuses are lit at their ends.
        var ropes = fuses.ToDictionary(fuse => fuse, fuse => stage[$"path-{fuse}"].AddCollider(margin: 0.25f));
        ropes.Values.ToList().ForEach(rope => rope.IsTrigger = true);
        stage.Picture.Add<FingerTap>().OnFinger.Wire(finger =>
        {
            var point = finger.WorldPosition;
            if (Selection.At(point) is null && Array.Find(fuses, fuse => ropes[fuse].Contains(point)) is { } fuse)
            {
                stage[$"fuse-{fuse}"].Wobble();
                stage.Play(Sounds.Rustle);
            }
        });

        // The match may be carried to a fuse, which lights it as a tap would; let go anywhere else, it goes home.
        var flame = stage["match-flame"];
        stage["match"].FalseLead(() =>
        {
            if (Array.Find(fuses, fuse => stage[$"tip-{fuse}"].Area.Contains(flame.Center)) is { } fuse)
            {
                Light(fuse);
            }
            else
            {
                stage["mouse"].Hop();
                stage.Say("mine");
            }
        });

        // Every lettered fuse is a joke of its own, and play goes on: the rocket's stub is still there to light.
        timer.OnMechanicFailed.Wire(() =>
        {
            stage.Change(hide: ["spark"]);

            // B only passes behind the rocket.
            if (lit == "b")
            {
                stage.Change(show: ["toast"], hide: ["bread"]);
                stage["toast"].Hop();
                stage.Say("lunch");
                return;
            }

            // He says at once why, and is singed for as long as it takes to read.
            stage.Joke(show: ["professor-shocked", "singed", "my-hair"], hide: ["professor-calm"],
                sound: Sounds.Thud, seconds: ReadSeconds);
            stage.Burst(spark, FeedbackParticleType.FadingExplosion);
            stage.ShakeCamera();
        });
        stage.PayoffTakes(3.2f);
        stage.OnWin(() =>
        {
            stage.Change(
                show: ["professor-happy", "rocket-flame", "smoke"], hide: ["professor-calm", "spark", "fuse-short"]);
            stage.Play(Sounds.Whistle);
            rocket.GlideBy(new(0, 9), 1.7f).SetEase(Ease.InCubic);
        });

        stage.TextHint("Nobody said that it has a letter.");
        stage.RingHint("Light the little fuse on the rocket's side.", "tip-short");

        void Light(string fuse)
        {
            if (spark.IsActiveSelf || (fuse == "b" && stage["toast"].IsActiveSelf))
            {
                return;
            }

            lit = fuse;
            var route = stage[$"path-{fuse}"].Route;
            var ash = stage[$"fuse-{fuse}"].AddChild("Ash")
                .Add(new LineRenderer { Color = Palette.Ink, Width = 0.16f });
            spark.MovedTo(route.PointAt(0)).Appear();
            spark.Transform.TweenPath(route, BurnSeconds).SetEase(Ease.Linear)
                .OnUpdate(() => ash.AddPosition(spark.Position));
            stage.Play(Sounds.Rustle);
            timer.StartTimer(isCorrect: fuse == "short");
        }
    }
}
