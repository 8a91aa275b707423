namespace Quillmere.Content;

internal sealed class WhereDidTheProfessorGo()
    : LevelTemplate("Where did the professor go?", "Good to see you, Professor.")
{
    protected override void Build(Stage stage)
    {
        stage["teacup"].OnTap(stage["teacup"].Wobble).Bob(0.06f);
        stage["slippers"].OnTap(Giggle, sound: null).Sway(2, seconds: 0.4f);
        stage["potion"].OnTap(stage["potion"].Wobble);
        stage["paint-area"].OnTap(Giggle, sound: null);
        stage["cupboard"].OnTap(() => stage.Joke(show: ["cupboard-open", "joke"]), sound: null);

        stage.WinsWith(stage["professor"].PaintedInBy(stage["brush"].Brush(), radius: 0.65f));
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage["professor"].Squash();
        });

        stage.TextHint("Who is holding that teacup?");
        stage.ArrowHint("Rub the paintbrush all over the armchair.", from: "brush", to: "paint-area");

        void Giggle() => stage.Say("giggle");
    }
}
