namespace Quillmere.Content;

internal sealed class GiveThePlantSomeSun() : LevelTemplate("Give the plant some sun.", "On reflection, a bright idea.")
{
    // In degrees: the way the light comes to each mirror, and at last to the plant.
    private static readonly float[] Bearings = [0, -90, 180, -90];

    protected override void Build(Stage stage)
    {
        stage["plant"].SaysOnTap("joke").Breathe();
        stage["sun"].SaysOnTap("sun-joke").Sway(6);
        stage["watering-can"].WobblesOnTap(Sounds.Splash);
        stage["professor"].OnTap().Breathe(0.02f);

        string[] names = ["mirror-1", "mirror-2", "mirror-3"];
        stage.All(names).ForEach(mirror => mirror.Add(new CircleCollider { Radius = 1.3f }));
        var mirrors = stage.All(names).Zip([75, -115, -75], (mirror, angle) => mirror.LocksAt(angle)).ToList();
        foreach (var mirror in mirrors)
        {
            mirror.SceneObject.Touchable().OnSelectUpdate.Wire(Shine);
            mirror.OnReachTargetAngle.Wire(() =>
            {
                stage.Play(Sounds.Sparkle);
                stage.Burst(mirror.SceneObject, FeedbackParticleType.CircularDistribution);
            });
        }

        stage.OnStart(Shine);

        var leaves = stage.Picture.AddChild("Leaves").MovedTo(stage["plant"].Center);
        leaves.Add(new Body { Type = BodyType.Kinematic });
        leaves.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        stage["beam-3"].AddCollider().SceneObject.Tag = "Sunbeam";
        stage.WinsWith(leaves.CountVisits(1, tag: "Sunbeam"));
        stage.OnWin(() => stage.After(0.3f, () => stage.Change(
            show: ["plant-blooming", "professor-happy", "sparkles"], hide: ["plant-wilted", "professor-calm"])));

        stage.TextHint("Light bounces.");
        stage.RingHint("Drag each mirror round until it sends the beam on.", names);

        // The light gets as far as the first mirror that is still loose, and strays from there.
        void Shine()
        {
            var (stray, next) = (stage["stray-beam"], 0);
            while (next < mirrors.Count && mirrors[next].reachedToTargetAngle)
            {
                stage[$"beam-{++next}"].SetActive(true);
            }

            if (next == mirrors.Count)
            {
                stray.SetActive(false);
                return;
            }

            // A reflection turns twice as far as its mirror, and none comes off the back.
            var (mirror, arriving, wanted) = (mirrors[next], Bearings[next], Bearings[next + 1]);
            var askew = mirror.Transform.LocalAngle - mirror.finalTargetAngle;
            var facing = Maths.AngleOf(Maths.Direction(wanted) - Maths.Direction(arriving)) + askew;
            stray.SetActive(Math.Abs(Maths.DeltaAngle(arriving, facing)) > 90);
            stray.MovedTo(mirror.SceneObject.Position).Transform.Angle = wanted + 2 * askew;

            var spot = stray.Position + Maths.Direction(stray.Transform.Angle) * 2.7f;
            var face = stage["professor-calm"];
            if (stray.IsActiveSelf && face.IsActiveSelf && face.Area.Contains(spot))
            {
                stage.Joke(show: ["professor-shocked", "dazzled"], hide: ["professor-calm"], seconds: 1.2f);
            }
        }
    }
}
