using TavoGames.Quillmere.Mechanics.MoveMechanic;

namespace Quillmere.Content;

/// <summary>Things that are carried: onto the drag-and-drop mechanic's targets, or back to their places.</summary>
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
            var middle = thing.AddChild("Middle").MovedTo(thing.Center);
            var mechanic = thing.Add(new DragAndDropMechanic
            {
                correctIndex = correctIndex,
                snapBackPrevious = true,
                snapToTargetOnCorrectIndex = true,
                attachedCollider = middle.Add(new CircleCollider { Radius = 0.45f }),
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

        /// <summary>Has an object that can be carried glide back to its place when it is let go.</summary>
        /// <param name="grips">What it is carried by, if not by itself.</param>
        /// <returns>A way to send it back at any other moment.</returns>
        public Action SpringsBack(params Selectable[] grips)
        {
            var home = thing.Position;
            return thing.SettlesAt(() => home, grips);
        }

        /// <summary>Like springing back, but to a place that is chosen each time.</summary>
        public Action SettlesAt(Func<Vector2> place, params Selectable[] grips)
        {
            Tween? glide = null;
            foreach (var grip in grips is [] ? [thing.Touchable()] : grips)
            {
                grip.OnSelect.Wire(() => glide?.Kill());
                grip.OnSelectUp.Wire(Settle);
            }

            return Settle;

            void Settle()
            {
                glide?.Kill();
                glide = thing.GlideTo(place(), 0.3f);
            }
        }

        /// <summary>Makes the object a false lead: tapping or carrying it only makes a joke.</summary>
        public void FalseLead(Action joke)
        {
            thing.Draggable().OnSelectUp.Wire(joke);
            thing.LiftWhileHeld();
            thing.SpringsBack();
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
