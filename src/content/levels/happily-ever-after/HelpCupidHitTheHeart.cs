using TavoGames.LevelSystem.Love.CupidsArrow;

namespace Quillmere.Content;

internal sealed class HelpCupidHitTheHeart()
    : LevelTemplate("Help Cupid hit the heart.", "No geese were married in the making of this level.")
{
    private const float JokeSeconds = 1.4f;

    protected override void Build(Stage stage)
    {
        var (arrow, bow) = (stage["arrow"], stage["arrow"].Position);
        var body = arrow.Add(new Body { GravityScale = 0 });
        var flight = arrow.Add(new ArrowController { speed = 9 });
        var setter = arrow.Add<KinematicSetter>();
        var tip = stage["arrow-tip"].Trigger();

        stage["backdrop"].Touchable().OnSelect.Wire(() =>
        {
            stage["cupid"].Squash();
            if (stage["string-drawn"].IsActiveSelf)
            {
                stage.Change(show: ["string-loose"], hide: ["string-drawn"]);
                stage.Play(Sounds.Slice);
                flight.StartMoving();
            }
            else if (!tip.Enabled)
            {
                stage.Joke(show: ["patience", "cupid-shocked"], hide: ["cupid-calm"], sound: null, seconds: 1);
            }
        });

        // Both lanes keep the same time, so the gap between the geese comes round regularly.
        foreach (var (index, goose) in stage.All("goose-1", "goose-2", "goose-3", "goose-4").Index())
        {
            goose.Cruise(stage[index < 2 ? "lane-high" : "lane-low"], seconds: 5.4f);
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
        stage["heart"].Breathe(0.08f, seconds: 0.5f);
        stage["cupid-wing"].Sway(6, seconds: 0.5f);
        stage.OnWin(() =>
        {
            StickIn(stage["heart"]);
            stage.Change(show: ["heart-happy", "cupid-happy", "hearts"], hide: ["heart-calm", "cupid-calm"]);
            stage["heart"].Wobble();
        });

        stage.Tip("Tap to shoot");
        stage.TextHint("The geese have enough love in their lives.");
        stage.TextHint("Tap just after a high goose has passed over the bow.");

        void StickIn(SceneObject target)
        {
            tip.Enabled = false;
            flight.StopMoving();
            setter.SetAsKinemactic(arrow);
            flight.SetParent(target.Transform);
        }

        // The arrow comes back just as a goose gets in its way, so that tapping away never finds the gap.
        IEnumerable<Wait> Nock()
        {
            var (low, inTheWay) = (stage.All("goose-3", "goose-4"), stage["in-the-way"].Area);
            yield return Wait.Seconds(JokeSeconds / 2);
            yield return Wait.Until(() => low.Exists(goose => inTheWay.Contains(goose.Position)));
            flight.SetParent(stage.Picture.Transform);
            arrow.MovedTo(bow).Transform.Angle = 0;
            (body.IsKinematic, tip.Enabled) = (false, true);
            stage.Change(show: ["string-drawn"], hide: ["string-loose"]);
            stage.Play(Sounds.Pickup);
        }
    }
}
