/*
 * Builds a puzzle won by holding the dragon in the heat zone under the pot for 2.5 seconds. The
 * stay mechanic is at its centre: IsInside decides whether he puffs, and its percentage drives the
 * degree mark, the fires and the mercury together. Puff is the one place that switches his
 * pictures and the flames.
 */
using TavoGames.Quillmere.Mechanics.StayInColliderMechanic;

namespace Quillmere.Content;

internal sealed class GetTheSoupBoiling() : LevelTemplate("Get the soup boiling.", "Cooked on a low dragon.")
{
    protected override void Build(Stage stage)
    {
        var (dragon, idle, puffing) = (stage["dragon"], stage["dragon-idle"], stage["dragon-puffing"]);
        var flames = stage["fire"];
        var stay = stage.WinsWith(dragon.Add(new StayInColliderMechanic
        {
            stayPoint = dragon.Transform,
            stayAreaCollider = stage["heat-zone"].AddCollider(margin: 0.3f),
            stayDuration = 2.5f,
        }));
        dragon.Breathe();
        stage["hiccup"].Bob(0.2f, seconds: 0.7f);
        dragon.Draggable().OnSelect.Wire(() => stage.Change(hide: ["hiccup"]));
        // Asked again on each update of the hold, so that the flames follow him into the zone and
        // out of it.
        dragon.Touchable().OnSelectUpdate.Wire(() => Puff(stay.IsInside));
        dragon.Touchable().OnSelectUp.Wire(() => Puff(stay.IsInside));

        // A tap only gives him the hiccups: a little puff, where he sits.
        dragon.OnMereTap(() =>
        {
            if (!stage.IsOver)
            {
                Puff(true);
                stage.Say("hic", Sounds.Whistle);
                // Looks at the state afresh after 0.4 seconds, as he may have been picked up
                // meanwhile: only a dragon held inside the zone goes on puffing.
                stage.After(0.4f, () => Puff(stay.IsInside && dragon.Touchable().IsSelected));
            }
        });

        // Read before he can be dragged, so it keeps his starting place. The choice between burner
        // and bench is left to the lambda, which looks at IsInside when it is called.
        var bench = dragon.Position;
        stage.OnWin(dragon.SettlesAt(() => stay.IsInside ? stage["burner"].Position : bench));
        stay.OnStayStarted.Wire(() => stage.Play(Sounds.Rustle));

        var degree = stage["degree"].Transform;
        // Only Y differs between the two ends, so the mark moves straight up. That Y is a local
        // one, so degree and degree-high need parents that share a space.
        var heat = stage.Picture.Add(new MakeTheFireBiggerExtensions
        {
            degreeTransform = degree,
            minDegreePos = degree.LocalPosition,
            maxDegreePos = degree.LocalPosition with { Y = stage["degree-high"].Transform.LocalPosition.Y },
            fires = stage.All("fire-1", "fire-2", "fire-3").ConvertAll(fire => fire.Transform),
            minScale = 0.4f,
            maxScale = 1.5f,
        });
        heat.fires.ForEach(fire => fire.SceneObject.Sway(6, seconds: 0.2f));
        stay.OnStayUpdatePercentage.Wire(heat.IncreaseDegreeByPercentage);
        stay.OnStayUpdatePercentage.Wire(heat.IncreaseFireScalesByPercentage);
        var mercury = stage["mercury"].Transform;
        // The mercury stretches from 1 to 8.7 in height: a share of 0.5 gives 1 + 7.7 * 0.5 =
        // 4.85.
        stay.OnStayUpdatePercentage.Wire(share => mercury.LocalScale = new(1, float.Lerp(1, 8.7f, share), 1));

        stage["pot"].JokesOnTap(() => stage.Say("brrr", Sounds.Thud));
        stage["knob"].JokesOnTap(() =>
        {
            stage["knob"].GlideTo(stage["knob-landing"].Position).SetEase(Ease.OutBounce);
            stage.Change(show: ["spring"]);
            stage.Say("oops");
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["pot-hot", "boil"], hide: ["pot-cold"]);
            stage.Play(Sounds.Whistle);
            stage["pot"].Sway(2, seconds: 0.08f);
            stage["boil"].Breathe(0.15f, seconds: 0.2f);
        });

        stage.TextHint("The stove is not the only thing here that makes fire.");
        stage.ArrowHint("Hold the dragon under the pot.", from: "dragon", to: "heat-zone");

        // Idle and puffing are set to opposite values, so that one dragon is shown at a time, and
        // the flames go with the puffing one.
        void Puff(bool isPuffing)
        {
            idle.SetActive(!isPuffing);
            puffing.SetActive(isPuffing);
            flames.SetActive(isPuffing);
        }
    }
}
