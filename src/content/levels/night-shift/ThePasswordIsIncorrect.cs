namespace Quillmere.Content;

internal sealed class ThePasswordIsIncorrect() : LevelTemplate("The password is incorrect.", "Incorrect is correct.")
{
    protected override void Build(Stage stage)
    {
        stage["thief"].SaysOnTap("tried-it").Breathe();
        // The thief has something to say about each of his tries.
        stage.All("note-1234", "note-cheese").ForEach(note => note.WobblesAndSays("crossed-out"));
        stage["mug"].WobblesAndSays("cold-coffee");
        stage.All("sack", "gold").ForEach(loot => loot.WobblesAndSays("not-yet"));
        stage["keyboard"].WobblesAndSays("type-it");
        stage["drawers"].WobblesAndSays("checked");
        stage["computer"].OnTap(sound: Sounds.Thud);
        stage.All("window", "clock").ForEach(thing => thing.WobblesOnTap(Sounds.Thud));

        string[] spellings = ["incorrect", "incorrect.", "incorrect!", "\"incorrect\""];
        stage.WinsWith(stage.TypeWord(spellings, onWrong: _ =>
        {
            stage["computer"].Transform.PunchPosition(new(0.15f, 0, 0), 0.4f);
            stage.Joke(show: ["screen-told-you", "thief-cross"], hide: ["screen-locked", "thief-sad"]);
        }));
        stage.OnWin(() =>
        {
            stage.Change(show: ["screen-open", "thief-happy"], hide: ["screen-locked", "thief-sad"]);
            stage["thief"].Hop();
        });

        stage.TextHint("The computer is telling the truth.");
        stage.TextHint("Type INCORRECT.");
    }
}
