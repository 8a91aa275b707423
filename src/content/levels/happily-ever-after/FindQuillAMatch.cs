namespace Quillmere.Content;

internal sealed class FindQuillAMatch() : LevelTemplate("Find Quill a match.", "They're stuck on each other.")
{
    protected override void Build(Stage stage)
    {
        var dating = new TinderMechanic();
        var liked = "";
        foreach (var name in (string[])["balloon", "jelly", "bubble", "cactus"])
        {
            var (card, heart) = (stage[$"card-{name}"], stage[$"like-{name}"]);
            var button = UiCanvas.AddWorld("Like", heart, heart.Area.Size * Camera.CanvasUnitsPerUnit);
            var profile = card.Add(new TinderCard { view = new(button), isSpecial = name == "cactus" });
            card.Card();
            button.SceneObject.Add(new HitArea { Reach = 20 });
            button.SceneObject.Add<Button>().OnClick.Wire(() =>
            {
                liked = name;
                heart.Squash();
                stage.Play(Sounds.Pop);
                dating.OnLikeButtonPressed(profile.IsSpecial);
            });
        }

        stage.All("balloon", "bubble").ForEach(floater => floater.Bob(0.08f));
        stage["flame"].Sway(8, seconds: 0.3f);
        stage.All("quill", "candle").ForEach(bystander => bystander.OnTap());
        stage["jelly"].Breathe(0.05f, seconds: 0.4f);
        stage.WinsWith(stage.DealCards(dating)).onMatchFailed.Wire(
            () => stage.Joke(show: [$"{liked}-hugged", "sorry"], hide: [liked], Sounds.Crack));
        stage.OnWin(() => stage.Change(show: ["cactus-happy", "match", "hearts"], hide: ["cactus-calm"]));

        stage.Tip("Swipe for the next card");
        stage.TextHint("Who could survive a hug from Quill?");
        stage.TextHint("Swipe to the cactus and press the heart.");
    }
}
