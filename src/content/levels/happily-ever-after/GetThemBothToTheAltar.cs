using TavoGames.Quillmere.Mechanics.SplineDragMechanic;

namespace Quillmere.Content;

internal sealed class GetThemBothToTheAltar()
    : LevelTemplate("Get them both to the altar.", "He took the scenic route.")
{
    protected override void Build(Stage stage)
    {
        var aisles = stage.WinsWith(stage.Tracks(("bride", "bride-aisle"), ("groom", "groom-aisle")));
        foreach (var walker in aisles.splinedraggables)
        {
            var name = walker.SceneObject.Name;
            walker.SceneObject.Breathe();

            // A finger that holds a head and traces the carpet reaches the altar well before the feet do.
            walker.targetPercentageLimits = new(0.86f, 1);
            walker.onTargetReached.Wire(() =>
            {
                stage.EndJoke();
                stage.Change(show: [$"{name}-love"], hide: [$"{name}-calm"]);
                stage.Play(Sounds.Sparkle);
            });
        }

        var (groom, coldFeet) = (stage["groom"].Require<SplineDraggable>(), stage["cold-feet"]);
        stage["groom"].Touchable().OnSelectUpdate.Wire(finger =>
        {
            var isPulledAtHedge = groom.GetPercent() < 0.05f
                && finger.WorldPosition.X < finger.StartWorldPosition.X - 0.8f;
            if (isPulledAtHedge && !coldFeet.IsActiveSelf)
            {
                stage.Joke(show: ["groom-shocked", "cold-feet"], hide: ["groom-calm"]);
            }
        });

        stage["bell"].WobblesOnTap(Sounds.Sparkle);
        stage["duck"].OnTap().Bob(0.05f);
        stage["quill"].OnTap();
        stage.OnWin(() =>
        {
            stage.Change(show: ["hearts"]);
            stage["bell"].Sway(20, seconds: 0.25f);
            stage["hearts"].Bob(0.25f, seconds: 0.6f);
            stage.After(0.35f, () => stage.All("bride", "groom").ForEach(newlywed => newlywed.Hop()));
        });

        stage.TextHint("Follow the carpets, even the wrong way.");
        stage.PathHint("Drag each along a carpet. The groom goes down first.", "bride-aisle", "groom-aisle");
    }
}
