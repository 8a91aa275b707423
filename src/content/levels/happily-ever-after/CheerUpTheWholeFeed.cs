using TavoGames.LevelSystem.Love.InstagramFindLove;

namespace Quillmere.Content;

internal sealed class CheerUpTheWholeFeed() : LevelTemplate("Cheer up the whole feed.", "Love went viral.")
{
    protected override void Build(Stage stage)
    {
        var posts = stage.All(Enumerable.Range(1, 6).Select(number => $"post-{number}"));
        var heart = stage["heart"];
        heart.Tag = InstagramFindLoveCharacterPanel.TriggerTag;
        heart.Add(new Body { IsKinematic = true });
        heart.Draggable();
        heart.Breathe(0.1f, seconds: 0.5f);
        stage.WinsWith(heart.CountVisits(posts.Count));

        foreach (var post in posts)
        {
            // Only the photo counts: the whole card would be grazed on the way to its neighbour.
            var photo = stage[$"{post.Name}-photo"].Area;
            var frame = post.Add(new BoxCollider
            {
                Offset = photo.Center - post.Transform.Position2D,
                Size = photo.Size,
                IsTrigger = true,
            });
            var portrait = post.Add(new InstagramFindLoveCharacterPanel
            {
                avatarSpriteRenderer = stage[$"{post.Name}-gloomy"].Require<SpriteRenderer>(),
                targetSprite = stage.Drawing.SpriteOf($"{post.Name}-happy"),
            });
            portrait.onTriggerEnterEvent.Wire(() =>
            {
                stage.Play(Sounds.Sparkle);

                // Each post counts once, however often the heart comes by.
                stage.After(0, () => frame.Enabled = false);
            });

            // Its frame stops counting once cheered, so a tap is told by where it lands rather than by the frame.
            post.OnMereTap(() =>
            {
                post.Wobble();
                stage.Say("out-of-likes");
            });
        }

        heart.OnMereTap(() =>
        {
            heart.Wobble();
            stage.Say("out-of-likes");
        });

        // The phone does not turn: a twist or a drag of it gets a line, and it stays the way it is held.
        var phone = stage["backdrop"];
        phone.Touchable().OnSelectUp.Wire(finger =>
        {
            if (!finger.IsTap)
            {
                phone.Wobble();
                stage.Say("portrait-only");
            }
        });

        // The last portrait cheers up under a moving finger, and the whole feed celebrates after it.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            heart.GlideTo(stage.Point(500, 978));
            stage.Change(show: ["hearts"]);
            stage["hearts"].GlideBy(new(0, 1), seconds: 1.8f);
            posts.ForEach(post => post.Wobble());
        });

        stage.TextHint("One heart is plenty, if it gets around.");
        stage.RingHint("Drag the heart over every picture.", "heart");
    }
}
