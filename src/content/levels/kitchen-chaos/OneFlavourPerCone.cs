using TavoGames.Quillmere.Mechanics.SortMechanic;

namespace Quillmere.Content;

internal sealed class OneFlavourPerCone()
    : LevelTemplate("One flavour per cone.", "Sorted. Please do not lick the pig.")
{
    private const int TallestStack = 6;
    private const int DrawnStack = 3;

    private static readonly Vector2 Step = new(0, 0.96f);
    private static readonly string[] Flavours = ["mint", "strawberry", "chocolate", "pig"];

    protected override void Build(Stage stage)
    {
        List<SortableHolder> cones =
        [
            Cone(stage, 1, "mint", "strawberry", "chocolate"),
            Cone(stage, 2, "chocolate", "mint", "pig"),
            Cone(stage, 3, "strawberry", "chocolate", "mint"),
            Cone(stage, 4),
        ];
        stage.WinsWith(stage.Picture.Add(new SortMechanic
        {
            sortingDistanceVector = Step.AsVector3(),
            sortableHolders = cones,
            sortableObjects = [.. cones.SelectMany(cone => cone.sortableObjectsOnBegining)],
        }));

        stage["boat"].WobblesOnTap().Sway();
        stage.All("mixed-up", "oink", "cherry-1", "cherry-2", "cherry-3", "cherry-4")
            .ForEach(thing => thing.Add(new SortingGroup { SortingOrder = TallestStack + 1 }));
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
                var top = cherry.Position + Step * (cone.GetSortableObjects().Count - DrawnStack);
                cherry.MovedTo(top).GlideIn(fromOffset: new(0, 4.5f), 0.6f)
                    .SetEase(Ease.OutBounce).SetDelay(index * 0.1f);
            }
        });

        stage.TextHint("Four cones for three flavours? Look closely at the pink ones.");
        stage.TextHint("Put like on like, and give the piglet a cone of his own.");
    }

    private static SortableHolder Cone(Stage stage, int number, params string[] flavours)
    {
        var zone = stage[$"cone-{number}-zone"];
        var cone = zone.Add(new SortableHolder
        {
            sortingStartPoint = zone.AddChild("Start").MovedTo(stage[$"cone-{number}-base"].Position - Step).Transform,
            sortableObjectsOnBegining = [.. flavours.Select(flavour => Scoop(stage[$"{flavour}-{number}"], flavour))],
        });

        // A touch on a buried scoop points out the one that can be lifted.
        zone.Touchable().OnSelect.Wire(() =>
        {
            stage.Play(Sounds.Pop);
            (cone.GetSortableObjects() is [var top, ..] ? top.SceneObject : stage[$"cone-{number}"]).Wobble();
        });
        zone.Add<DropZone>().OnDropped.Wire((dropped, finger) =>
        {
            if (cone.GetSortableObjects().Count < TallestStack)
            {
                cone.OnDropped(dropped, finger);
            }

            if (!finger.IsTap && cone.GetSortableObjects() is [var top, var next, ..] stack
                && top.SceneObject == dropped && top.TypeIndex != next.TypeIndex)
            {
                stack.ForEach(scoop => scoop.SceneObject.Wobble());
                var pair = (Flavours[top.TypeIndex], Flavours[next.TypeIndex]);
                stage.Say(pair is ("pig", "strawberry") or ("strawberry", "pig") ? "oink" : "mixed-up");
            }
        });
        return cone;
    }

    private static SortableObject Scoop(SceneObject thing, string flavour)
    {
        var scoop = thing.Add(new SortableObject
        {
            typeIndex = Flavours.IndexOf(flavour),
            selectable = thing.Draggable(),
            spriteRenderer = thing.Require<SpriteRenderer>(),
        });
        scoop.selectable.OnSelect.Wire(scoop.OnSelect);
        scoop.selectable.OnSelectUp.Wire(scoop.OnSelectUp);
        return scoop;
    }
}
