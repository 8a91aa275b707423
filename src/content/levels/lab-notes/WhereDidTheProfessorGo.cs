namespace Quillmere.Content;

internal sealed class WhereDidTheProfessorGo()
    : LevelTemplate("Where did the professor go?", "Good to see you, Professor.")
{
    protected override void Build(Stage stage)
    {
        stage["teacup"].SaysOnTap("hot").Bob(0.06f);
        stage["slippers"].SaysOnTap("giggle").Sway(2, seconds: 0.4f);
        stage["potion"].WobblesAndSays("empty");
        stage["clock"].WobblesAndSays("tea-time");
        stage["portrait"].WobblesAndSays("last-seen");
        stage["paint-area"].SaysOnTap("giggle");
        stage["cupboard"].JokesOnTap(show: ["cupboard-open", "joke"]);

        stage["paint-pot"].WobblesAndSays("loaded");

        var brush = stage["brush"];
        stage.WinsWith(stage["professor"].PaintedInBy(brush.HeldBrush(), radius: 0.7f));
        TicklesUnderABareFinger(stage, stage["paint-area"], brush);

        // Taken up and put down again at once, by its head or its long handle, the brush asks to be used.
        brush.OnMereTap(() => stage.Say("rub-me"));
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage["professor"].Squash();
        });

        stage.TextHint("Who is holding that teacup?");
        stage.ArrowHint("Rub the paintbrush all over the armchair.", from: "brush", to: "paint-area");
    }

    /// <summary>A finger without the brush that slides onto the chair, from wherever it set off, tickles him.</summary>
    private static void TicklesUnderABareFinger(Stage stage, SceneObject chair, SceneObject brush)
    {
        var wasOver = false;
        stage.Picture.Add<FingerMove>().OnFinger.Wire(finger =>
        {
            var isOver = chair.Area.Contains(finger.WorldPosition) && !brush.Touchable().IsSelected;
            if (isOver && !wasOver && !stage.IsOver)
            {
                stage.Say("giggle");
            }

            wasOver = isOver;
        });
    }
}
