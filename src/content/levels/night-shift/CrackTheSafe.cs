namespace Quillmere.Content;

internal sealed class CrackTheSafe() : LevelTemplate("Crack the safe.", "A well-preserved fortune.")
{
    protected override void Build(Stage stage)
    {
        // The paw prints are the cat's walk from the jar: they read 7, 2, 9, 4 and open nothing, and the note under her
        // tail is last week's code. The owner set the new one with jam on his finger from his toast: it fades at each
        // press, so the fingertips read 8, 1, 6, 3 from the darkest.
        var code = stage.All("key-8", "key-1", "key-6", "key-3");
        var pips = stage.All("pip-1", "pip-2", "pip-3", "pip-4");
        var keys = code.Select(key => key.Numbered(at: key.Area.Max - new Vector2(0.2f), size: 56));
        var order = stage.WinsWith(stage.TapInOrder(keys, hardMode: true));
        var isJammy = false;
        foreach (var key in stage.All("key-2", "key-4", "key-5", "key-7", "key-9"))
        {
            var jam = key.Name is not "key-5";
            key.OnTap(
                () =>
                {
                    isJammy = jam;
                    order.WrongOrder();
                },
                sound: null);
        }

        order.OnCorrectOrderSelected.Wire(() =>
        {
            if (stage["nope"].IsActiveSelf)
            {
                stage.EndJoke();
            }

            pips.Find(pip => !pip.IsActiveSelf)?.Appear();
        });
        order.OnWrongOrderSelected.Wire(() =>
        {
            pips.ForEach(pip => pip.SetActive(false));
            stage.Joke(
                show: ["nope", "alarm", "cat-awake", "thief-shocked", isJammy ? "my-prints" : "old-code"],
                hide: ["cat-asleep", "thief-sly"],
                Sounds.Whistle,
                seconds: 3.5f);
            isJammy = false;
        });

        stage.All("thief", "trail").ForEach(suspect => suspect.SaysOnTap("not-me"));
        stage["thief"].Breathe();
        // Woken, she lifts her tail off the note for as long as she grumbles.
        stage.All("cat", "note").ForEach(sleeper => sleeper.JokesOnTap(show: ["cat-awake", "stretch"], hide: ["cat-asleep"]));
        stage["cat"].Breathe();
        stage["jam"].WobblesAndSays("sticky");
        stage["toast"].WobblesAndSays("jam-side-up");
        stage["beacon"].WobblesAndSays("beacon-line");
        stage["window"].WobblesAndSays("past-midnight");
        stage.All("safe", "safe-door").ForEach(thing => thing.OnTap(sound: Sounds.Thud));
        stage["wheel"].WobblesAndSays("wheel-line").Sway(5);
        stage.PayoffTakes(3.2f);
        stage.OnWin(() => stage["wheel"].Transform.BlendLocalAngle(-360, 0.55f).OnComplete(() =>
        {
            stage.Change(
                show: ["safe-open", "thief-happy", "cat-awake"], hide: ["safe-door", "thief-sly", "cat-asleep"]);
            stage.Play(Sounds.Sparkle);
        }));

        stage.TextHint("The owner changed the code after his jam on toast. Look closely at the keys.");
        stage.TextHint("Follow his jammy fingertip, darkest first: 8, 1, 6, 3.");
    }
}
