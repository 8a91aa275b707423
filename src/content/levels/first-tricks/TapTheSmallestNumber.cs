/*
 * Four balloons are possible answers, and the one marked 900 is correct. Each of the others, when
 * tapped, plays a joke that pops it for a moment, while the cart, the seller and Quill only react.
 */
namespace Quillmere.Content;

internal sealed class TapTheSmallestNumber() : LevelTemplate("Tap the smallest number.", "900 has never felt so small.")
{
    protected override void Build(Stage stage)
    {
        foreach (var number in (int[])[3, 7, 12])
        {
            var balloon = stage[$"balloon-{number}"];
            // Larger numbers sway more slowly: 3 takes 1.45 seconds and 12 takes 1.9, so the
            // balloons drift out of step.
            balloon.Sway(2.5f, 1.3f + number * 0.05f);
            // The names are built from the number, so 7 needs pictures called balloon-7 and pop-7.
            balloon.Answer(isCorrect: false).OnMechanicFailed.Wire(() =>
                stage.Joke([$"pop-{number}", "too-big"], hide: [balloon.Name], Sounds.Crack, seconds: 1.4f));
        }

        stage["cart"].OnTap(sound: Sounds.Whistle);
        stage["seller"].JokesOnTap(() =>
        {
            stage["seller"].Hop(0.2f);
            stage.Say("same-price");
        });
        stage["quill"].JokesOnTap(() =>
        {
            stage["balloon-900"].Wobble();
            stage.Say("mine", Sounds.Pop);
        });
        stage["balloon-900"].Sway(5);
        stage.WinsWith(stage["balloon-900"].Answer(isCorrect: true));
        stage.PayoffTakes(3f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage["flyer"].GlideBy(new(0.2f, 2.4f), seconds: 1.8f);
        });

        stage.Tutorial<TapHandTutorial>(
            stage.Point(440, 390), "Pick a balloon", hand => hand.TextOffset = new(0, -240));
        stage.TextHint("Small can mean more than one thing.");
        stage.RingHint("Tap the tiny balloon.", "balloon-900");
    }
}
