namespace Quillmere.Content;

internal sealed class GetTheAcornToTheSquirrel()
    : LevelTemplate("Get the acorn to the squirrel.", "Special delivery. He's nuts about it.")
{
    private const float LongestRoll = 9;

    protected override void Build(Stage stage)
    {
        string[] solids = ["left-bank", "right-bank", "backstop"];
        var drawing = stage.WinsWith(stage.DrawSolidLines(Palette.Sun, maxLines: 1, solids));
        drawing.drawingManager.fixedPosition = true;

        var (acorn, twig) = (stage["acorn"], stage["acorn"].Position);
        var body = acorn.Add(new Body { IsKinematic = true, Material = new(Friction: 0.6f, Bounciness: 0.15f) });
        var shell = stage["acorn-collider"].AddCollider();
        drawing.OnReachedToMaxDrawLineCount.Wire(LetFall);
        acorn.OnMereTap(LetFall);

        stage["catch-zone"].OnEnter(shell, drawing.SucceedMechanic);
        stage["pond-zone"].OnEnter(shell, () =>
        {
            acorn.SetActive(false);
            stage.Say("joke", Sounds.Splash);
        });

        stage["squirrel"].Breathe();
        stage["squirrel"].OnMereTap(stage["squirrel"].Squash);
        stage.OnWin(() =>
        {
            stage.Change(show: ["squirrel-happy", "hearts"], hide: ["acorn", "squirrel-waiting"]);
            stage["squirrel"].Hop();
        });

        stage.SlideTutorial(from: stage.Point(500, 340), to: stage.Point(760, 340), "Draw a line");
        stage.TextHint("Acorns roll. They don't swim.");
        stage.PathHint("Draw a ramp from the high bank down to the squirrel.", "ramp");

        void LetFall()
        {
            if (body.IsKinematic)
            {
                body.IsKinematic = false;
                drawing.ActivateDrawing(false);
                stage.Play(Sounds.Rustle);
                stage.StartSequence(StartOverWhenLost());
            }
        }

        // An acorn that has sunk or got stuck grows back, and the line is wiped for another try.
        IEnumerable<Wait> StartOverWhenLost()
        {
            for (var (rolled, still) = (0f, 0f); rolled < LongestRoll && still < 1; rolled += Clock.DeltaTime)
            {
                var isRolling = body.Velocity.Length() > 0.2f && Stage.Panel.Contains(acorn.Position);
                still = isRolling ? 0 : still + Clock.DeltaTime;
                yield return Wait.Frame;
            }

            if (!stage.IsOver)
            {
                drawing.SceneObject.GetInChildren<LineRenderer>()?.SceneObject.Destroy();
                acorn.SetActive(false);
                body.IsKinematic = true;
                acorn.MovedTo(twig).Transform.Angle = 0;
                acorn.Appear();
                stage.Play(Sounds.Pop);
                drawing.ActivateDrawing(true);
            }
        }
    }
}
