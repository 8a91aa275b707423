namespace Quillmere.Content;

internal sealed class HowManyWheels()
    : LevelTemplate("How many wheels touch the road?", "Pop a wheelie, lose a wheel.")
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

        // Four on the car, and one on the bicycle: the frog is up on his back wheel.
        var count = stage.WinsWith(stage.StepNumber(answer: 5, min: 0, max: 20));
        count.OnMechanicFailed.Wire(() =>
        {
            var (said, by) = count.currentValue switch
            {
                6 => ("wheelie", "bicycle"),
                > 6 => ("just-riding", "spare"),
                _ => ("other-side", "car"),
            };
            stage[by].Hop(0.25f);
            stage.Say(said);
        });

        stage.PayoffTakes(3.5f);
        stage.OnWin(() => stage["far-wheels"].GlideIn(fromOffset: new(-0.6f, 0), 0.4f)
            .OnComplete(stage["tally"].Appear));

        stage.TextHint("A car has two sides. And is every wheel really down?");
        stage.TextHint("Four on the car, one on the bicycle: its front wheel is up in the air.");
    }
}
