/*
 * Wins when the ant is pinched up to giant size, after which it walks the crossing and shrinks
 * again. The leaf and the stream are false leads: the leaf can be dragged or stretched, but
 * neither counts towards the win, and it goes back home each time. Failed tries with the ant
 * itself also release a tip about pinching, which tries with the stream or leaf do not.
 */
namespace Quillmere.Content;

internal sealed class HelpTheAntCross() : LevelTemplate("Help the ant cross the stream.", "One giant step for antkind.")
{
    // Big enough to step over the stream, as whatever left the paw prints on both banks did.
    private const float GiantScale = 3f;

    protected override void Build(Stage stage)
    {
        var (ant, leaf, stream) = (stage["ant"], stage["leaf"], stage["stream"]);
        stream.AddCollider();
        stream.Touchable().OnSelectUp.Wire(RefuseToSwim);
        stage["strawberry"].SaysOnTap("come-and-get-me").Sway(3);
        stage["toadstool"].SaysOnTap("napping");
        stage.All("daisy", "dandelion").ForEach(plant => plant.WobblesOnTap(Sounds.Rustle));
        stage.All("stones", "stone").ForEach(stone => stone.HopsOnTap(0.15f));
        stage["ripples"].Bob();

        // Told at once, the pinch would be the answer; so it is told once the ant himself has been tried.
        var tellThePinch = stage.LateTip("Pinch or scroll to stretch things");
        var grow = stage.WinsWith(ant.PinchesTo(GiantScale));
        grow.pinchScale.RequiredSelectable = ant.Touchable();
        ant.Breathe();
        ant.OnMereTap(TryTheAnt);
        // Covers drags and pinches let go too early; mere taps have their own handler above, and
        // an ant already at the target size is left alone.
        ant.Touchable().OnSelectUp.Wire(finger =>
        {
            if (!finger.IsTap && ant.Transform.LocalScale.X < grow.targetMinScale)
            {
                TryTheAnt();
            }
        });

        // Carried across as it is, the leaf is a raft for one fish; stretched, it only snaps back.
        leaf.AddCollider(margin: 0.5f);
        var stretch = leaf.PinchesTo(2.94f);
        stretch.pinchScale.RequiredSelectable = leaf.Touchable();
        // Home is read before the leaf can be moved, since each later return glides to it.
        var (home, grip) = (leaf.Position, leaf.Draggable());
        leaf.LiftWhileHeld();
        TimedSequence? drift = null;
        // Picking the leaf up again cancels a return still waiting, which would otherwise pull it
        // out of the player's hand.
        grip.OnSelect.Wire(() => drift?.Stop());
        grip.OnSelectUp.Wire(finger =>
        {
            var isAfloat = !finger.IsTap && !stage.IsOver && stream.Area.Contains(leaf.Center);
            if (isAfloat)
            {
                stage.Joke(show: ["fish", "too-short"], sound: Sounds.Splash);
                leaf.Wobble();
            }

            // On the water the leaf waits 1.2 seconds for the joke to be seen; a tap or a drop
            // elsewhere sends it home without delay.
            drift = stage.After(isAfloat ? 1.2f : 0, () => leaf.GlideTo(home, 0.4f));
        });
        stretch.OnReachTargetScale.Wire(() =>
        {
            leaf.GlideTo(home, 0.3f);
            stage.After(1.2f, () =>
            {
                leaf.Transform.TweenScale(1, 0.25f).SetEase(Ease.OutBack);
                stage.Joke(show: ["snaps-back"], sound: Sounds.Boing);
            });
        });

        // The walk ends at 0.5 + 1.1 = 1.6 seconds and the shrinking at 2.0, which leaves 1.5 for
        // the hearts. Lengthen this if those grow.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["ant-glad"], hide: ["ant-worried"]);
            ant.Transform.TweenPath(stage["crossing"].Route, 1.1f).SetEase(Ease.InOutSine).SetDelay(0.5f)
                .OnComplete(() =>
                {
                    ant.Transform.TweenScale(1, 0.4f).SetEase(Ease.OutBack);
                    stage.Change(show: ["hearts"]);
                });
        });

        stage.TextHint("Something big crossed here and kept its feet dry.");
        stage.RingHint("Make the ant a giant: two fingers, or the mouse wheel, on the ant.", "ant");

        void TryTheAnt()
        {
            RefuseToSwim();
            tellThePinch();
        }

        void RefuseToSwim() => stage.Joke(show: ["cannot-swim", "fish"], sound: Sounds.Splash);
    }
}
