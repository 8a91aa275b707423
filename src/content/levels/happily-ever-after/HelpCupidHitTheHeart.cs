using TavoGames.LevelSystem.Love.CupidsArrow;

namespace Quillmere.Content;

internal sealed class HelpCupidHitTheHeart()
    : LevelTemplate("Help Cupid hit the heart.", "No geese were married in the making of this level.")
{
    private const float JokeSeconds = 1.4f;

    // How far Cupid may fly up: from there the arrow sets off above the geese, and well below the heart.
    private const float Rise = 2.4f;

    protected override void Build(Stage stage)
    {
        var (archer, arrow, nock) = (stage["archer"], stage["arrow"], stage["nock"]);
        var body = arrow.Add(new Body { GravityScale = 0, IsKinematic = true });
        var flight = arrow.Add(new ArrowController { speed = 5 });
        var setter = arrow.Add<KinematicSetter>();
        var tip = stage["arrow-tip"].Trigger();
        tip.Enabled = false;
        var isNocked = true;

        // He has wings, but stays above his bow: he flies straight up or down, and where he is let go he stays.
        archer.Draggable();
        var sky = archer.Require<ConstrainToBox>();
        (sky.Center, sky.Size) = (archer.Position + new Vector2(0, Rise / 2), new(0, Rise, 1));
        archer.Touchable().OnSelectUp.Wire(finger =>
        {
            if (finger.IsTap)
            {
                Shoot();
            }
        });
        stage["backdrop"].Touchable().OnSelect.Wire(Shoot);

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
        stage.TextHint("Cupid has wings. Why shoot from down there?");
        stage.TextHint("Drag Cupid up above the geese, then tap to shoot.");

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
        }

        void StickIn(SceneObject target)
        {
            tip.Enabled = false;
            flight.StopMoving();
            setter.SetAsKinemactic(arrow);
            flight.SetParent(target.Transform);
        }

        IEnumerable<Wait> Nock()
        {
            yield return Wait.Seconds(JokeSeconds);
            flight.SetParent(archer.Transform);
            arrow.MovedTo(nock.Position).Transform.Angle = 0;
            isNocked = true;
            stage.Change(show: ["string-drawn"], hide: ["string-loose"]);
            stage.Play(Sounds.Pickup);
        }
    }
}
