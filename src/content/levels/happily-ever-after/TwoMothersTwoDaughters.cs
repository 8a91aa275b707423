namespace Quillmere.Content;

internal sealed class TwoMothersTwoDaughters()
    : LevelTemplate("Two mothers, two daughters. How many chairs?", "A close family. Very close.")
{
    // The family are nesting dolls: granny holds mum, who holds her daughter, so they sit on one chair.
    private const int Chairs = 1;

    // The waiter begins by setting out a chair for each of the four on the booking board.
    private const int OnTheBoard = 4;

    // The well-known answer, for a grandmother, a mother and a daughter.
    private const int Riddle = 3;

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
        var dolls = stage["dolls"];
        dolls.JokesOnTap(() =>
        {
            dolls.Wobble();
            stage.Say("dolls-say");
        });

        var count = stage.WinsWith(
            stage.StepNumber(Chairs, min: 1, max: chairs.Length, onStep: SetOut, start: OnTheBoard));
        stage.OnStart(() => SetOut(OnTheBoard));
        count.OnMechanicFailed.Wire(() =>
        {
            if (count.currentValue == Riddle)
            {
                dolls.Wobble();
                stage.Joke(show: ["closer"]);
            }
            else
            {
                stage.Joke(show: ["waiter-cross", "too-many"], hide: ["waiter-calm"]);
            }
        });

        // The daughter goes into her mother, and the mother into granny, who takes the one chair.
        stage.PayoffTakes(3);
        stage.OnWin(() =>
        {
            stage.Change(show: ["family", "waiter-happy", "both"], hide: ["waiter-calm", "dolls"]);
            var (big, middle, small) = (stage["family-big"], stage["family-middle"], stage["family-small"]);
            stage.After(0.9f, () => small.GlideTo(middle.Position, seconds: 0.4f).OnComplete(() =>
            {
                stage.Change(hide: ["family-small", "both"]);
                stage.Play(Sounds.Pop);
                middle.GlideTo(big.Position, seconds: 0.4f).OnComplete(() =>
                {
                    stage.Change(hide: ["family-middle"]);
                    stage.Play(Sounds.Pop);
                    big.Hop(0.3f);
                });
            }));
        });

        stage.TextHint("Look at the guests in the window. What are they?");
        stage.TextHint("They're nesting dolls: they sit inside each other. 1 chair.");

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
