/*
 * Sets up a level won by shaking a soda bottle, either by waggling it on screen or by shaking the
 * whole game. Build passes both ways to WinsWith, gives the other props joking replies, and sorts
 * each release of the bottle into a tap, a twist or a plain carry. The win handler first brings
 * the bottle back to its starting place, and only then sends the cap flying and the geyser up.
 */
using TavoGames.Quillmere.Mechanics.ShakeDeviceMechanic;

namespace Quillmere.Content;

internal sealed class OpenTheSoda()
    : LevelTemplate("Open the soda.\nNo opener.", "Open! Some of it is even still inside.")
{
    protected override void Build(Stage stage)
    {
        var (bottle, cap, geyser) = (stage["bottle"], stage["cap"], stage["geyser"]);
        // Read before any drag, so that the win can bring the bottle back here from wherever the
        // shaking left it.
        var home = bottle.Position;
        // Told at once, the shake would be the answer; so it is told once the bottle has been carried about.
        var tellTheShake = stage.LateTip("Waggle a thing fast to shake it, or hold S");
        stage["spoon"].FalseLead(() =>
        {
            stage.Change(show: ["spoon-bent"], hide: ["spoon"]);
            stage.Say("too-tight");
        });
        stage["spoon-bent"].SaysOnTap("too-tight");
        stage["hook"].JokesOnTap(() =>
        {
            stage["hook"].Wobble();
            stage.Say("on-holiday", Sounds.Thud);
        });
        stage["jelly"].JokesOnTap(() =>
        {
            stage["jelly"].Wobble();
            stage.Say("wibble");
        });
        stage["quill"].JokesOnTap(GiveUp);

        var shake = stage.WinsWith(bottle.Shakable());

        // Shaking the whole game shakes the bottle with it: the phone, the window, or the S key.
        stage.OnStart(stage.WinsWith(stage.Picture.Add<ShakeDeviceMechanic>()).EnableMechanic);
        bottle.SpringsBack();
        // A twist round the cap, with two fingers, only tries to unscrew it.
        var isTwisted = false;
        bottle.Touchable().OnSelect.Wire(() => isTwisted = false);
        bottle.Touchable().OnSelectUpdate.Wire(() =>
        {
            // One update with two fingers down marks the whole hold as a twist, even if a finger
            // lifts before the release. The next grab clears it.
            isTwisted |= Touches.Fingers.Count > 1;
            stage["fizz"].SetActive(shake.Reversals > 0);
        });
        bottle.Touchable().OnSelectUp.Wire(finger =>
        {
            stage.Change(hide: ["fizz"]);
            // The tap is tested first, so a quick touch with two fingers still counts as a tap.
            // The other two branches check IsOver, so letting go after a winning shake brings no
            // complaint.
            if (finger.IsTap)
            {
                GiveUp();
            }
            else if (isTwisted && !stage.IsOver)
            {
                bottle.Wobble();
                stage.Say("too-tight");
            }
            else if (!stage.IsOver)
            {
                bottle.Wobble();
                stage.Say("slosh", Sounds.Splash);
                tellTheShake();
            }
        });

        stage.OnWin(() => bottle.GlideTo(home, 0.2f).OnComplete(() =>
        {
            stage.Play(Sounds.Pop);
            stage.Play(Sounds.Splash);
            cap.Transform.BlendLocalPosition(new(0.8f, 5, 0), 0.5f);
            cap.Transform.BlendLocalAngle(500, 0.5f);
            geyser.SetActive(true);
            geyser.Transform.LocalScale = new(0.1f);
            geyser.Transform.TweenScale(1, 0.3f).SetEase(Ease.OutBack).OnComplete(() => geyser.Breathe(0.08f, 0.12f));
        }));

        stage.TextHint("The bubbles want out too.");
        stage.RingHint("Shake the bottle: waggle it, or shake the phone, or hold S.", "bottle");

        void GiveUp() => stage.Joke(show: ["too-tight", "thirsty"]);
    }
}
