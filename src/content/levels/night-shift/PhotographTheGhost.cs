namespace Quillmere.Content;

internal sealed class PhotographTheGhost() : LevelTemplate("Photograph the ghost.", "Say boo!")
{
    protected override void Build(Stage stage)
    {
        var flash = stage["flash"].Require<SpriteRenderer>();
        stage.All("camera", "pumpkin").ForEach(thing => thing.Breathe());
        stage["bat-left"].Bob(0.25f, seconds: 0.7f);
        stage["bat-right"].Bob(0.2f, seconds: 0.55f);

        string[] windows = ["lit-1", "lit-2", "lit-3", "lit-4"];
        var timing = stage.WinsWith(stage.Lights(windows, correct: "lit-3", seconds: 0.9f, onStop: window =>
        {
            stage["camera"].Squash();
            stage.Joke(show: [window.Replace("lit", "photo")], sound: Sounds.Crack);
            flash.SceneObject.SetActive(true);
            flash.Color = Color.White;
            flash.TweenAlpha(0, 0.35f);
        }));
        timing.correctSwitchable!.SetWaitInterval(0.65f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["photo-3"]);
            stage["photo-3"].Wobble();
        });

        stage.Tip("Tap to snap");
        stage.TextHint("Ghosts do not need clothes pegs.");
        stage.RingHint("Tap when the bottom left window lights up.", "window-3");
    }
}
