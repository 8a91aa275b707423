/*
 * Five profile cards are dealt for swiping, each with its own like button, and liking the match
 * wins. A press records the name in liked and passes the card's special flag to the shared dating
 * mechanic, which answers with a win or a failed match. The failure handler then reads liked to
 * choose which hug goes wrong.
 */
namespace Quillmere.Content;

internal sealed class FindQuillAMatch() : LevelTemplate("Find Quill a match.", "Sparks flew.")
{
    protected override void Build(Stage stage)
    {
        // Created before the loop because every button's handler captures it, and handed to
        // DealCards once the cards exist.
        var dating = new TinderMechanic();
        var liked = "";
        foreach (var name in (string[])["match", "cactus", "bubble", "jelly", "balloon"])
        {
            var (card, heart) = (stage[$"card-{name}"], stage[$"like-{name}"]);
            // The heart's area is in world units, so it is converted to canvas units to give the
            // button the same size.
            var button = UiCanvas.AddWorld("Like", heart, heart.Area.Size * Camera.CanvasUnitsPerUnit);
            var profile = card.Add(new TinderCard { view = new(button), isSpecial = name == "match" });
            card.Card();
            button.SceneObject.Add(new HitArea { Reach = 20 });
            button.SceneObject.Add<Button>().OnClick.Wire(() =>
            {
                // This has to come before the mechanic is told, since the failure handler reads
                // the name and would otherwise see the previous one.
                liked = name;
                heart.Squash();
                stage.Play(Sounds.Pop);
                dating.OnLikeButtonPressed(profile.IsSpecial);
            });
        }

        stage.All("balloon", "bubble").ForEach(floater => floater.Bob(0.08f));
        stage["quill"].OnTap();
        stage["jelly"].Breathe(0.05f, seconds: 0.4f);
        stage["matchstick"].Sway(3, seconds: 0.6f);

        // The candle waits for its spark, and says so.
        var candle = stage["candle"];
        candle.JokesOnTap(() =>
        {
            candle.Wobble();
            stage.Say("no-spark");
        });

        // The prickly one is the first that anyone thinks of: two of a kind, and no spark.
        stage.WinsWith(stage.DealCards(dating)).onMatchFailed.Wire(() =>
        {
            // The cactus swaps only its calm picture and has a needle in its joke. Any other name
            // hides the whole figure: jelly shows jelly-hugged and hides jelly.
            if (liked == "cactus")
            {
                stage.Joke(show: ["cactus-hugged", "needle"], hide: ["cactus-calm"], Sounds.Crack);
            }
            else
            {
                stage.Joke(show: [$"{liked}-hugged", "sorry"], hide: [liked], Sounds.Crack);
            }
        });
        stage.OnWin(() =>
        {
            stage.Change(show: ["match-happy", "match-lit", "flame", "match", "hearts"], hide: ["match-calm"]);
            stage.Play(Sounds.Sparkle);
            stage["flame"].Sway(8, seconds: 0.3f);
            stage["match-lit"].Sway(6, seconds: 0.25f);
            stage.Burst(candle);
        });

        stage.Tip("Swipe for the next card");
        stage.TextHint("The candle on the table could do with a match too.");
        stage.TextHint("Swipe past the cactus to Matt the matchstick and press the heart.");
    }
}
