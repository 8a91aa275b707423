using TavoGames.Quillmere.Mechanics.TrajectoryMechanic;

namespace Quillmere.Content;

internal sealed class GiveThePlantSomeSun() : LevelTemplate("Give the plant some sun.", "On reflection, a bright idea.")
{
    protected override void Build(Stage stage)
    {
        stage["plant"].OnTap(() => stage.Say("joke"), sound: null).Breathe();
        stage["sun"].OnTap(() => stage.Say("sun-joke"), sound: null).Sway(6);
        stage["watering-can"].OnTap(stage["watering-can"].Wobble, Sounds.Splash);
        stage["professor"].OnTap().Breathe(0.02f);

        string[] names = ["mirror-1", "mirror-2", "mirror-3"];
        stage.All(names).ForEach(mirror => mirror.Add(new CircleCollider { Radius = 1.3f }));
        var mirrors = stage.All(names).Zip([-135, -115, -75], (mirror, angle) => mirror.LocksAt(angle)).ToList();
        mirrors.ForEach(mirror => mirror.OnReachTargetAngle.Wire(() =>
        {
            stage.Play(Sounds.Sparkle);
            stage.Burst(mirror.SceneObject, FeedbackParticleType.CircularDistribution);
            foreach (var (i, _) in mirrors.TakeWhile(one => one.reachedToTargetAngle).Index())
            {
                stage[$"beam-{i + 1}"].SetActive(true);
            }
        }));

        var leaves = stage.Picture.AddChild("Leaves").MovedTo(stage["plant"].Center);
        leaves.Add(new Body { Type = BodyType.Kinematic });
        leaves.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        stage["beam-3"].AddCollider().SceneObject.Tag = "Sunbeam";
        stage.WinsWith(leaves.Add(
            new TriggerCounterMechanic { targetCount = 1, requireTag = true, targetTag = "Sunbeam" }));
        stage.OnWin(() => stage.After(0.3f, () => stage.Change(
            show: ["plant-blooming", "professor-happy", "sparkles"], hide: ["plant-wilted", "professor-calm"])));

        stage.TextHint("Light bounces.");
        stage.RingHint("Drag each mirror round until it sends the beam on.", names);
    }
}
