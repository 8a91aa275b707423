namespace Quillmere.Content;

internal sealed class ShareTheCake()
    : LevelTemplate("Share the cake between the twins.", "Now they are arguing about the cherry.")
{
    protected override void Build(Stage stage)
    {
        var twins = stage.All("left-twin", "right-twin");
        twins.ForEach(twin => twin.OnTap().Breathe());
        stage["balloons"].WobblesOnTap().Sway(3, seconds: 2);

        // A mere tap on the cake only makes the twins keener; it takes a swipe to cut it.
        stage["cake"].OnMereTap(() =>
        {
            stage.Play(Sounds.Pop);
            twins.ForEach(twin => twin.Hop(0.2f));
        });

        var cut = stage.WinsWith(stage["cake"].Sliceable(least: 45, most: 55));
        cut.OnMechanicFailed.Wire(
            () => stage.Joke(show: [.. twins.Faces("cross"), "unfair"], hide: twins.Faces("eager")));
        stage.OnWin(() =>
        {
            stage.Change(show: [.. twins.Faces("glad"), "hearts"], hide: twins.Faces("eager"));
            twins.ForEach(twin => twin.Hop(0.3f));
        });

        stage.SlideTutorial(from: stage.Point(510, 470), to: stage.Point(510, 930));
        stage.Tip("Swipe all the way through");
        stage.TextHint("The middle is not always half.");
        stage.PathHint("Cut nearer the tall side.", "fair-cut");
    }
}
