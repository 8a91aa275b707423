/*
 * Builds a sorting puzzle of four cones and nine scoops, one of them a piglet who can change his
 * place in a stack. Scoop and Cone make the pieces, and SortMechanic judges the result. Each
 * cone's drop handler applies the level's own rules before it passes a scoop on to the holder,
 * while pokes at the piglet go through Poked to Wriggle. The handlers share pig, cones and
 * liftedFrom, the last being set at each lift and read at the drop.
 */
using TavoGames.Quillmere.Mechanics.SortMechanic;

namespace Quillmere.Content;

internal sealed class OneFlavourPerCone()
    : LevelTemplate("One flavour per cone.", "Sorted. Please do not lick the pig.")
{
    // A cone holds as many scoops as it is drawn with, and a scoop goes only on its own flavour or an empty cone.
    private const int Scoops = 3;

    private static readonly Vector2 Step = new(0, 0.96f);
    /// <summary>
    /// The position in this list is the scoop's type number. The piglet has a type to himself, so
    /// no other scoop matches him.
    /// </summary>
    private static readonly string[] Flavours = ["mint", "strawberry", "chocolate", "pig"];

    protected override void Build(Stage stage)
    {
        // The piglet sits between the only two strawberry scoops, and no scoop may go on him or he on a full cone:
        // sorted like on like, the pink cone stays a piglet sandwich. But he is alive, and wriggles through his
        // stack when poked: out on top, or from the top down to the bottom.
        SortableHolder? liftedFrom = null;
        // Made before the cones, because their handlers compare scoops with this very object. Cone
        // finds it already on pig-2 and takes it over.
        var pig = Scoop(stage["pig-2"]);
        List<SortableHolder> cones = [];
        cones.AddRange(
        [
            Cone(1, "chocolate-1", "mint-1", "chocolate-1-top"),
            Cone(2, "strawberry-2", "pig-2", "strawberry-2-top"),
            Cone(3, "mint-3", "chocolate-3", "mint-3-top"),
            Cone(4),
        ]);
        stage.WinsWith(stage.Picture.Add(new SortMechanic
        {
            sortingDistanceVector = Step.AsVector3(),
            sortableHolders = cones,
            sortableObjects = [.. cones.SelectMany(cone => cone.sortableObjectsOnBegining)],
        }));
        stage["boat"].WobblesOnTap().Sway();
        stage.All("mixed-up", "oink", "cherry-1", "cherry-2", "cherry-3", "cherry-4")
            .ForEach(thing => thing.Add(new SortingGroup { SortingOrder = Scoops + 1 }));
        stage.OnShaken(() =>
        {
            stage.Play(Sounds.Pop);
            cones.ForEach(cone => cone.GetSortableObjects().ForEach(scoop => scoop.SceneObject.Wobble()));
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            foreach (var (index, cone) in cones.Index())
            {
                var cherry = stage[$"cherry-{index + 1}"];
                // The cherries are placed for a full cone and come down one Step for each scoop
                // short of three. Over the piglet alone that is two steps, or 1.92 units.
                var top = cherry.Position + Step * (cone.GetSortableObjects().Count - Scoops);
                cherry.MovedTo(top).GlideIn(fromOffset: new(0, 4.5f), 0.6f)
                    .SetEase(Ease.OutBounce).SetDelay(index * 0.1f);
            }
        });

        stage.TextHint("Four cones for three flavours? Look closely at the pink ones.");
        stage.TextHint("Poke the piglet, then give him a cone of his own.");

        void Poked(SortableHolder cone)
        {
            // Alone in his cone he has no other place to move to, so he only wobbles and speaks.
            if (cone.GetSortableObjects() is [_])
            {
                pig.SceneObject.Wobble();
                stage.Say("oink");
            }
            else
            {
                Wriggle(cone);
            }
        }

        void Wriggle(SortableHolder cone)
        {
            // The stack is listed from the top down, but scoops are added from the bottom up,
            // hence the reversals. Strawberry, pig, strawberry from the top gives one above and
            // one below, and he is added last, on top. Poked again, he has none above, so he goes
            // in first and both strawberries land on him.
            var stack = cone.GetSortableObjects();
            var above = stack.TakeWhile(scoop => scoop != pig).ToList();
            var below = stack.Skip(above.Count + 1).ToList();
            // The cone is emptied from the top in three goes: those above him, the piglet himself,
            // then those below.
            above.ForEach(_ => cone.GetTopSortableObject());
            cone.GetTopSortableObject();
            below.ForEach(_ => cone.GetTopSortableObject());

            // Buried, he climbs out on top; on top already, he burrows to the bottom.
            List<SortableObject> order = above.Count > 0
                ? [.. Enumerable.Reverse(below), .. Enumerable.Reverse(above), pig]
                : [pig, .. Enumerable.Reverse(below)];
            // Only the last scoop asks for the completeness check, so that a half-rebuilt stack is
            // not judged.
            order.ForEach(scoop => cone.AddSortableObject(scoop, checkComplete: scoop == order[^1]));
            pig.SceneObject.Wobble();
            stage.Play(Sounds.Pop);
        }

        SortableHolder Cone(int number, params string[] names)
        {
            var zone = stage[$"cone-{number}-zone"];
            // A scoop that already has its SortableObject is reused, so the piglet is not set up
            // twice. With no names, as for the fourth cone, the list is empty.
            var cone = zone.Add(new SortableHolder
            {
                sortingStartPoint = zone.AddChild("Start").MovedTo(stage[$"cone-{number}-base"].Position - Step).Transform,
                sortableObjectsOnBegining = [.. names.Select(name => stage[name].Get<SortableObject>() ?? Scoop(stage[name]))],
            });

            // A touch on a buried scoop points out the one that can be lifted; on the piglet, it makes him wriggle.
            zone.Touchable().OnSelect.Wire(finger =>
            {
                // Both tests are needed: the piglet must be in this cone, and the finger on his
                // picture rather than elsewhere in the zone.
                if (cone.GetSortableObjects().Contains(pig) && pig.SceneObject.Area.Contains(finger.WorldPosition))
                {
                    Poked(cone);
                    return;
                }

                stage.Play(Sounds.Pop);
                (cone.GetSortableObjects() is [var top, ..] ? top.SceneObject : stage[$"cone-{number}"]).Wobble();
            });
            zone.Add<DropZone>().OnDropped.Wire((dropped, finger) =>
            {
                var scoop = dropped.GetInParents<SortableObject>();
                // Taps and things that are not scoops skip the level's rules and go straight to
                // the holder. A tap on the piglet also counts as a poke, after the holder has
                // dealt with it.
                if (scoop is null || finger.IsTap)
                {
                    cone.OnDropped(dropped, finger);
                    if (scoop == pig && finger.IsTap)
                    {
                        Poked(cone);
                    }

                    return;
                }

                var stack = cone.GetSortableObjects();
                // Going back to its own cone is allowed whatever lies on top. The cones start out
                // mixed, so the flavour rule would otherwise refuse a chocolate scoop lifted off
                // mint.
                if (cone == liftedFrom)
                {
                    cone.OnDropped(dropped, finger);
                }
                else if (stack.Count >= Scoops)
                {
                    stack.ForEach(other => other.SceneObject.Wobble());
                    stage.Play(Sounds.Thud);
                }
                else if (stack is [var top, ..] && top.TypeIndex != scoop.TypeIndex && scoop != pig)
                {
                    top.SceneObject.Wobble();
                    stage.Say(top == pig && scoop.TypeIndex == Flavours.IndexOf("strawberry") ? "oink" : "mixed-up");
                }
                else
                {
                    cone.OnDropped(dropped, finger);
                    Sandwiched();
                }
            });
            return cone;
        }

        // Sorted all but the pink cone, the player meets the piglet in it.
        void Sandwiched()
        {
            // The piglet must be in a cone by now, since the result is used without a null check.
            // That is why the call comes after OnDropped.
            var home = cones.Find(cone => cone.GetSortableObjects().Contains(pig))!;
            // Speaks only if something lies on the piglet and the other cones hold one flavour or
            // none. His own cone is not checked for flavour.
            if (home.GetSortableObjects()[0] != pig && cones.TrueForAll(cone => cone == home
                || cone.GetSortableObjects().DistinctBy(scoop => scoop.TypeIndex).Count() <= 1))
            {
                pig.SceneObject.Wobble();
                stage.Say("oink");
            }
        }

        SortableObject Scoop(SceneObject thing)
        {
            // The flavour is the part of the object's name before the first dash, so
            // strawberry-2-top becomes type 1. New scoops must be named to match Flavours.
            var scoop = thing.Add(new SortableObject
            {
                typeIndex = Flavours.IndexOf(thing.Name.Split('-')[0]),
                selectable = thing.Draggable(),
                spriteRenderer = thing.Require<SpriteRenderer>(),
            });
            scoop.selectable.OnSelect.Wire(() =>
            {
                // Noted before the scoop's own OnSelect runs, so that the drop handler compares
                // with the cone it was in before the lift.
                liftedFrom = scoop.SortableHolder;
                scoop.OnSelect();
            });
            scoop.selectable.OnSelectUp.Wire(scoop.OnSelectUp);
            return scoop;
        }
    }
}
