namespace Quillmere.Content;

internal sealed class FitTheMoonInTheJar() : LevelTemplate("Fit the moon in the jar.", "One small moon for a jar.")
{
    protected override void Build(Stage stage)
    {
        var (moon, mouth) = (stage["moon"], stage["jar-mouth"].Position);
        stage["jar"].WobblesOnTap();
        stage["lid"].OnTap();
        stage["mouse"].HopsOnTap().Breathe(0.05f);
        stage["stars"].OnTap(sound: Sounds.Sparkle).Breathe(0.02f, seconds: 0.9f);

        stage.WinsWith(moon.PinchesTo(0.38f));
        var tellThePinch = stage.LateTip("With a mouse, the wheel is a pinch");
        moon.OnMereTap(() => stage.Say("big"));
        moon.Add<DragTranslate>();
        moon.SpringsBack();
        moon.Touchable().OnSelectUp.Wire(() =>
        {
            // Pushed at the jar, the moon answers for the size that it is.
            if (Vector2.Distance(moon.Position, mouth) < 2.3f || moon.Position.Y < mouth.Y)
            {
                var size = moon.Transform.LocalScale.X switch
                {
                    > 1.1f => "super",
                    > 0.65f => "joke",
                    _ => "nearly",
                };
                stage.Joke(show: ["moon-cross", size], hide: ["moon-smug"]);
                tellThePinch();
            }
        });

        // The moon shrinks, drops into the jar and is lidded: all of it is seen before the won screen.
        stage.PayoffTakes(3.6f);
        var glow = stage["glow"].Add(new ScaleChanger { startScale = new(0.3f), endScale = Vector3.One });
        stage.OnWin(() => Tweens.Sequence().SetTarget(moon)
            .Append(moon.GlideTo(mouth, 0.5f))
            .Append(moon.GlideTo(stage["jar-inside"].Position, 0.45f).SetEase(Ease.OutBounce))
            .OnComplete(() =>
            {
                stage.Change(show: ["moon-asleep", "lid-on", "sparkles"], hide: ["moon-smug", "lid"]);
                stage.Play(Sounds.Thud);
                glow.SceneObject.SetActive(true);
                Tweens.Value(glow, 0, 1, 0.4f, glow.ChangeLocalScaleByPercentage);
            }));

        stage.TextHint("It only looks big.");
        stage.RingHint("Pinch the moon smaller, or scroll down over it.", "moon");
    }
}
