namespace Quillmere.Content;

internal sealed class HowManyWheels()
    : LevelTemplate("How many wheels touch the road?", "The spare was just along for the ride.")
{
    protected override void Build(Stage stage)
    {
        stage["car"].OnTap(sound: Sounds.Whistle).Breathe(0.012f, seconds: 0.25f);
        stage["bicycle"].WobblesOnTap();
        stage["spare"].SaysOnTap("just-riding");

        var count = stage.WinsWith(stage.StepNumber(answer: 6, min: 0, max: 20));
        count.OnMechanicFailed.Wire(() =>
        {
            var countedTheSpare = count.currentValue is 5 or 7;
            stage[countedTheSpare ? "spare" : "car"].Hop(0.25f);
            stage.Say(countedTheSpare ? "just-riding" : "other-side");
        });

        stage.OnWin(() => stage["far-wheels"].GlideIn(fromOffset: new(-0.6f, 0), 0.4f)
            .OnComplete(stage["tally"].Appear));

        stage.TextHint("A car has two sides.");
        stage.TextHint("Four on the car, two on the bicycle. The spare is only a passenger.");
    }
}
