/*
 * Builds a level that is won by typing "incorrect" with a small mistake in it. TypeWord hands each
 * answer to IsMisspelt, which strips it with Bare and measures its distance from Password with
 * Edits. Refused answers go to onWrong, which tells the correct spelling apart from the rest and
 * picks the screen text to match.
 */
namespace Quillmere.Content;

internal sealed class ThePasswordIsIncorrect() : LevelTemplate("The password is incorrect.", "Correctly incorrect.")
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
        stage["computer"].WobblesAndSays("rude-screen");
        stage["clock"].WobblesAndSays("up-all-night");
        stage["window"].WobblesAndSays("moon-watching");

        // The password IS incorrect: it is the word spelled wrongly. Spelled right, it is the one thing it is not.
        stage.WinsWith(stage.TypeWord("incorect", IsMisspelt, onWrong: word =>
        {
            // The same Bare is used here as in IsMisspelt, so "Incorrect!" counts as spelt right
            // in both places.
            var isSpeltRight = Bare(word) == Password;
            stage["computer"].Transform.PunchPosition(new(0.15f, 0, 0), 0.4f);
            stage.Joke(
                show: [isSpeltRight ? "screen-spelt-right" : "screen-told-you", "thief-cross"],
                hide: ["screen-locked", "thief-sad"],
                seconds: isSpeltRight ? 3.5f : 2);
        }));
        stage.OnWin(() =>
        {
            // Either refusal screen may still be up when the winning word comes, so both are
            // hidden along with the locked one.
            stage.Change(
                show: ["screen-open", "thief-happy"],
                hide: ["screen-locked", "screen-told-you", "screen-spelt-right", "thief-sad", "thief-cross"]);
            stage["thief"].Hop();
        });

        stage.TextHint("The computer underlines its own word in red. What does it think of it?");
        stage.TextHint("Spell INCORRECT wrong: type INCORECT.");
    }

    private const string Password = "incorrect";

    /// <summary>
    /// Only the ends are trimmed: a space or full stop inside the word stays and counts as an edit.
    /// </summary>
    private static string Bare(string word) => word.Trim(' ', '.', '!', '"', '\'').ToLowerInvariant();

    // A slip of a letter or two, and not some other word that merely contains it.
    private static bool IsMisspelt(string word)
    {
        var bare = Bare(word);
        // "incorect" passes with 8 letters and one edit. "correct" has 7 against 9 and fails on
        // length, though it is only two edits away; "incorrectly" fails the same way with 11.
        return bare != Password && Math.Abs(bare.Length - Password.Length) <= 1 && Edits(bare, Password) <= 2;
    }

    /// <summary>
    /// Counts the fewest insertions, deletions and substitutions between two words, keeping one row
    /// of the table. After pass i, row[j] is the cost of turning the first i letters of from into
    /// the first j of to. An empty from gives to.Length.
    /// </summary>
    private static int Edits(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        for (var i = 1; i <= from.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= to.Length; j++)
            {
                // The old row[j] is saved before it is overwritten, because the next column needs
                // it as its diagonal.
                var above = row[j];
                row[j] = Math.Min(Math.Min(above, row[j - 1]) + 1, diagonal + (from[i - 1] == to[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[to.Length];
    }
}
