/*
 * Sets up a level won by dragging the shell along the vine to the snail. The drag's progress also
 * lowers the sun, a finger that strays too far gets a spoken explanation, and winning fades in the
 * dusk.
 */
namespace Quillmere.Content;

internal sealed class GetTheSnailHomeBeforeDark() : LevelTemplate("Get the snail home before dark.", "Home delivery!")
{
    private const float StrayingDistance = 1.6f;

    protected override void Build(Stage stage)
    {
        var shell = stage.WinsWith(stage.Tracks(("shell", "vine-path"))).splinedraggables[0];
        var (sun, evening) = (stage["sun"], stage["sun"].Position);
        // Reckoned from the saved starting place, not the current one, so the sun is 0.8 lower at
        // half way and rises again if the progress falls.
        shell.onMotionAplied.Wire(progress => sun.MovedTo(evening - new Vector2(0, 1.6f * progress)));

        // The house cannot cut across a bend. When the finger leaves it far behind, the snail says why it stopped.
        var grip = stage["shell"].Touchable();
        // Cleared at each new grip, so the snail complains once per drag and not on every update.
        var toldThisDrag = false;
        grip.OnSelect.Wire(() => toldThisDrag = false);
        grip.OnSelectUpdate.Wire(finger =>
        {
            if (!toldThisDrag && !shell.IsComplete
                && Vector2.Distance(finger.WorldPosition, stage["shell"].Position) > StrayingDistance)
            {
                toldThisDrag = true;
                stage["shell"].Wobble();
                stage.Say("vine-only");
            }
        });

        stage["flowerpot"].SaysOnTap("pot-joke");
        sun.SaysOnTap("sun-joke");
        stage["sign"].SaysOnTap("sign-joke");
        stage["snail"].Breathe();
        stage["snail"].JokesOnTap(() =>
        {
            stage["snail"].Transform.PunchPosition(new(0.12f, 0, 0), 1.2f, vibrato: 1);
            stage.Joke(show: ["snail-puffing", "joke"], hide: ["snail-tired"]);
        });

        // Starts at alpha 0, so that switching it on does not flash before the 0.8 second fade.
        var dusk = stage["dusk"].Add(new SortingGroup { Alpha = 0 });
        stage.OnWin(() =>
        {
            stage.Change(show: ["snail-cosy", "window-lit"], hide: ["snail-tired"]);
            dusk.SceneObject.SetActive(true);
            Tweens.Value(dusk, 0, 1, 0.8f, alpha => dusk.Alpha = alpha);
        });

        stage.TextHint("If the snail can't get home...");
        stage.PathHint("Slide his house down the vine to him.", "vine-path");
    }
}
