using TavoGames.Quillmere.Mechanics.RotateMechanic;
using TavoGames.Quillmere.Mechanics.ScaleMechanic;
using TavoGames.Quillmere.Mechanics.ShakeMechanic;

namespace Quillmere.Content;

/// <summary>
/// Puts the turning, pinching and shaking mechanics on a level's objects, wired to their touches. Angles are degrees
/// counter-clockwise from how the object is drawn.
/// </summary>
public static class GestureKit
{
    // How far a turn may miss its angle. A narrower window could be skipped between two frames of a quick hand.
    private const float Leeway = 24;

    extension(SceneObject thing)
    {
        /// <summary>Makes the object something to turn to an angle, by circling or else by twisting.</summary>
        public RotateMechanic TurnsTo(float angle, TwistRotate? twist = null)
        {
            var mechanic = thing.Add(new RotateMechanic
            {
                oneFinger = twist is null,
                twistRotate = twist,
                targetMinAngle = angle - Leeway,
                targetMaxAngle = angle + Leeway,
                finalTargetAngle = angle,
            });
            thing.OnTap(sound: Sounds.Pickup).Touchable().OnSelect.Wire(mechanic.OnSelect);
            thing.Touchable().OnSelectUpdate.Wire(mechanic.SelectUpdated);
            return mechanic;
        }

        /// <summary>Makes the object one of several to turn. It locks at its angle, and gives no verdict.</summary>
        public RotatableObject LocksAt(float angle)
        {
            var dial = thing.Add(new RotatableObject
            {
                oneFinger = true,
                lockOnReachedToTarget = true,
                targetMinAngle = angle - Leeway,
                targetMaxAngle = angle + Leeway,
                finalTargetAngle = angle,
            });
            thing.OnTap(sound: Sounds.Pickup).Touchable().OnSelect.Wire(dial.OnSelect);
            thing.Touchable().OnSelectUpdate.Wire(dial.SelectUpdated);
            return dial;
        }

        /// <summary>
        /// Makes the object something to pinch to a scale, or nearly so. The pinch works anywhere, because a small or
        /// shrinking thing slips out from under fingers and pointer.
        /// </summary>
        public ScaleMechanic PinchesTo(float scale)
        {
            // A wobble, where other things squash: that would disturb the very scale that is judged.
            thing.Touchable().OnSelect.Wire(thing.Wobble);
            thing.Touchable().OnSelect.Wire(() => Stage.Of(thing).Play(Sounds.Pickup));
            return thing.Add(new ScaleMechanic
            {
                pinchScale = thing.Add(new PinchScale { WheelStep = 1.15f, RequiredSelectable = null }),
                constrainScale = thing.Add<ConstrainScale>(),
                minScale = Math.Min(scale, 0.7f),
                maxScale = Math.Max(scale, 1.3f),
                targetMinScale = scale / 1.2f,
                targetMaxScale = scale * 1.2f,
                finalTargetScale = scale,
            });
        }

        /// <summary>Makes the object something to pick up and shake.</summary>
        public ShakeMechanic Shakable()
        {
            // The mechanic only counts moves along both axes, and a mouse shakes dead straight along one. So it sits on
            // a stand-in that makes the object's moves on the slant.
            var slant = Matrix3x2.CreateRotation(float.DegreesToRadians(40));
            var standIn = Stage.Of(thing).SceneObject.AddChild("Shake");
            standIn.MovedTo(Vector2.Transform(thing.Position, slant));
            var mechanic = standIn.Add(new ShakeMechanic { zigzagCount = 4, expireDuration = 3.5f });
            thing.Draggable().OnSelectUpdate.Wire(() =>
            {
                standIn.MovedTo(Vector2.Transform(thing.Position, slant));

                // Two fingers twist or pinch; only one shakes.
                if (Touches.Fingers.Count == 1)
                {
                    mechanic.ShakeDetect();
                }
            });
            return mechanic;
        }
    }
}
