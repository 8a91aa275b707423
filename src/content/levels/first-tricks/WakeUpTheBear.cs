/*
 * Five taps on the honey jar win, each one showing a further crack until the jar breaks and the
 * bear wakes. Everything else answers a tap with a movement, a line or both, and shaking the
 * device rocks the bear. AnswersADrag gives the bear and the jar a separate reply to being
 * dragged.
 */
namespace Quillmere.Content;

internal sealed class WakeUpTheBear() : LevelTemplate("Wake up the bear.", "Nothing beats breakfast in bed.")
{
    protected override void Build(Stage stage)
    {
        stage["snore"].Bob();
        stage["slippers"].HopsOnTap(0.3f);
        stage["sun"].SaysOnTap("never-listens");
        stage["lantern"].JokesOnTap(() =>
        {
            stage["lantern"].Wobble();
            stage.Say("scared-of-the-dark", Sounds.Whistle);
        });
        stage["toadstool"].HopsOnTap(0.2f);
        stage["bee"].JokesOnTap(() =>
        {
            stage["jar"].Wobble();
            stage.Say("buzz", Sounds.Whistle);
        }).Bob(0.25f, seconds: 0.6f);
        stage["bear-asleep"].SaysOnTap("five-more").Breathe();
        AnswersADrag("bear-asleep", "hands-off");
        stage["clock"].JokesOnTap(() =>
        {
            stage["clock"].Wobble();
            stage.Joke(show: ["ringing", "earmuffs"], sound: Sounds.Whistle);
        });

        stage.OnShaken(() =>
        {
            stage["bear-asleep"].Wobble();
            stage.Say("rocked");
        });

        // The first tap already leaves a crack, and the fifth breaks the jar.
        var jar = stage.WinsWith(stage["jar"].TapTimes(5, Sounds.Crack));
        // There are four crack pictures for five taps: count 1 shows crack-1, and counts 4 and 5
        // both show crack-4, so no crack-5 is looked up.
        jar.OnTap.Wire(count => stage.Change(show: [$"crack-{Math.Min(count, 4)}"]));
        AnswersADrag("jar", "too-full");
        stage.PayoffTakes(3f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["jar-broken", "bear-awake", "breakfast"], hide: ["jar", "bear-asleep", "snore"]);
            stage["bear-awake"].Hop();
        });

        stage.TextHint("His ears are asleep. His nose is not.");
        stage.RingHint("Keep tapping the honey jar.", "jar");

        // Neither the sleeper in his blanket nor the full jar can be carried off, and each says so.
        void AnswersADrag(string thing, string line) => stage[thing].Touchable().OnSelectUp.Wire(finger =>
        {
            // Taps are left to the handlers set up above, so a tap does not also get the drag
            // line. Nothing is said once the level is won.
            if (!finger.IsTap && !stage.IsOver)
            {
                stage[thing].Wobble();
                stage.Say(line);
            }
        });
    }
}
