namespace Quillmere.Content;

internal sealed class HowManyWheels()
    : LevelTemplate("How many wheels touch the road?", "The spare was just along for the ride.")
{
    protected override void Build(Stage stage)
    {
        stage["car"].OnTap(sound: Sounds.Whistle).Breathe(0.012f, seconds: 0.25f);
        stage["bicycle"].OnTap(stage["bicycle"].Wobble);
        stage["spare"].OnTap(() => stage.Say("just-riding"), sound: null);

        var count = stage.WinsWith(stage.StepNumber(answer: 6, min: 0, max: 20));
        count.OnMechanicFailed.Wire(() =>
        {
            var countedTheSpare = count.currentValue is 5 or 7;
            stage[countedTheSpare ? "spare" : "car"].Hop(0.25f);
            stage.Say(countedTheSpare ? "just-riding" : "other-side");
        });

        stage.OnWin(() =>
        {
            var (wheels, place) = (stage["far-wheels"], stage["far-wheels"].Position);
            wheels.MovedTo(place - new Vector2(0.6f, 0)).SetActive(true);
            wheels.GlideTo(place, 0.4f).OnComplete(stage["tally"].Appear);
        });

        stage.TextHint("A car has two sides.");
        stage.TextHint("Four on the car, two on the bicycle. The spare is only a passenger.");
    }
}
