/*
 * Builds a search for five things that count as stars, only some of them star-shaped, among other
 * objects that merely answer a tap.
 */
namespace Quillmere.Content;

internal sealed class FindFiveStars() : LevelTemplate("Find five stars.", "A five-star performance.")
{
    protected override void Build(Stage stage)
    {
        string[] stars = ["sun", "starfish", "badge", "star-fruit", "film-star"];
        // The film star is a target as well as a joke, so this line comes without sounds, while
        // the camera plays it with a whistle.
        stage["film-star"].OnTap(() => stage.Say("no-photos", sound: null), sound: null);
        stage.WinsWith(stage.Find(stars, showsPictures: false));

        stage["sun"].Sway(8, seconds: 3);
        stage["film-star"].Breathe();
        stage["camera"].JokesOnTap(() =>
        {
            stage["film-star"].Wobble();
            stage.Say("no-photos", Sounds.Whistle);
        });
        stage["sheriff"].SaysOnTap("deputy");
        stage["shell"].JokesOnTap(() =>
        {
            stage["shell"].Wobble();
            stage.Say("just-a-shell");
        });
        stage.All("apple", "orange").ForEach(decoy => decoy.WobblesOnTap());
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage.All(stars).ForEach(star => star.Wobble());
        });

        stage.TextHint("Not every star is star-shaped. The nearest one is up in the sky.");
        // Search, win wobble and rings share one array, but this sentence is written by hand and
        // must follow any change to it.
        stage.RingHint("The Sun, a starfish, a star fruit, a badge, and a film star.", stars);
    }
}
