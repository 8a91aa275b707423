namespace Quillmere.Content;

internal sealed class HelpTheAntCross() : LevelTemplate("Help the ant cross the stream.", "A giant leaf for antkind.")
{
    protected override void Build(Stage stage)
    {
        var (ant, leaf, stream) = (stage["ant"], stage["leaf"], stage["stream"]);
        ant.JokesOnTap(RefuseToSwim).Breathe();
        stream.AddCollider();
        stream.Touchable().OnSelectUp.Wire(RefuseToSwim);
        stage["strawberry"].SaysOnTap("come-and-get-me").Sway(3);
        stage["toadstool"].SaysOnTap("napping");
        stage.All("daisy", "dandelion").ForEach(plant => plant.WobblesOnTap(Sounds.Rustle));
        stage.All("stones", "stone").ForEach(stone => stone.HopsOnTap(0.15f));
        stage["ripples"].Bob();

        // Told at once, the stretch would be the answer; so it is told once the leaf has been tried as it is.
        var tellTheStretch = stage.LateTip("Pinch or scroll to stretch things");

        // Carried across as it is, the leaf is a raft for one fish; only stretched does it span the stream.
        leaf.AddCollider(margin: 0.5f);
        var stretch = stage.WinsWith(leaf.PinchesTo(2.94f));
        var (home, grip) = (leaf.Position, leaf.Draggable());
        leaf.LiftWhileHeld();
        TimedSequence? drift = null;
        grip.OnSelect.Wire(() => drift?.Stop());
        grip.OnSelectUp.Wire(finger =>
        {
            var isAfloat = !finger.IsTap && !stage.IsOver && stream.Area.Contains(leaf.Center);
            if (isAfloat)
            {
                stage.Joke(show: ["fish", "too-short"], sound: Sounds.Splash);
                leaf.Wobble();
                tellTheStretch();
            }

            drift = stage.After(isAfloat ? 1.2f : 0, () => leaf.GlideTo(home, 0.4f));
        });
        stretch.OnReachTargetScale.Wire(() => leaf.GlideTo(home, 0.3f));

        stage.PayoffTakes(3f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["ant-glad"], hide: ["ant-worried"]);
            stage.After(0.5f, () => stage.Change(show: ["bridge"], hide: ["leaf"]));
            ant.Transform.TweenPath(stage["crossing"].Route, 1.1f).SetEase(Ease.InOutSine).SetDelay(0.1f)
                .OnComplete(() => stage.Change(show: ["hearts"]));
        });

        stage.TextHint("That leaf is the right shape for a bridge, just not the right size.");
        stage.RingHint("Stretch the leaf where it lies: two fingers, or the mouse wheel.", "leaf");

        void RefuseToSwim() => stage.Joke(show: ["cannot-swim", "fish"], sound: Sounds.Splash);
    }
}
