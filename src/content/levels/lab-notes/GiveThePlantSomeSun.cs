namespace Quillmere.Content;

internal sealed class GiveThePlantSomeSun() : LevelTemplate("Give the plant some sun.", "Good morning, sunshine.")
{
    // The pin starts on the globe's dark side; half a turn brings it round to face the model sun.
    private const float Morning = 180;

    protected override void Build(Stage stage)
    {
        var (plant, globe) = (stage["plant"], stage["globe"]);
        plant.SaysOnTap("joke").Breathe();
        stage["watering-can"].WobblesAndSays("watered");
        stage["professor"].WobblesAndSays("not-me").Breathe(0.02f);
        stage["moon-spot"].AddCollider();
        stage["moon-spot"].SaysOnTap("moon-joke");

        // The obvious sun is a model on a stick: carried to the plant, it only makes her laugh.
        var model = stage["model-sun"];
        model.Sway(6);
        model.FalseLead(() =>
        {
            if (plant.Area.Contains(model.Center) || Vector2.Distance(model.Center, plant.Center) < 2.5f)
            {
                stage.Say("model-joke");
            }
        });

        // The globe turns by a swipe round it or a twist, and by its pin's knob as by a crank: the knob is part of it.
        globe.Add(new CircleCollider { Radius = 1.6f });
        stage["knob"].AddCollider(margin: 0.2f);
        var spin = globe.LocksAt(Morning);
        globe.OnMereTap(() => stage.Say("turns"));
        spin.OnReachTargetAngle.Wire(() =>
        {
            stage.Play(Sounds.Sparkle);
            stage.Change(show: ["sky-day", "sunbeam"], hide: ["sky-night", "moon-spot"]);
            stage["beam-guide"].SetActive(true);
        });

        var leaves = stage.Picture.AddChild("Leaves").MovedTo(plant.Center);
        leaves.Add(new Body { Type = BodyType.Kinematic });
        leaves.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        var beam = stage["beam-guide"];
        beam.AddCollider().SceneObject.Tag = "Sunbeam";
        beam.SetActive(false);
        stage.WinsWith(leaves.CountVisits(1, tag: "Sunbeam"));
        // The morning comes in, and then the bloom: both are seen before the won screen.
        stage.PayoffTakes(3.2f);
        stage.OnWin(() => stage.After(0.3f, () => stage.Change(
            show: ["plant-blooming", "professor-happy", "sparkles"], hide: ["plant-wilted", "professor-calm"])));

        stage.TextHint("It's night in here. Where does the day come from?");
        stage.RingHint("Turn the globe until the red pin faces the little sun.", "globe");
    }
}
