using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Content;

/// <summary>Puts the drag-and-drop mechanic and its targets on a level's objects, wired to their touches.</summary>
public static class DragKit
{
    extension(SceneObject thing)
    {
        public TargetObject DropTarget(int index, SceneObject? snapTo = null) => thing.Add(new TargetObject
        {
            index = index,
            col = thing.Get<Collider>() ?? thing.AddCollider(),
            snapPoint = snapTo?.Transform,
        });

        /// <summary>Makes the object one of several places that share an area, and fill as things land in it.</summary>
        public TargetObject DropTarget(int index, Rect over)
        {
            thing.Add(new BoxCollider { Offset = over.Center - thing.Position, Size = over.Size });
            return thing.DropTarget(index);
        }

        /// <summary>
        /// Makes the object something to drop on a target. It is dropped where its middle is, snaps onto the right
        /// target, and goes back from anywhere else.
        /// </summary>
        public DragAndDropMechanic DragAndDrop(int correctIndex)
        {
            var selectable = thing.Draggable();
            var mechanic = thing.Add(new DragAndDropMechanic
            {
                correctIndex = correctIndex,
                snapBackPrevious = true,
                snapToTargetOnCorrectIndex = true,
                attachedCollider = thing.AddChild("Middle").MovedTo(thing.Center).Add(new CircleCollider { Radius = 0.45f }),
            });
            selectable.OnSelect.Wire(mechanic.OnSelect);
            selectable.OnSelectUp.Wire(mechanic.OnSelectUp);
            thing.LiftWhileHeld();
            return mechanic;
        }

        /// <summary>Draws the object in front of everything else for as long as a finger holds it.</summary>
        public void LiftWhileHeld()
        {
            var lift = thing.Add(new SortingGroup { SortingLayer = SortingLayers.GameObjectsFront, Enabled = false });
            thing.Touchable().OnSelect.Wire(() => lift.Enabled = true);
            thing.Touchable().OnSelectUp.Wire(() => lift.Enabled = false);
        }
    }

    /// <summary>Has an object that locks onto its target shrink to fit it.</summary>
    public static void ShrinksOnTarget(this DragAndDropMechanic drag, float scale) => drag.OnDropped.Wire(() =>
    {
        if (drag.Statu == MechanicStatu.Succeed)
        {
            drag.Transform.TweenScale(scale, 0.3f);
        }
    });
}
