using TavoGames.Quillmere.Mechanics.CombineMechanic;

namespace Quillmere.Content;

internal sealed class MakeOneGiantMeatball()
    : LevelTemplate("Make one giant meatball.", "Good boy. GIANT boy.")
{
    private const int Meatballs = 4;

    // How much the dog swells for each meatball he gets down.
    private const float GrowthPerMeatball = 0.07f;

    protected override void Build(Stage stage)
    {
        // The dog is called Meatball: whatever he eats joins him, so the last one left is one giant Meatball.
        var (dog, mouth) = (stage["dog"], stage["dog-zone"]);
        var balls = stage.All("meatball-1", "meatball-2", "meatball-3", "meatball-4");
        mouth.AddCollider();
        var eater = mouth.Add<CombineObject>();
        stage.WinsWith(stage.Picture.Add(new CombineMechanic
        {
            combineObjects = [.. balls.ConvertAll(Meatball), eater],
        }));

        var eaten = 0f;
        eater.OnCombined += () =>
        {
            // What he swallows fattens the dog, not the unseen mouth.
            mouth.Transform.LocalScale = Vector3.One;
            var swallowed = Meatballs - balls.Where(ball => ball.IsActiveSelf).Sum(ball => Size(ball)) - eaten;
            eaten += swallowed;
            dog.Transform.BlendScale(new(GrowthPerMeatball * swallowed, GrowthPerMeatball * swallowed, 0), 0.3f);
            dog.Squash();
            stage.Play(Sounds.Pop);
            if (balls.Any(ball => ball.IsActiveSelf))
            {
                stage.Say("more", sound: null);
            }
        };

        // Rolled into one on the plate, the meatballs make a big one: the dog knows a giant when he sees one.
        balls.ForEach(ball => ball.Require<CombineObject>().OnCombined += () =>
        {
            if (balls.Count(other => other.IsActiveSelf) == 1)
            {
                dog.Wobble();
                stage.Say("big-one");
            }
        });

        dog.JokesOnTap(() =>
        {
            dog.Wobble();
            stage.Say("good-boy");
        }).Breathe(0.015f);
        stage["bowl"].JokesOnTap(() =>
        {
            stage["bowl"].Wobble();
            stage.Say("my-bowl", Sounds.Thud);
        });
        stage["candle"].WobblesOnTap();
        stage["plate"].WobblesOnTap(Sounds.Thud);
        stage["candle-flame"].Sway(8, seconds: 0.4f);

        stage.OnShaken(() =>
        {
            stage.Play(Sounds.Thud);
            balls.FindAll(ball => ball.IsActiveSelf).ForEach(ball => ball.Wobble());
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["giant-dog", "sparkles", "giant-line"], hide: ["dog"]);
            stage.Play(Sounds.Sparkle);
        });

        stage.TextHint("Who's a good boy? Read his bowl.");
        stage.ArrowHint("His name is Meatball. Feed him every meatball.", from: "meatball-1", to: "bowl");
    }

    // How many meatballs a merged one holds: they grow by area.
    private static float Size(SceneObject ball) => MathF.Round(ball.Transform.LocalScale.X * ball.Transform.LocalScale.Y);

    private static CombineObject Meatball(SceneObject ball)
    {
        var stage = Stage.Of(ball);
        var table = stage.Point(0, 720).Y;
        ball.Add(new CircleCollider { Radius = 0.68f });
        ball.LiftWhileHeld();
        var combinable = ball.Add<CombineObject>();
        combinable.OnCombined += () => stage.Play(Sounds.Splash);
        combinable.OnCombined += ball.Wobble;

        Tween? fall = null;
        var selectable = ball.Draggable();
        selectable.OnSelect.Wire(() => fall?.Kill());
        selectable.OnSelectUp.Wire(() =>
        {
            combinable.OnSelectUp();
            if (ball.IsActiveSelf && ball.Position.Y > table)
            {
                // Where it lands counts as where it was dropped: into the bowl, or onto another.
                fall = ball.GlideTo(ball.Position with { Y = table }).SetEase(Ease.OutBounce)
                    .OnComplete(() => combinable.OnSelectUp());
            }
        });
        stage.OnWin(() => fall?.Kill());
        return combinable;
    }
}
