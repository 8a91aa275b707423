using TavoGames.Quillmere.Mechanics.SplineDragMechanic;

namespace Quillmere.Content;

internal sealed class GetThemBothToTheAltar()
    : LevelTemplate("Get them both to the altar.", "He got off on the right foot.")
{
    protected override void Build(Stage stage)
    {
        var aisles = stage.WinsWith(stage.Tracks(("bride", "bride-aisle"), ("groom", "groom-aisle")));
        foreach (var walker in aisles.splinedraggables)
        {
            var name = walker.SceneObject.Name;
            walker.SceneObject.Breathe();

            // A finger that holds a head and traces the carpet reaches the altar well before the feet do.
            walker.targetPercentageLimits = new(0.8f, 1);
            walker.onTargetReached.Wire(() =>
            {
                stage.EndJoke();
                stage.Change(show: [$"{name}-love"], hide: [$"{name}-calm"]);
                stage.Play(Sounds.Sparkle);
            });
        }

        // He stands on the end of her train, so she cannot take a step until he has taken his.
        var (bride, groom) = (stage["bride"], stage["groom"].Require<SplineDraggable>());
        var brideWalks = bride.Require<DragTranslate>();
        brideWalks.Enabled = false;
        bride.Touchable().OnSelect.Wire(Tug);
        stage["train-pinned"].OnMereTap(Tug);
        groom.onMotionAplied.Wire(progress =>
        {
            if (!brideWalks.Enabled && progress > 0.04f)
            {
                brideWalks.Enabled = true;
                stage.Change(show: ["train-free"], hide: ["train-pinned"]);
                stage.Play(Sounds.Rustle);
            }
        });

        var bell = stage["bell"];
        bell.JokesOnTap(() =>
        {
            bell.Wobble();
            stage.Say("ding", Sounds.Sparkle);
        });
        stage["duck"].OnTap().Bob(0.05f);
        stage["quill"].SaysOnTap("best-hedgehog");

        // He is led by a drag, so only a mere tap has him speak.
        stage["groom"].OnMereTap(() =>
        {
            stage["groom"].Wobble();
            stage.Say("groom-says");
        });
        // She reaches the altar under a finger that is still leading her.
        stage.PayoffTakes(3);
        stage.OnWin(() =>
        {
            stage.Change(show: ["hearts"]);
            stage["bell"].Sway(20, seconds: 0.25f);
            stage["hearts"].Bob(0.25f, seconds: 0.6f);
            stage.After(0.35f, () => stage.All("bride", "groom").ForEach(newlywed => newlywed.Hop()));
        });

        stage.TextHint("Here comes the bride... or not. Look at her train.");
        stage.PathHint("The groom is standing on her train: walk him first, then her.", "groom-aisle", "bride-aisle");

        void Tug()
        {
            if (!brideWalks.Enabled)
            {
                stage["train-pinned"].Transform.PunchPosition(new(0.08f, 0, 0), 0.4f);
                stage.Joke(show: ["train-joke", "groom-shocked"], hide: ["groom-calm"]);
            }
        }
    }
}
