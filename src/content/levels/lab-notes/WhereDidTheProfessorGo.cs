namespace Quillmere.Content;

internal sealed class WhereDidTheProfessorGo()
    : LevelTemplate("Where did the professor go?", "Good to see you, Professor.")
{
    protected override void Build(Stage stage)
    {
        stage["teacup"].WobblesOnTap().Bob(0.06f);
        stage["slippers"].SaysOnTap("giggle").Sway(2, seconds: 0.4f);
        stage["potion"].WobblesOnTap();
        stage["paint-area"].SaysOnTap("giggle");
        stage["cupboard"].JokesOnTap(show: ["cupboard-open", "joke"]);

        stage.WinsWith(stage["professor"].PaintedInBy(stage["brush"].Brush(), radius: 0.65f));
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage["professor"].Squash();
        });

        stage.TextHint("Who is holding that teacup?");
        stage.ArrowHint("Rub the paintbrush all over the armchair.", from: "brush", to: "paint-area");
    }
}
