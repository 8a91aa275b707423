/*
 * Sets up a level won by turning the 6 in a sum until it reads as a 9. The professor and the props
 * answer taps with hints or jokes, and tapping the 6 without turning it brings a joke too.
 */
namespace Quillmere.Content;

internal sealed class FixTheSum() : LevelTemplate("Fix the sum.", "A problem with a twist.")
{
    protected override void Build(Stage stage)
    {
        stage["professor"].WobblesAndSays("look-at-board").Breathe(0.02f);
        stage["eraser"].WobblesAndSays("no-rubbing");
        stage["chalk"].WobblesAndSays("no-writing");
        stage["mouse"].HopsOnTap().Breathe();
        stage["globe"].WobblesOnTap();
        stage.All("four", "plus", "five", "equals").ForEach(magnet => magnet.JokesOnTap(() =>
        {
            magnet.Wobble();
            stage.Joke(show: ["professor-shocked", "joke"], hide: ["professor-calm"]);
        }));

        // The six is drawn askew by ten degrees.
        var six = stage["six"];
        six.Add(new CircleCollider { Radius = 1.45f });
        // The ten degrees it already leans and these 170 make the half turn that a 9 needs.
        // AllowsOneFinger lets a single finger or a mouse do the turning.
        stage.WinsWith(six.TurnsTo(170, six.Add(new TwistRotate { AllowsOneFinger = true })));
        six.OnMereTap(() =>
        {
            six.Wobble();
            stage.Joke(show: ["professor-shocked", "poke"], hide: ["professor-calm"]);
        });
        stage.OnWin(() => stage.Change(show: ["professor-happy", "tick", "sparkles"], hide: ["professor-calm"]));

        stage.TextHint("The answer is there. It's just had a bad turn.");
        stage.RingHint("Drag the 6 round in a circle until it is a 9.", "six");
    }
}
