/*
 * Builds a counting level: eleven cells jiggle inside a dish, and typing the number of real red
 * ones wins. Dropping the ice cube on the microscope stills the cells and unmasks the impostor,
 * which helps but isn't needed to win. Freeze serves both that drop and the win, so it has to bear
 * being run twice.
 */
namespace Quillmere.Content;

internal sealed class HowManyRedCellsAreThere()
    : LevelTemplate("How many red cells are there?", "Counted in cold blood.")
{
    private const int RedCells = 7;

    protected override void Build(Stage stage)
    {
        var reds = Enumerable.Range(1, RedCells).Select(number => $"red-cell-{number}");
        var cells = stage.All([.. reds, "impostor", "white-cell-1", "white-cell-2", "germ"]);
        // Read before the jiggling is added, so that Freeze can send each cell back to the spot
        // where it was laid out.
        var places = cells.ToDictionary(cell => cell, cell => cell.Position);
        var area = stage["swarm-area"];
        var dish = area.Add(new PolygonCollider { Points = area.Guide.Points });
        var swarm = stage.Picture.Add<CountTheRedBloodCellsHelper>();
        foreach (var cell in cells)
        {
            // They jiggle where they are, so that they can be counted, but stay lively until chilled. The impostor
            // fidgets a little faster than honest cells do.
            var fidget = cell == stage["impostor"] ? 1.3f : 1;
            var jiggle = new WanderMotion { Reach = new(0.3f), AngleReach = 25 * fidget, Frequency = 0.8f * fidget };
            swarm.brownianMotions.Add(cell.Add(jiggle));
            cell.Add(new ConstrainCollider2D { Collider = dish });
        }

        // The impostor is left out here because its own tap, below, tells a joke.
        cells.Except([stage["impostor"]]).ToList().ForEach(cell => cell.OnTap());
        stage["impostor"].JokesOnTap(() => stage.Joke(show: ["hush"]));

        // Both targets carry index 1, the ice's correct index, so a drop on either one counts and
        // snaps to the same rest.
        stage.All("slide-zone", "view").ForEach(zone => zone.DropTarget(index: 1, snapTo: stage["ice-rest"]));
        var ice = stage["ice-cube"].DragAndDrop(correctIndex: 1);
        ice.lockOnTarget = true;
        ice.OnMechanicSuceeded.Wire(Freeze);
        ice.ShrinksOnTarget(0.6f);
        stage["mouse"].SaysOnTap("joke").Breathe();
        stage["focus-knob"].WobblesAndSays("in-focus");
        stage["ice-cube"].OnMereTap(() =>
        {
            stage["ice-cube"].Hop(0.3f);
            stage.Say("brr", Sounds.Pop);
        });

        // A poke at the microscope has the ice cube offer itself.
        stage["slide-zone"].OnTap(() => stage["ice-cube"].Hop(0.3f), sound: Sounds.Thud);

        stage.WinsWith(stage.TypeNumber(RedCells, onWrong: typed =>
        {
            // Eight is the seven real cells plus the impostor, so it gets a joke that gives him
            // away; another wrong number, such as 6, gets the general one.
            if (typed == $"{RedCells + 1}")
            {
                stage.Joke(show: ["fooled"]);
                stage["impostor"].Hop(0.3f);
            }
            else
            {
                stage.Say("joke");
            }
        }));
        stage.OnWin(() =>
        {
            // The number can be typed without the ice ever being used, so the unmasking is made
            // sure of here.
            Freeze();
            stage.Change(show: ["sparkles"]);
            stage["mouse"].Hop();
        });

        stage.TextHint("Not everything red in there is a blood cell.");
        stage.RingHint("One of the red ones is a germ in disguise: don't count it.", "impostor");

        // The cold stills them, and the shock makes the impostor drop his disguise.
        void Freeze()
        {
            swarm.SetBrownianMotionState(false);
            stage.Change(show: ["frost", "unmasked"], hide: ["costume"]);
            stage.Play(Sounds.Sparkle);
            foreach (var (cell, place) in places)
            {
                cell.GlideTo(place, 0.7f);
                cell.Transform.TweenLocalAngle(0, 0.7f);
            }
        }
    }
}
