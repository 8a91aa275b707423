using System.Collections;

namespace Quillmere.Engine;

/// <summary>
/// Stops time for its object and all below it, while the rest of the game goes on: their components get no frame
/// callbacks and no typing, and their timed sequences and tweens wait. The one physics world stops as a whole.
/// </summary>
public sealed class Standstill : Component
{
    /// <summary>Tells whether time stands still just now.</summary>
    public required Func<bool> While { get; init; }

    internal static bool IsAnyOn => All.Exists(static standstill => standstill.While());

    private static List<Standstill> All => Run.State<List<Standstill>>();

    private protected override IList Roster => All;

    /// <summary>Whether time stands still for a component or a scene object.</summary>
    internal static bool Holds(object? thing)
    {
        foreach (var standstill in All)
        {
            if (standstill.While() && standstill.IsAbove(thing as SceneObject ?? (thing as Component)?.SceneObject))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsAbove(SceneObject? thing) =>
        thing is not null && (thing == SceneObject || IsAbove(thing.Transform.Parent?.SceneObject));
}
