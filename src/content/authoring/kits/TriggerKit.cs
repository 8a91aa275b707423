using TavoGames.Quillmere.Mechanics.TrajectoryMechanic;

namespace Quillmere.Content;

/// <summary>Zones that notice what enters them, and traffic that passes through.</summary>
public static class TriggerKit
{
    extension(SceneObject thing)
    {
        /// <summary>The object's trigger, made on first use. It notices colliders that have a body.</summary>
        public Collider Trigger()
        {
            var trigger = thing.Get<Collider>() ?? thing.AddCollider();
            trigger.IsTrigger = true;
            return trigger;
        }

        public TriggerDetector OnEnter(Collider visitor, Action action) =>
            thing.Detect(new() { target = visitor }, action);

        public TriggerDetector OnEnter(string tag, Action action) =>
            thing.Detect(new() { withTag = true, targetTag = tag }, action);

        /// <summary>Succeeds once the object has been entered so many times, by anything or by a tag.</summary>
        public TriggerCounterMechanic CountVisits(int count, string tag = "")
        {
            thing.Trigger();
            return thing.Add(new TriggerCounterMechanic
            {
                targetCount = count,
                requireTag = tag != "",
                targetTag = tag,
            });
        }

        /// <summary>Sends the object along a guide again and again, setting off from where it is drawn.</summary>
        public PathTween Cruise(SceneObject lane, float seconds)
        {
            var path = lane.AsPath();
            return thing.Add(new PathTween
            {
                Path = path,
                Phase = path.Project(thing.Position),
                Duration = seconds,
                Loops = Tween.Endless,
            });
        }

        /// <summary>The spline along a guide, made on first use.</summary>
        public Spline AsPath() => thing.Get<Spline>() ?? thing.Add(Spline.Along(thing.Guide));

        private TriggerDetector Detect(TriggerDetector detector, Action action)
        {
            thing.Trigger();
            detector.OnTriggerEnterEvent.Wire(action);
            return thing.Add(detector);
        }
    }
}
