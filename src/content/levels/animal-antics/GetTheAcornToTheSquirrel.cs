/*
 * Sets up a level in which one drawn line becomes the squirrel's path to the acorn. When the line
 * is finished, the handler checks that it touches both the acorn and the squirrel's side. If so,
 * WayUp trims it and Fetch runs him there and back before reporting success. If not, a joke plays,
 * drawing is off for a while and StartOver clears the line.
 */
namespace Quillmere.Content;

internal sealed class GetTheAcornToTheSquirrel()
    : LevelTemplate("Get the acorn to the squirrel.", "Special delivery. He went nuts for it.")
{
    private const float WithinReach = 1;
    private const float RunSeconds = 0.9f;

    protected override void Build(Stage stage)
    {
        // The acorn hugs its stalk and will never roll down a ramp. The squirrel can climb to it, given a way up.
        string[] solids = ["left-bank", "right-bank", "backstop"];
        var drawing = stage.WinsWith(stage.DrawSolidLines(Palette.Sun, maxLines: 1, solids));
        drawing.drawingManager.fixedPosition = true;

        var (acorn, squirrel) = (stage["acorn"], stage["squirrel"]);
        // Measured once, before he moves; home is where his run begins and ends.
        var (home, bank, reach) =
            (squirrel.Position, stage["right-bank"].Area.Inflated(0.3f), squirrel.Area.Inflated(0.5f));
        var stash = stage["stash"].Area.Inflated(0.1f);
        drawing.OnReachedToMaxDrawLineCount.Wire(() =>
        {
            var line = drawing.SceneObject.GetInChildren<LineRenderer>()!;
            var reachesTheAcorn = line.Positions.Any(point => Vector2.Distance(point, acorn.Center) < WithinReach);
            // Any point will do, not only an end, so the line may be drawn from either side and
            // may run on past its goal.
            var leavesTheBank = line.Positions.Any(point => bank.Contains(point) || reach.Contains(point));
            if (reachesTheAcorn && leavesTheBank)
            {
                Fetch(WayUp(line.Positions));
                return;
            }

            // A line pulled out of his stash is a try at carrying one of his own acorns, which he keeps.
            drawing.ActivateDrawing(false);
            if (!reachesTheAcorn && stash.Contains(line.Positions[0]))
            {
                stage["stash"].Wobble();
                stage.Say("stash-drag");
            }
            else
            {
                // A line that reaches the acorn but not his side gets the squirrel's joke; one
                // that misses the acorn gets the plain one.
                acorn.Wobble();
                stage.Say(reachesTheAcorn ? "squirrel-joke" : "joke");
            }

            stage.After(1.5f, StartOver);
        });

        acorn.OnMereTap(() =>
        {
            acorn.Wobble();
            stage.Say("acorn-joke");
        });
        squirrel.Breathe();
        squirrel.OnMereTap(() =>
        {
            squirrel.Squash();
            stage.Say("squirrel-joke");
        });
        stage["stash"].OnMereTap(() =>
        {
            stage["stash"].Wobble();
            stage.Say("stash-joke");
        });
        stage["worm"].OnMereTap(() =>
        {
            stage["worm"].Wobble();
            stage.Say("worm-joke");
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["hearts"]);
            squirrel.Hop();
        });

        stage.SlideTutorial(from: stage.Point(500, 340), to: stage.Point(760, 340), "Draw a line");
        stage.TextHint("That acorn won't let go. Who here is good at climbing?");
        stage.PathHint("Draw a line from the squirrel up to the acorn.", "climb");

        // From his feet to the acorn, along the part of the line between the two.
        List<Vector2> WayUp(IReadOnlyList<Vector2> line)
        {
            // Works on indexes, whichever way the line was drawn. With foot 2 and top 5 it takes
            // points 2 to 5; with foot 5 and top 2 it takes the same four and reverses them, so
            // the path starts at his end either way.
            var top = NearestTo(acorn.Center);
            var foot = NearestTo(home);
            var stretch = foot <= top ? line.Skip(foot).Take(top - foot + 1) : line.Skip(top).Take(foot - top + 1).Reverse();
            return [home, .. stretch, acorn.Center];

            int NearestTo(Vector2 place) =>
                Enumerable.Range(0, line.Count).MinBy(index => Vector2.Distance(line[index], place));
        }

        // He runs up the line, plucks the acorn, and has it once he is home again.
        void Fetch(List<Vector2> way)
        {
            stage.Play(Sounds.Whistle);
            squirrel.Transform.TweenPath(new(way), RunSeconds).SetEase(Ease.InOutSine);
            stage.After(RunSeconds, () =>
            {
                stage.Change(show: ["squirrel-happy"], hide: ["acorn", "squirrel-waiting"]);
                stage.Play(Sounds.Pickup);
                // Reversed in place, so the same points lead from the acorn back home.
                way.Reverse();
                squirrel.Transform.TweenPath(new(way), RunSeconds).SetEase(Ease.InOutSine);
            });
            // Success waits for both runs, 1.8 seconds in all, or the hop on winning would cut
            // into them.
            stage.After(2 * RunSeconds, drawing.SucceedMechanic);
        }

        void StartOver()
        {
            // StartOver runs 1.5 seconds after the failed line, and by then the level may have
            // ended.
            if (!stage.IsOver)
            {
                drawing.ClearLines();
                stage.Play(Sounds.Pop);
                drawing.ActivateDrawing(true);
            }
        }
    }
}
