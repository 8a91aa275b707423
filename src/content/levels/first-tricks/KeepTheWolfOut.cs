/*
 * Holding a finger on the doorway fills a time bar and wins the level. Pressing shuts the door and
 * starts a pounding loop that re-arms itself every half second; letting go early empties the bar
 * and runs LetHimPeek, which stops the pounding, drops the bolt and swings the door open for a
 * while. Taps on the bolt or the window wolf lead to the same peek. The handlers share swing,
 * pounding and isBolted, so each stops what an earlier one started.
 */
using TavoGames.Quillmere.Mechanics.HoldMechanic;

namespace Quillmere.Content;

internal sealed class KeepTheWolfOut() : LevelTemplate("Keep the wolf out.", "He huffed, he puffed, he went home.")
{
    protected override void Build(Stage stage)
    {
        var (door, bolt, pigs) = (stage["door"], stage["bolt"], stage.All("pig-1", "pig-2", "pig-3"));
        var squeal = stage.SaysInTurn("gone-yet", "let-him-in");
        var trembles = pigs.ConvertAll(pig => pig.JokesOnTap(squeal).Sway(1.2f, seconds: 0.09f));
        var isBolted = true;
        // Whichever handler moves the door kills this first, since two tweens on the same X scale
        // would fight.
        Tween? swing = null;
        TimedSequence? pounding = null;
        stage["sampler"].WobblesOnTap();
        stage["mat"].SaysOnTap("wipe-paws");

        // The door itself swings away from under a finger, so it is the doorway that is held.
        var doorway = stage.Picture.AddChild("Doorway").MovedTo(door.Center);
        doorway.Add(new BoxCollider { Size = door.Area.Size });
        var hold = stage.WinsWith(doorway.Add(new HoldMechanic { selectable = doorway.Touchable() }));
        stage["wolf-at-window"].JokesOnTap(LetHimPeek).Breathe();
        bolt.JokesOnTap(LetHimPeek);

        var bar = stage.TimeBar(Palette.Mint);
        hold.OnHoldUpdated.Wire(progress => bar.FillAmount = progress);
        hold.OnHoldReset.Wire(() => bar.FillAmount = 0);
        hold.OnHoldReset.Wire(LetHimPeek);
        hold.selectable.OnSelect.Wire(() =>
        {
            stage.EndJoke();
            swing?.Kill();
            swing = door.Transform.TweenScaleX(1, 0.08f);
            Pound();
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            // Pound reschedules itself without checking for the win, and the finger may still be
            // down, so the loop has to be stopped here.
            pounding?.Stop();
            trembles.ForEach(tremble => tremble.Kill());
            stage.Change(show: ["wolf-beaten", "give-up"], hide: ["wolf-at-window"]);
            stage.Change(show: pigs.Faces("glad"), hide: pigs.Faces("scared"));
            pigs.ForEach(pig => pig.Hop());
        });

        stage.Tutorial<TapAndHoldHandTutorial>(
            bolt.Center, "Press and hold", hand => hand.TextOffset = new(-90, 120));
        stage.TextHint("That bolt will never hold. You could.");
        stage.RingHint("Press the door and don't let go.", "door");

        void Pound()
        {
            stage["sampler"].Wobble();
            stage.Joke(show: ["thumps"], sound: Sounds.Thud, seconds: 0.25f);
            door.Transform.PunchPosition(new(0.08f, 0, 0), 0.3f, vibrato: 20);
            pounding = stage.After(0.5f, Pound);
        }

        void LetHimPeek()
        {
            // A tap elsewhere must not open the door while it is being held, nor after the level
            // is over.
            if (stage.IsOver || hold.selectable.IsSelected)
            {
                return;
            }

            pounding?.Stop();
            DropBolt();
            stage.Joke(show: ["wolf-in-door", "knock"], hide: ["wolf-at-window"]);
            swing?.Kill();
            swing = Tweens.Sequence().SetTarget(door)
                .Append(door.Transform.TweenScaleX(0.62f, 0.2f))
                .Append(door.Transform.TweenScaleX(1, 0.15f).SetDelay(1.6f));
        }

        void DropBolt()
        {
            // Only the first peek cracks the bolt off; later ones find it already on the floor.
            if (isBolted)
            {
                isBolted = false;
                stage.Play(Sounds.Crack);
                bolt.GlideTo(stage["bolt-landing"].Position, 0.7f).SetEase(Ease.OutBounce);
                bolt.Transform.TweenLocalAngle(170, 0.6f);
            }
        }
    }
}
