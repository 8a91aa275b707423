/*
 * Sets up a level won by rubbing the grime off an oven door with a steaming kettle. Build makes
 * brushes of both the sponge and the kettle, but only the kettle's is given to RubbedAwayBy, so
 * the sponge can be dragged over the door and earns just a reply.
 */
namespace Quillmere.Content;

internal sealed class WhatsInTheOven() : LevelTemplate("What's in the oven?", "Steam-cleaned. So that is how ovens work.")
{
    protected override void Build(Stage stage)
    {
        stage["baker"].OnTap(() => stage["sponge"].Wobble()).Breathe(seconds: 0.7f);
        stage["cupcakes"].HopsOnTap(0.2f);
        stage["sponge"].Breathe(0.06f);
        stage["handle"].Touchable().OnSelect.Wire(() => stage.Say("do-not-open", Sounds.Thud));
        stage["dials-left"].JokesOnTap(() => stage.Say("hands-off", Sounds.Pop));
        stage["dials-right"].JokesOnTap(() => stage.Say("hands-off", Sounds.Pop));
        stage["display"].JokesOnTap(() => stage.Say("cosy", Sounds.Pop));
        stage["door-frame"].Touchable().OnSelect.Wire(() =>
        {
            stage.Say("who-is-there", Sounds.Thud);
            stage["sponge"].Wobble();
        });

        // The grime is baked on, and the sponge only slides over it. Steam from the kettle on the hob loosens it.
        var (kettle, sponge, door) = (stage["kettle"], stage["sponge"], stage["door-frame"]);
        sponge.Brush();
        var scrubbed = false;
        // Set as soon as the sponge's own position, not the finger's, falls within the door during
        // a hold, and kept until the release, even if the sponge is let go elsewhere.
        sponge.Touchable().OnSelectUpdate.Wire(() => scrubbed |= door.Area.Contains(sponge.Position));
        sponge.Touchable().OnSelectUp.Wire(() =>
        {
            if (scrubbed)
            {
                // Cleared so that a later drag that never reaches the door stays silent.
                scrubbed = false;
                stage.Say("baked-on", Sounds.Thud);
            }
        });

        var steamer = kettle.Brush();
        kettle.LiftWhileHeld();
        kettle.OnTap(sound: Sounds.Whistle).Breathe();
        kettle.Touchable().OnSelect.Wire(() => stage.Change(show: ["steam"]));
        kettle.Touchable().OnSelectUp.Wire(() => stage.Change(hide: ["steam"]));
        stage.WinsWith(stage["grime"].RubbedAwayBy(steamer, radius: 0.6f));

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            // The win can come while the kettle is still held, so the steam is hidden here without
            // waiting for the release.
            stage.Change(show: ["baker-proud", "five-minutes", "sparkles"], hide: ["baker-puffing", "steam"]);
            stage["cupcakes"].Hop(0.3f);
        });

        stage.TextHint("That grime is baked on. What loosens baked-on grime?");
        stage.ArrowHint("Steam the door with the kettle.", from: "kettle", to: "door-frame");
    }
}
