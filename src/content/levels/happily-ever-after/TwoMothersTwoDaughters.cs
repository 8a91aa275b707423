namespace Quillmere.Content;

internal sealed class TwoMothersTwoDaughters()
    : LevelTemplate("Two mothers, two daughters. How many chairs?", "Mum was working two jobs.")
{
    private const int Guests = 3;

    protected override void Build(Stage stage)
    {
        string[] chairs = ["chair-1", "chair-2", "chair-3", "chair-4", "chair-5", "chair-6"];
        var waiter = stage["waiter"];
        waiter.JokesOnTap(() =>
        {
            waiter.Wobble();
            stage.Say("table-for");
        });
        waiter.Sway(1.5f);
        stage["lamp"].WobblesOnTap();
        stage["teapot"].OnTap(sound: Sounds.Whistle);
        stage["table"].OnTap(sound: Sounds.Thud);
        stage.All(chairs).ForEach(chair => chair.OnTap(sound: Sounds.Thud));

        var count = stage.WinsWith(stage.StepNumber(Guests, min: 1, max: chairs.Length, onStep: SetOut));
        count.OnMechanicFailed.Wire(() => stage.Joke(
            show: ["waiter-cross", count.currentValue > Guests ? "too-many" : "too-few"], hide: ["waiter-calm"]));
        stage.OnWin(() =>
        {
            stage.Change(show: ["family", "waiter-happy", "both"], hide: ["waiter-calm"]);
            stage["family"].Hop(0.3f);
        });

        stage.TextHint("Can a mother be a daughter too?");
        stage.TextHint("A grandmother, a mother and a daughter need 3 chairs.");

        void SetOut(int wanted)
        {
            stage.Change(show: chairs[..wanted], hide: chairs[wanted..]);
            foreach (var (index, chair) in stage.All(chairs[..wanted]).Index())
            {
                chair.GlideTo(stage.Point(float.Lerp(70, 730, (index + 0.5f) / wanted), 620), seconds: 0.2f);
            }
        }
    }
}
