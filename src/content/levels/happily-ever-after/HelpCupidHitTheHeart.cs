using TavoGames.LevelSystem.Love.CupidsArrow;

namespace Quillmere.Content;

internal sealed class HelpCupidHitTheHeart()
    : LevelTemplate("Help Cupid hit the heart.", "Love always comes round.")
{
    private const float JokeSeconds = 1.4f;

    // Cupid's wings lift him a little, never as high as the geese: from his highest, his arrow still meets them.
    private const float HighestTip = 690;

    // An arrow that never comes near the heart is given up after this long.
    private const float LongestFlight = 3.5f;

    protected override void Build(Stage stage)
    {
        var (archer, rig, arrow, nock) = (stage["archer"], stage["bow-rig"], stage["arrow"], stage["nock"]);
        var body = arrow.Add(new Body { GravityScale = 0, IsKinematic = true });
        var flight = arrow.Add(new ArrowController { speed = 5 });
        var setter = arrow.Add<KinematicSetter>();
        var tip = stage["arrow-tip"].Trigger();
        tip.Enabled = false;
        var isNocked = true;

        // He flies straight up or down, and where he is let go he stays; at the top his little wings give out.
        archer.Draggable();
        var rise = stage.Point(0, HighestTip).Y - stage.Point(0, 766).Y;
        var sky = archer.Require<ConstrainToBox>();
        (sky.Center, sky.Size) = (archer.Position + new Vector2(0, rise / 2), new(0, rise, 1));
        var lowest = archer.Position.Y;
        archer.Touchable().OnSelectUp.Wire(finger =>
        {
            if (finger.IsTap)
            {
                Shoot();
            }
            else if (archer.Position.Y >= lowest + rise * 0.9f)
            {
                stage["cupid-wing"].Wobble();
                stage.Joke(show: ["tiny-wings", "cupid-shocked"], hide: ["cupid-calm"]);
            }
        });
        stage["backdrop"].Touchable().OnSelect.Wire(Shoot);

        // The bow turns in his hands, by circling it or twisting it, and settles at the nearest quarter turn.
        rig.Add(new CircleCollider { Radius = 1.5f });
        rig.Add(new TwistRotate { AllowsOneFinger = true });
        rig.Touchable().OnSelectUp.Wire(finger =>
        {
            var angle = MathF.Round(rig.Transform.Angle / 90) * 90;
            rig.Transform.TweenAngle(angle, 0.15f);
            stage.Play(Sounds.Pickup);
            if (finger.IsTap)
            {
                Shoot();
            }
        });

        // The skein flies wing to wing, so there is never a gap to shoot through.
        foreach (var (index, goose) in stage.All(Enumerable.Range(1, 5).Select(number => $"goose-{number}")).Index())
        {
            goose.Cruise(stage["lane"], seconds: 6.5f);
            goose.Sway(4, seconds: 0.4f + index * 0.03f);
            stage[$"{goose.Name}-wing"].Breathe(-0.45f, seconds: 0.3f);
            stage[$"{goose.Name}-body"].OnEnter(tip, () =>
            {
                StickIn(goose);
                stage.Joke([$"{goose.Name}-smitten", "cupid-shocked"], hide: ["cupid-calm"], seconds: JokeSeconds);
                stage.StartSequence(Nock());
            });
        }

        stage.WinsWith(stage["heart-zone"].CountVisits(1));
        var heart = stage["heart"];
        heart.Breathe(0.08f, seconds: 0.5f);

        // The heart is to be won with an arrow: a finger that tries to take it gets a line, and it stays put.
        var protest = stage.SaysInTurn("heart-grabbed", "heart-patient");
        heart.JokesOnTap(() =>
        {
            heart.Wobble();
            protest();
        });
        stage["cupid-wing"].Sway(6, seconds: 0.5f);
        stage.OnWin(() =>
        {
            StickIn(heart);
            stage.Change(show: ["heart-happy", "cupid-happy", "hearts"], hide: ["heart-calm", "cupid-calm"]);
            heart.Wobble();
        });

        stage.Tip("Tap to shoot");
        stage.TextHint("Love goes round the world. So do the geese: watch where they go.");
        stage.TextHint("Turn the bow to aim straight down: the arrow comes back in at the top.");

        void Shoot()
        {
            stage["cupid"].Squash();
            if (!isNocked)
            {
                stage.Joke(show: ["patience", "cupid-shocked"], hide: ["cupid-calm"], sound: null, seconds: 1);
                return;
            }

            isNocked = false;
            stage.Change(show: ["string-loose"], hide: ["string-drawn"]);
            stage.Play(Sounds.Slice);
            flight.SetParent(stage.Picture.Transform);
            (body.IsKinematic, tip.Enabled) = (false, true);
            flight.StartMoving();
            stage.StartSequence(Fly());
        }

        void StickIn(SceneObject target)
        {
            tip.Enabled = false;
            flight.StopMoving();
            setter.SetAsKinemactic(arrow);
            flight.SetParent(target.Transform);
        }

        // The picture is the whole sky, and wraps round like it: an arrow that leaves at the foot comes in at the top.
        IEnumerable<Wait> Fly()
        {
            var (top, foot) = (stage.Point(0, -100).Y, stage.Point(0, 1200).Y);
            var (left, right) = (stage.Point(-100, 0).X, stage.Point(1100, 0).X);
            for (var flown = 0f; tip.Enabled; flown += Clock.DeltaTime)
            {
                var at = arrow.Position;
                if (flown > LongestFlight || at.X < left || at.X > right)
                {
                    StickIn(archer);
                    stage.Joke(show: ["wide", "cupid-shocked"], hide: ["cupid-calm"], seconds: JokeSeconds);
                    stage.StartSequence(Nock());
                    yield break;
                }

                if (at.Y < foot || at.Y > top)
                {
                    arrow.MovedTo(at + new Vector2(0, at.Y < foot ? top - foot : foot - top));
                }

                yield return Wait.Frame;
            }
        }

        IEnumerable<Wait> Nock()
        {
            yield return Wait.Seconds(JokeSeconds);
            flight.SetParent(rig.Transform);
            arrow.MovedTo(nock.Position).Transform.Angle = rig.Transform.Angle;
            isNocked = true;
            stage.Change(show: ["string-drawn"], hide: ["string-loose"]);
            stage.Play(Sounds.Pickup);
        }
    }
}
