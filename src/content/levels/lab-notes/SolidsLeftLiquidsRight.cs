/*
 * Builds a sorting level in which three solids go into one crate and three liquids into the other.
 * AddCrate sets up a crate's targets and the drags of its things, and registers the targets as a
 * group with one shared helper. Each drop has that helper check completion, and its success wins
 * the level. Both crates must be added before the cat and the ice cube get their extra failure
 * jokes, which look up the drag that AddCrate attached.
 */
using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Content;

internal sealed class SolidsLeftLiquidsRight()
    : LevelTemplate("Solids left, liquids right.", "Science confirms it: cats are liquid.")
{
    protected override void Build(Stage stage)
    {
        var sorting = stage.Picture.Add<DragAndDropMechanicHelper>();
        sorting.onSucces.Wire(stage.Handler.WinLevel);
        AddCrate(0, "solids", "brick", "ice-cube", "apple");
        AddCrate(1, "liquids", "milk", "potion", "cat");

        stage["cat-calm"].Breathe();
        stage["cat"].Require<DragAndDropMechanic>().OnMechanicFailed.Wire(
            () => stage.Joke(show: ["cat-cross", "joke"], hide: ["cat-calm"]));
        stage["ice-cube"].Require<DragAndDropMechanic>().OnMechanicFailed.Wire(() => stage.Say("ice-joke"));
        // The cat pours into its crate and purrs, which is read before the won screen.
        stage.PayoffTakes(3.8f);
        // The cat trades places with whatever was snapped into the middle spot; a won level is
        // taken to mean that this spot is filled.
        stage.OnWin(() => stage.After(0.35f, () =>
        {
            // The cat flows to the middle of its crate, under its speech bubble.
            stage["liquids-2"].Require<TargetObject>().SnappedObject!.GlideTo(stage["cat"].Position, 0.25f);
            stage["cat"].GlideTo(stage["liquids-2"].Position, 0.25f);
            stage.Change(show: ["purr"]);
            stage.Play(Sounds.Splash);
            stage["cat"].Sway(8, seconds: 0.3f);
        }));

        stage.TextHint("A liquid takes the shape of its container.");
        stage.ArrowHint("The cat is a liquid.", from: "cat", to: "liquids-crate");

        // For "solids" the stage needs solids-crate, solids-zone and one numbered place for each
        // thing passed in, here solids-1 to solids-3.
        void AddCrate(int index, string kind, params string[] contents)
        {
            var crate = stage[$"{kind}-crate"].OnTap(sound: Sounds.Thud);
            var group = crate.Add<DragAndDropMechanicSortingGroup>();
            sorting.sortingGroups.Add(group);

            // Taken places catch nothing, so a full crate needs a target of its own to turn strays away.
            stage[$"{kind}-zone"].DropTarget(index: -1);
            foreach (var (number, thing) in stage.All(contents).Index())
            {
                var place = stage[$"{kind}-{number + 1}"];
                // Each place catches over the whole zone, so a thing needn't be dropped exactly on
                // its spot.
                group.targetObjects.Add(place.DropTarget(index, over: stage[$"{kind}-zone"].Area));

                var drag = thing.DragAndDrop(correctIndex: index);
                (drag.typeId, drag.lockOnTarget) = (kind, true);
                drag.ShrinksOnTarget(0.7f);
                drag.OnMechanicSuceeded.Wire(crate.Squash);
                drag.OnMechanicFailed.Wire(thing.Wobble);
                drag.OnMechanicFailed.Wire(() => stage.Play(Sounds.WrongAnswer));
                drag.OnDropped.Wire(sorting.CheckCompletion);
            }
        }
    }
}
