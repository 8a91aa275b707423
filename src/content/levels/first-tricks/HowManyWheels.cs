namespace Quillmere.Content;

internal sealed class HowManyWheels()
    : LevelTemplate("How many wheels touch the road?", "The spare was just along for the ride.")
{
    protected override void Build(Stage stage)
    {
        // The spare rides on the roof, but it is drawn apart so that a tap on it reaches it, and idles along.
        stage.All("car", "spare").ForEach(part => part.Breathe(0.012f, seconds: 0.25f));
        stage["car"].JokesOnTap(() => stage.Say("beep", Sounds.Whistle));
        stage["spare"].SaysOnTap("just-riding");
        stage["bicycle"].JokesOnTap(() =>
        {
            stage["bicycle"].Wobble();
            stage.Say("ding", Sounds.Whistle);
        });
        stage["road"].SaysOnTap("count-me");
        stage["sun"].WobblesOnTap(Sounds.Sparkle);
        stage["houses"].OnTap(sound: Sounds.Thud);
        stage["tree"].WobblesOnTap(Sounds.Rustle);

        var count = stage.WinsWith(stage.StepNumber(answer: 6, min: 0, max: 20));
        count.OnMechanicFailed.Wire(() =>
        {
            var countedTheSpare = count.currentValue is 5 or 7;
            stage[countedTheSpare ? "spare" : "car"].Hop(0.25f);
            stage.Say(countedTheSpare ? "just-riding" : "other-side");
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() => stage["far-wheels"].GlideIn(fromOffset: new(-0.6f, 0), 0.4f)
            .OnComplete(stage["tally"].Appear));

        stage.TextHint("A car has two sides.");
        stage.TextHint("Four on the car, two on the bicycle. The spare is only a passenger.");
    }
}
