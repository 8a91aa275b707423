using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Content;

internal sealed class BalanceTheScales() : LevelTemplate("Balance the scales.", "A kilo is a kilo, however fluffy.")
{
    private const float FullTilt = 10;
    private const float SettleSeconds = 0.4f;

    private static readonly (string Name, int Grams)[] Goods =
        [("big-feathers", 1000), ("small-iron", 1000), ("big-iron", 50_000), ("small-feathers", 5)];

    protected override void Build(Stage stage)
    {
        var (left, right) = (Pan("left"), Pan("right"));
        var arm = stage["right-pan"].Position.X - stage["beam"].Position.X;
        var loads = Goods.Select(good => new Load(stage[good.Name], good.Grams)).ToList();
        var kilos = stage.WinsWith(stage.Picture.Add(new MultipleMechanicChecker
        {
            mechanicObjects = stage.All("big-feathers", "small-iron"),
        }));

        // Bare scales are in balance, which would leave nothing to do.
        stage["big-iron"].Require<DragAndDropMechanic>().snappedTargetObjectOnBegining = right;
        stage.OnStart(Settle);

        foreach (var load in loads)
        {
            load.Thing.Touchable().OnSelect.Wire(Settle);
            load.Drag.OnDropped.Wire(() =>
            {
                Settle();
                kilos.CheckAllMechanicCompleted();
                if (GramsOn(left) + GramsOn(right) == 0)
                {
                    stage.Say("empty");
                }
                else if (GramsOn(left) > 0 && GramsOn(right) > 0 && GramsOn(left) != GramsOn(right))
                {
                    stage.Say("joke");
                }
            });
        }

        stage["mouse"].SaysOnTap("joke").Breathe();
        stage.All("lamp-left", "lamp-right").ForEach(lamp => lamp.WobblesOnTap());
        stage.All("left-pan", "right-pan").ForEach(pan => pan.OnTap(sound: Sounds.Thud));
        // The beam settles level before the pans are praised.
        stage.PayoffTakes(3f);
        stage.OnWin(() => stage.After(SettleSeconds, () =>
        {
            stage.Change(show: ["balanced", "sparkles"]);
            stage["mouse"].Hop();
        }));

        stage.TextHint("Size isn't weight.");
        stage.RingHint("A kilo of feathers weighs the same as a kilo of iron.", "big-feathers", "small-iron");

        TargetObject Pan(string side) => stage[$"{side}-zone"].DropTarget(index: 1, snapTo: stage[$"{side}-rest"]);

        int GramsOn(TargetObject pan) => loads.Find(load => load.Thing == pan.SnappedObject)?.Grams ?? 0;

        // Tilts the beam, and takes each load to its pan or, if it is on none or was pushed off, back to the bench.
        void Settle()
        {
            var difference = GramsOn(left) - GramsOn(right);
            var tilt = Math.Sign(difference) * (Math.Abs(difference) < 100 ? FullTilt / 4 : FullTilt);
            stage["beam"].Transform.TweenLocalAngle(tilt, SettleSeconds).SetEase(Ease.InOutSine);

            var lying = loads.FindAll(load => !load.Thing.Touchable().IsSelected);
            foreach (var (pan, reach) in new[] { (left, -arm), (right, arm) })
            {
                var dish = pan.Transform.Parent!.SceneObject;
                var hook = stage["beam"].Position + Maths.Direction(tilt) * reach;
                if (lying.Find(load => load.Thing == pan.SnappedObject) is { } load)
                {
                    lying.Remove(load);
                    load.GoTo(hook + pan.snapPoint!.Position2D - dish.Position);
                }

                dish.GlideTo(hook, SettleSeconds);
            }

            lying.ForEach(load => load.GoHome());
        }
    }

    /// <summary>Something to weigh. Any load rests on either pan, but only a kilo counts as right there.</summary>
    private sealed class Load
    {
        private readonly Vector2 home;

        public Load(SceneObject thing, int grams)
        {
            (Thing, Grams, home) = (thing, grams, thing.Position);
            thing.Touchable().OnSelect.Wire(Stop);
            Drag = thing.DragAndDrop(correctIndex: grams == 1000 ? 1 : 0);
            (Drag.snapBackPrevious, Drag.snapToTargetOnWrongIndex, Drag.allowDropOnFullTarget) = (false, true, true);
        }

        public SceneObject Thing { get; }
        public int Grams { get; }
        public DragAndDropMechanic Drag { get; }

        public void GoTo(Vector2 place)
        {
            Stop();
            Thing.GlideTo(place, SettleSeconds);
        }

        public void GoHome()
        {
            Drag.ResetMechanic();
            GoTo(home);
        }

        private void Stop() => Tweens.Kill(Thing.Transform);
    }
}
