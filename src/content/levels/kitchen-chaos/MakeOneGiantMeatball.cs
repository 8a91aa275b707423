using TavoGames.Quillmere.Mechanics.CombineMechanic;

namespace Quillmere.Content;

internal sealed class MakeOneGiantMeatball()
    : LevelTemplate("Make one giant meatball.", "Saved for later, up with the lights.")
{
    protected override void Build(Stage stage)
    {
        var balls = stage.All("meatball-1", "meatball-2", "meatball-3", "meatball-4", "meatball-light");
        var combine = stage.WinsWith(
            stage.Picture.Add(new CombineMechanic { combineObjects = balls.ConvertAll(Meatball) }));

        stage["candle"].WobblesOnTap();
        stage["plate"].WobblesOnTap(Sounds.Thud);
        stage["candle-flame"].Sway(8, seconds: 0.4f);

        var isCaught = false;
        stage["dog"].JokesOnTap(Protest).Breathe(0.015f);
        stage["meatball-light"].Touchable().OnSelect.Wire(Catch);
        stage["meatball-light"].Require<CombineObject>().OnCombined += Catch;
        combine.combineObjects.ForEach(ball => ball.OnCombined += () =>
        {
            if (!isCaught && balls.Count(other => other.IsActiveSelf) == 2)
            {
                Protest();
            }
        });

        stage.OnShaken(() =>
        {
            stage.Play(Sounds.Thud);
            balls.FindAll(ball => ball.IsActiveSelf).ForEach(ball => ball.Wobble());
        });

        stage.PayoffTakes(4f);
        stage.OnWin(() =>
        {
            var last = balls.Single(ball => ball.IsActiveSelf);
            last.Transform.BlendAngle(360, 0.5f);
            last.GlideTo(stage["plate"].Position)
                .OnComplete(() => stage.Change(show: ["giant", "sparkles", "caught"], hide: [last.Name]));
        });

        stage.TextHint("One meatball is hiding in plain sight. Not every light is lit.");
        stage.RingHint("That is no light bulb. Drop it on the others.", "meatball-light");

        void Protest()
        {
            stage["dog"].Wobble();
            stage.Say(isCaught ? "caught" : "innocent");
        }

        void Catch()
        {
            if (!isCaught)
            {
                isCaught = true;
                Protest();
            }
        }
    }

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
                fall = ball.GlideTo(ball.Position with { Y = table }).SetEase(Ease.OutBounce);
            }
        });
        stage.OnWin(() => fall?.Kill());
        return combinable;
    }
}
