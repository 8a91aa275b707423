using TavoGames.Quillmere.Mechanics.RopeSwingMechanic;

namespace Quillmere.Content;

internal sealed class SwingTheMonkeyToTheBanana()
    : LevelTemplate("Swing the monkey to the banana.", "Now he's got the swing of it.")
{
    // Pushes that came any faster would carry him there without any rhythm.
    private const float SecondsBetweenPushes = 0.45f;

    protected override void Build(Stage stage)
    {
        var (swing, monkey) = (stage["swing"], stage["monkey-collider"]);
        var body = swing.Add(new Body { GravityScale = 3, LinearDamping = 0.1f });
        swing.Add(new HingeJoint { Limits = (-36, 36) });
        var pusher = swing.Add(new Rigidbody2DController
        {
            rb2D = body,
            force = new(1.9f, 0),
            forcePosition = monkey.Transform,
        });

        var nextPushAt = 0f;
        stage["backdrop"].Touchable().OnSelect.Wire(() =>
        {
            stage["monkey"].Squash();
            stage.Play(Sounds.Rustle);
            if (Clock.Time < nextPushAt)
            {
                return;
            }

            if (body.Velocity.X < -1)
            {
                stage.Say("joke");
            }

            nextPushAt = Clock.Time + SecondsBetweenPushes;
            pusher.AddForceAtPosition();
        });

        var verdict = stage.WinsWith(swing.Add<RopeSwingMechanic>());
        stage["banana-zone"].OnEnter(monkey.AddCollider(), verdict.SucceedMechanic);
        stage["banana"].SaysOnTap("joke").Sway(3);
        stage["crocodile"].Bob(0.08f);
        stage.OnWin(() =>
        {
            body.LinearDamping = 1.5f;
            stage.Change(show: ["monkey-happy", "sparkles"], hide: ["banana", "monkey-hungry"]);
        });

        stage.Tip("Tap to give him a push");
        stage.TextHint("It works like a playground swing.");
        stage.TextHint("Push only while he is swinging towards the banana.");
    }
}
