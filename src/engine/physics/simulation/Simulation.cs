/*
 * Steps a physics world that mirrors the scene's bodies, colliders and joints. Bodies and joints
 * are added and removed from outside, whereas a collider gets its mirror in the first Step that
 * finds it in the scene. Step brings bodies, then colliders, then joints up to date, advances the
 * world and lets the bodies take over the result. Changes and removals gather in one shared flag,
 * which the next step hands to the bodies as their wake signal.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Quillmere.Engine;

/// <summary>
/// The library's world as a mirror of the scene. The components own all state; before each step the mirror is brought
/// in line with them, and afterwards they take over the result.
/// </summary>
internal sealed class Simulation
{
    private readonly World world = new(SimVector.Zero);
    private readonly OrderedDictionary<Body, BodyMirror> bodies = [];
    private readonly Dictionary<Collider, ColliderMirror> colliders = [];
    private readonly List<Joint> joints = [];
    private readonly SimBody ground;
    /// <summary>
    /// Stays set from a removal until the next step has passed it to BeginStep.
    /// </summary>
    private bool isDisturbed;

    public Simulation() => ground = world.CreateBody();

    public int BodyCount => bodies.Count;

    public void Add(Body body) => bodies.Add(body, new BodyMirror(body, world.CreateBody()));

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Body body)
    {
        bodies.Remove(body, out var mirror);
        foreach (var joint in joints)
        {
            // The joint stays in the list, so the next step refreshes it with whatever bodies are
            // mirrored then.
            if (joint.Holds(mirror!.Sim))
            {
                joint.Disconnect(world);
            }
        }

        foreach (var collider in colliders.Values)
        {
            if (collider.Carrier == mirror)
            {
                collider.Clear();
            }
        }

        world.Remove(mirror!.Sim);
        isDisturbed = true;
    }

    public void Remove(Collider collider)
    {
        if (colliders.Remove(collider, out var mirror))
        {
            mirror.Clear();
            isDisturbed = true;
        }
    }

    public void Remove(Joint joint)
    {
        joints.Remove(joint);
        joint.Disconnect(world);
        isDisturbed = true;
    }

    public void Step(PhysicsWorld scene)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            // The |= operator runs Place even when the flag is already true, so no body is
            // skipped.
            isDisturbed |= MirrorAt(i).Place();
        }

        foreach (var collider in scene.Colliders)
        {
            if (!colliders.TryGetValue(collider, out var mirror))
            {
                colliders[collider] = mirror = new ColliderMirror(collider, world);
            }

            isDisturbed |= mirror.Refresh(MirrorOf(collider.Body), scene.Layers);
        }

        // This needs a loop of its own, because a change found in the last collider must still
        // wake the first body.
        for (var i = 0; i < bodies.Count; i++)
        {
            MirrorAt(i).BeginStep(scene.Gravity, wake: isDisturbed);
        }

        foreach (var joint in joints)
        {
            // Without a connected body the joint is tied to the ground; a connected body that has
            // no mirror gives null instead.
            var other = joint.ConnectedBody is null ? ground : MirrorOf(joint.ConnectedBody)?.Sim;
            joint.Refresh(world, MirrorOf(joint.SceneObject.Get<Body>())?.Sim, other);
        }

        isDisturbed = false;
        world.Step(Clock.FixedDeltaTime);
        for (var i = 0; i < bodies.Count; i++)
        {
            MirrorAt(i).EndStep();
        }
    }

    public void Show(float fraction)
    {
        // All take over outside moves first, because showing one body shifts the transforms of those under it.
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies.GetAt(i).Key.FollowTransform();
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            bodies.GetAt(i).Key.Show(fraction);
        }
    }

    public void FindContacts(Meetings meetings)
    {
        // The list is a ring whose head is no contact itself, so the walk ends on returning to it,
        // at once if there are none.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                meetings.Add((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, isTrigger: false);
            }
        }
    }

    private BodyMirror MirrorAt(int index) => bodies.GetAt(index).Value;

    private BodyMirror? MirrorOf(Body? body) => body is null ? null : bodies.GetValueOrDefault(body);
}
