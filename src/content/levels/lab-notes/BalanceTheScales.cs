using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Content;

internal sealed class BalanceTheScales() : LevelTemplate("Balance the scales.", "A kilo is a kilo, once the magnet has nothing to pull.")
{
    private const float FullTilt = 10;
    private const float SettleSeconds = 0.4f;

    // What the magnet under the right-hand pan adds to any iron on it.
    private const int MagnetPull = 1000;

    private const int LeftPan = 1;
    private const int RightPan = 2;

    // The riddle's kilos balance only turned round: the iron away from the magnet, the feathers over it.
    private static readonly (string Name, int Grams, bool IsIron, int RightPan)[] Goods =
    [
        ("big-feathers", 1000, false, RightPan), ("small-iron", 1000, true, LeftPan), ("big-iron", 50_000, true, 0),
        ("small-feathers", 5, false, 0),
    ];

    protected override void Build(Stage stage)
    {
        var (left, right) = (Pan("left", LeftPan), Pan("right", RightPan));
        var arm = stage["right-pan"].Position.X - stage["beam"].Position.X;
        var loads = Goods.Select(good => new Load(stage[good.Name], good.Grams, good.IsIron, good.RightPan)).ToList();
        var kilos = stage.WinsWith(stage.Picture.Add(new MultipleMechanicChecker
        {
            mechanicObjects = stage.All("big-feathers", "small-iron"),
        }));

        // The iron kilo starts over the magnet, which already pulls its pan down, so that a kilo of feathers put
        // against it meets the magnet before the riddle can be turned round.
        stage["small-iron"].Require<DragAndDropMechanic>().snappedTargetObjectOnBegining = right;
        Load? held = null;
        stage.OnStart(Settle);

        foreach (var load in loads)
        {
            load.Thing.Touchable().OnSelect.Wire(Settle);
            load.Drag.OnDropped.Wire(() =>
            {
                // The magnet keeps the iron it holds: whatever is put on top of it goes back to the bench.
                var bounced = held is { } iron && iron != load && right.SnappedObject == load.Thing;
                if (bounced)
                {
                    right.Snap(held!.Thing.Transform);
                }

                Settle();
                kilos.CheckAllMechanicCompleted();
                if (bounced)
                {
                    stage.Say("keeps", Sounds.Thud);
                    stage["magnet"].Wobble();
                }
                else if (GramsOn(left) + GramsOn(right) == 0)
                {
                    stage.Say("empty");
                }
                else if (GramsOn(left) == GramsOn(right) && IsPulled())
                {
                    stage.Say("pulled", Sounds.Thud);
                    stage["magnet"].Wobble();
                }
                else if (GramsOn(left) > 0 && GramsOn(right) > 0 && GramsOn(left) != GramsOn(right))
                {
                    stage.Say("joke");
                }
            });
        }

        stage["mouse"].SaysOnTap("joke").Breathe();
        stage["magnet"].WobblesAndSays("clingy");
        stage.All("lamp-left", "lamp-right").ForEach(lamp => lamp.WobblesOnTap());
        stage.All("left-pan", "right-pan").ForEach(pan => pan.OnTap(sound: Sounds.Thud));
        // The beam settles level before the pans are praised.
        stage.PayoffTakes(3f);
        stage.OnWin(() => stage.After(SettleSeconds, () =>
        {
            stage.Change(show: ["balanced", "sparkles"]);
            stage["mouse"].Hop();
        }));

        stage.TextHint("A kilo is a kilo. What else is pulling on that right-hand pan?");
        stage.RingHint("Turn the riddle round: iron kilo on the left, feathers on the right.", "small-iron", "big-feathers");

        TargetObject Pan(string side, int index) =>
            stage[$"{side}-zone"].DropTarget(index, snapTo: stage[$"{side}-rest"]);

        Load? LoadOn(TargetObject pan) => loads.Find(load => load.Thing == pan.SnappedObject);

        int GramsOn(TargetObject pan) => LoadOn(pan)?.Grams ?? 0;

        bool IsPulled() => LoadOn(right)?.IsIron ?? false;

        // Tilts the beam, and takes each load to its pan or, if it is on none or was pushed off, back to the bench.
        void Settle()
        {
            held = IsPulled() ? LoadOn(right) : null;
            var difference = GramsOn(left) - GramsOn(right) - (IsPulled() ? MagnetPull : 0);
            stage["pull"].SetActive(IsPulled());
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

    /// <summary>Something to weigh. Any load rests on either pan, but only a kilo counts as right, on its own pan.</summary>
    private sealed class Load
    {
        private readonly Vector2 home;

        public Load(SceneObject thing, int grams, bool isIron, int rightPan)
        {
            (Thing, Grams, IsIron, home) = (thing, grams, isIron, thing.Position);
            thing.Touchable().OnSelect.Wire(Stop);
            Drag = thing.DragAndDrop(correctIndex: rightPan);
            (Drag.snapBackPrevious, Drag.snapToTargetOnWrongIndex, Drag.allowDropOnFullTarget) = (false, true, true);
        }

        public SceneObject Thing { get; }
        public int Grams { get; }
        public bool IsIron { get; }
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
