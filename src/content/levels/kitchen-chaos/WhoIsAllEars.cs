namespace Quillmere.Content;

internal sealed class WhoIsAllEars() : LevelTemplate("Who in here is all ears?", "Sorry. That one was corny.")
{
    protected override void Build(Stage stage)
    {
        var pantry = stage.All("potato", "tomato", "milk", "cabbage", "cheese", "aubergine", "corn", "carrot");
        foreach (var (index, food) in pantry.Index())
        {
            food.WobblesOnTap().Breathe(seconds: 1.2f + index * 0.11f);
        }

        stage["potato"].Touchable().OnSelect.Wire(() => stage.Say("all-eyes", sound: null));
        stage["cabbage"].Touchable().OnSelect.Wire(() => stage.Say("all-head", sound: null));
        stage["corn"].Touchable().OnSelect.Wire(() => stage.Say("eavesdropping", sound: null));

        // A knock on a shelf rattles whatever stands on it.
        stage["plait"].WobblesOnTap(Sounds.Rustle);
        foreach (var (shelf, row) in ((string, Range)[])[("top-shelf", ..4), ("bottom-shelf", 4..)])
        {
            stage[shelf].OnTap(() => pantry[row].ForEach(food => food.Hop(0.12f)), Sounds.Thud);
        }

        string[] answers =
        [
            "corn", "the corn", "a corn", "maize", "the maize", "sweetcorn", "the sweetcorn", "sweet corn",
            "corn cob", "corncob", "corn on the cob", "ear of corn", "ears of corn", "corns", "cob",
            "cobs", "corn cobs", "corncobs", "corn ears", "the sweet corn",
        ];
        stage.WinsWith(stage.TypeWord(answers, onWrong: word =>
        {
            var (speaker, reply) = word.Contains("potato") ? ("potato", "all-eyes")
                : word.Contains("cabbage") || word.Contains("lettuce") ? ("cabbage", "all-head")
                : ("tomato", "pardon");
            stage[speaker].Wobble();
            stage.Say(reply);
        }));

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["listening", "popcorn"]);
            stage["corn"].Hop();
        });

        stage.TextHint("Potatoes have eyes, cabbages have heads...");
        stage.RingHint("It comes in ears: type CORN.", "corn");
    }
}
