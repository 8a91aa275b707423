namespace Quillmere.Content;

internal sealed class FitTheMoonInTheJar()
    : LevelTemplate("Fit the moon in the jar.", "A full moon never fits. A crescent slips right in.")
{
    // Grown this much about its far edge, the night covers all of the moon but a crescent.
    private const float Waned = 3.9f;

    protected override void Build(Stage stage)
    {
        var (moon, night, mouth) = (stage["moon"], stage["shadow"], stage["jar-mouth"].Position);
        stage["jar"].WobblesOnTap();
        stage["lid"].OnTap();
        stage["mouse"].HopsOnTap().Breathe(0.05f);
        stage["stars"].OnTap(sound: Sounds.Sparkle).Breathe(0.02f, seconds: 0.9f);

        // Whatever its size, a full moon is still full: it grows and shrinks, but that is never enough.
        moon.Add(new PinchScale { WheelStep = 1.15f });
        moon.Add(new ConstrainScale { Minimum = new(0.35f), Maximum = new(1.3f) });
        moon.OnMereTap(() => stage.Say("big"));
        moon.Add<DragTranslate>();
        moon.SpringsBack();
        moon.Touchable().OnSelectUp.Wire(finger =>
        {
            // Pushed at the jar, the moon answers for the size that it is.
            if (Vector2.Distance(moon.Position, mouth) < 2.3f || moon.Position.Y < mouth.Y)
            {
                var size = moon.Transform.LocalScale.X switch
                {
                    > 1.1f => "super",
                    > 0.65f => "joke",
                    _ => "still-full",
                };
                stage.Joke(show: ["moon-cross", size], hide: ["moon-smug"]);
            }
            else if (night.Area.Contains(finger.WorldPosition) || night.Area.Contains(moon.Position))
            {
                stage.Joke(show: ["moon-cross", "dark-side"], hide: ["moon-smug"]);
            }
        });

        // The night grows only under the fingers on it, so that the moon's own pinch never wanes it.
        var wane = stage.WinsWith(night.PinchesTo(Waned));
        wane.pinchScale.RequiredSelectable = night.Touchable();
        var tellThePinch = stage.LateTip("With a mouse, the wheel is a pinch");
        night.OnMereTap(() =>
        {
            stage.Say("night", Sounds.Pop);
            tellThePinch();
        });

        // One finger can only push at the night, which stays where it falls.
        var sizeWhenTaken = night.Transform.LocalScale;
        night.Touchable().OnSelect.Wire(() => sizeWhenTaken = night.Transform.LocalScale);
        night.Touchable().OnSelectUp.Wire(finger =>
        {
            var pushed = Vector2.Distance(finger.StartWorldPosition, finger.WorldPosition) > stage.Span(60);
            if (pushed && night.Transform.LocalScale == sizeWhenTaken && !stage.IsOver)
            {
                stage.Say("pushed", Sounds.Boing);
                tellThePinch();
            }
        });

        // The moon wanes, slips in through the neck and is lidded: all of it is seen before the won screen.
        stage.PayoffTakes(3f);
        var crescent = stage["crescent"];
        var glow = stage["glow"].Add(new ScaleChanger { startScale = new(0.3f), endScale = Vector3.One });
        stage.OnWin(() => stage.After(0.6f, () =>
        {
            stage.Change(show: ["crescent"], hide: ["moon", "shadow"]);
            stage.Play(Sounds.Sparkle);
            crescent.Transform.TweenScale(0.5f, 0.95f);
            Tweens.Sequence().SetTarget(crescent)
                .Append(crescent.GlideTo(mouth, 0.5f))
                .Append(crescent.GlideTo(stage["jar-inside"].Position, 0.45f).SetEase(Ease.OutBounce))
                .OnComplete(() =>
                {
                    stage.Change(show: ["lid-on", "sparkles"], hide: ["lid"]);
                    stage.Play(Sounds.Thud);
                    glow.SceneObject.SetActive(true);
                    Tweens.Value(glow, 0, 1, 0.4f, glow.ChangeLocalScaleByPercentage);
                });
        }));

        stage.TextHint("Look at the jar's label. Is the moon always full?");
        stage.RingHint("Stretch the night over the moon until only a crescent is left.", "shadow");
    }
}
