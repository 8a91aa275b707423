namespace Quillmere.Content;

internal sealed class CrackTheSafe() : LevelTemplate("Crack the safe.", "A well-preserved fortune.")
{
    protected override void Build(Stage stage)
    {
        var code = stage.All("key-7", "key-2", "key-9", "key-4");
        var pips = stage.All("pip-1", "pip-2", "pip-3", "pip-4");
        var keys = code.Select(key => key.Numbered(at: key.Area.Max - new Vector2(0.2f), size: 56));
        var order = stage.WinsWith(stage.TapInOrder(keys, hardMode: true));
        foreach (var clean in stage.All("key-1", "key-3", "key-5", "key-6", "key-8"))
        {
            clean.OnTap(order.WrongOrder, sound: null);
        }

        order.OnCorrectOrderSelected.Wire(() =>
        {
            stage.EndJoke();
            pips.Find(pip => !pip.IsActiveSelf)?.Appear();
        });
        order.OnWrongOrderSelected.Wire(() =>
        {
            pips.ForEach(pip => pip.SetActive(false));
            stage.Joke(
                show: ["nope", "alarm", "cat-awake", "thief-shocked"],
                hide: ["cat-asleep", "thief-sly"],
                Sounds.Whistle,
                seconds: 1);
        });

        stage.All("thief", "trail").ForEach(suspect => suspect.SaysOnTap("not-me"));
        stage["thief"].Breathe();
        stage["cat"].OnTap().Breathe();
        stage["jam"].OnTap(sound: Sounds.Splash);
        stage.All("safe", "safe-door", "window").ForEach(thing => thing.OnTap(sound: Sounds.Thud));
        stage["wheel"].WobblesOnTap(Sounds.Thud).Sway(5);
        stage.OnWin(() => stage["wheel"].Transform.BlendLocalAngle(-360, 0.55f).OnComplete(() =>
        {
            stage.Change(show: ["safe-open", "thief-happy"], hide: ["safe-door", "thief-sly"]);
            stage.Play(Sounds.Sparkle);
        }));

        stage.TextHint("Sticky paws leave less jam each time.");
        stage.TextHint("Press 7, 2, 9, 4.");
    }
}
