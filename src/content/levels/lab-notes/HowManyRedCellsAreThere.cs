namespace Quillmere.Content;

internal sealed class HowManyRedCellsAreThere()
    : LevelTemplate("How many red cells are there?", "Counted in cold blood.")
{
    private const int RedCells = 7;

    protected override void Build(Stage stage)
    {
        var reds = Enumerable.Range(1, RedCells).Select(number => $"red-cell-{number}");
        var cells = stage.All([.. reds, "white-cell-1", "white-cell-2", "germ"]);
        var places = cells.ToDictionary(cell => cell, cell => cell.Position);
        var dish = stage["swarm-area"].AddCollider();
        var swarm = stage.Picture.Add<CountTheRedBloodCellsHelper>();
        foreach (var cell in cells)
        {
            swarm.brownianMotions.Add(cell.Add(new WanderMotion { Reach = new(2.2f), AngleReach = 40, Frequency = 1 }));
            cell.OnTap().Add(new ConstrainCollider2D { Collider = dish });
        }

        stage.All("slide-zone", "view").ForEach(zone => zone.DropTarget(index: 1, snapTo: stage["ice-rest"]));
        var ice = stage["ice-cube"].DragAndDrop(correctIndex: 1);
        ice.lockOnTarget = true;
        ice.OnMechanicSuceeded.Wire(Freeze);
        ice.ShrinksOnTarget(0.6f);
        stage["mouse"].SaysOnTap("joke").Breathe();

        stage.WinsWith(stage.TypeNumber(RedCells, onWrong: _ => stage.Say("joke")));
        stage.OnWin(() =>
        {
            Freeze();
            stage.Change(show: ["sparkles"]);
            stage["mouse"].Hop();
        });

        stage.TextHint("They need to chill.");
        stage.ArrowHint("Put the ice on the microscope, then count only the red ones.", "ice-cube", to: "ice-rest");

        void Freeze()
        {
            swarm.SetBrownianMotionState(false);
            stage.Change(show: ["frost"]);
            stage.Play(Sounds.Sparkle);
            foreach (var (cell, place) in places)
            {
                cell.GlideTo(place, 0.7f);
                cell.Transform.TweenLocalAngle(0, 0.7f);
            }
        }
    }
}
