/*
 * Sets up a level won by typing a word for the mouse behind the cheese. Build makes the food on
 * two shelves react to taps, some of it with a pun on its own body parts, and the shelves make
 * their food hop. A wrong word is answered by the food it mentions, with the same puns.
 */
namespace Quillmere.Content;

internal sealed class WhoIsAllEars() : LevelTemplate("Who in here is all ears?", "Little mouse. Big ears.")
{
    protected override void Build(Stage stage)
    {
        // The order matters: the shelves below take their food by index, the first four for the
        // top and the rest for the bottom.
        var pantry = stage.All("potato", "tomato", "milk", "cabbage", "cheese", "aubergine", "corn", "carrot");
        foreach (var (index, food) in pantry.Index())
        {
            // Each food gets its own breathing time, from 1.2 seconds for the potato to 1.97 for
            // the carrot, so the row does not move in step.
            food.WobblesOnTap().Breathe(seconds: 1.2f + index * 0.11f);
        }

        // Corn has ears, and cannot hear a thing with them. Whoever is all ears is listening in: the mouse behind the
        // cheese, who is little else.
        stage["potato"].Touchable().OnSelect.Wire(() => stage.Say("all-eyes", sound: null));
        stage["cabbage"].Touchable().OnSelect.Wire(() => stage.Say("all-head", sound: null));
        stage["corn"].Touchable().OnSelect.Wire(() => stage.Say("cant-hear", sound: null));
        stage["mouse"].OnTap(() =>
        {
            stage["mouse"].Hop(0.15f);
            stage["cheese"].Wobble();
        }, Sounds.Rustle);

        // A knock on a shelf rattles whatever stands on it.
        stage["plait"].WobblesOnTap(Sounds.Rustle);
        foreach (var (shelf, row) in ((string, Range)[])[("top-shelf", ..4), ("bottom-shelf", 4..)])
        {
            stage[shelf].OnTap(() => pantry[row].ForEach(food => food.Hop(0.12f)), Sounds.Thud);
        }

        string[] answers = ["mouse", "the mouse", "a mouse", "mice", "the mice", "mousey", "little mouse", "a little mouse"];
        stage.WinsWith(stage.TypeWord(answers, onWrong: word =>
        {
            // The first match wins, so "potato and corn" is answered by the potato. Contains also
            // finds parts of words, so "sweetcorn" reaches the corn; with no match, the tomato
            // answers.
            var (speaker, reply) = word.Contains("potato") ? ("potato", "all-eyes")
                : word.Contains("cabbage") || word.Contains("lettuce") ? ("cabbage", "all-head")
                : word.Contains("corn") || word.Contains("maize") || word.Contains("cob") ? ("corn", "cant-hear")
                : ("tomato", "pardon");
            stage[speaker].Wobble();
            stage.Say(reply);
        }));

        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["listening"]);
            stage["mouse"].Hop();
        });

        stage.TextHint("Corn has ears, but who is listening in?");
        stage.RingHint("Those big ears behind the cheese: type MOUSE.", "mouse");
    }
}
