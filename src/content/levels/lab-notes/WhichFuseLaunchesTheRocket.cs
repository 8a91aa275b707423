namespace Quillmere.Content;

internal sealed class WhichFuseLaunchesTheRocket()
    : LevelTemplate("Which fuse launches the rocket?", "It's not rocket science. Oh, wait.")
{
    private const float BurnSeconds = 2.5f;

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
        var lit = "";
        foreach (var fuse in (string[])["a", "b", "c", "short"])
        {
            stage[$"tip-{fuse}"].OnTap(() => Light(fuse));
        }

        timer.OnMechanicFailed.Wire(() =>
        {
            // B only passes behind the rocket.
            if (lit == "b")
            {
                stage.Change(show: ["toast"], hide: ["bread", "spark"]);
                stage["toast"].Hop();
                stage.Say("lunch");
                return;
            }

            stage.Change(show: ["professor-shocked", "singed"], hide: ["professor-calm"]);
            stage.Burst(spark, FeedbackParticleType.FadingExplosion);
            stage.ShakeCamera();
            stage.Handler.FailLevel();
        });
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
