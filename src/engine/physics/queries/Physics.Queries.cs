namespace Quillmere.Engine;

// Queries see every enabled collider, triggers included, where its transform stands at this moment. Those that find
// several give the nearest first and, of equally near ones, the one drawn in front. They clear and fill the list they
// are given, so that a query in every frame need not allocate.
public static partial class Physics
{
    /// <summary>The front-most collider that contains the point.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        OverlapCircle(point, 0, layerMask);

    public static List<Collider> OverlapPointAll(
        Vector2 point, List<Collider>? results = null, int layerMask = AllLayers) =>
        OverlapCircleAll(point, 0, results, layerMask);

    /// <summary>Of the colliders that the circle touches, the one nearest to its centre.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        HitsOfCircle(center, radius, layerMask) is [var nearest, ..] ? nearest.Collider : null;

    public static List<Collider> OverlapCircleAll(
        Vector2 center, float radius, List<Collider>? results = null, int layerMask = AllLayers) =>
        CollidersOf(HitsOfCircle(center, radius, layerMask), results);

    /// <summary>The other colliders that overlap this one, by the distance between their centres.</summary>
    public static List<Collider> Overlap(Collider collider, List<Collider>? results = null, int layerMask = AllLayers)
    {
        var hits = NoHits();
        var (owner, center) = (collider.Owner, collider.Bounds.Center);
        foreach (var other in World.Colliders)
        {
            if (other != owner && IsSeen(other, layerMask) && other.Overlaps(collider))
            {
                Insert(hits, new(other, Vector2.Distance(center, other.Bounds.Center)));
            }
        }

        return CollidersOf(hits, results);
    }

    private static List<QueryHit> HitsOfCircle(Vector2 center, float radius, int layerMask)
    {
        var hits = NoHits();
        foreach (var collider in World.Colliders)
        {
            if (IsSeen(collider, layerMask)
                && collider.Bounds.Inflated(radius + 0.001f).Contains(center)
                && collider.DistanceTo(center) is var distance && distance <= radius)
            {
                Insert(hits, new(collider, distance));
            }
        }

        return hits;
    }

    private static bool IsSeen(Collider collider, int layerMask) =>
        collider.SceneObject.IsOnLayerOf(layerMask) && collider.Owner == collider;

    private static List<QueryHit> NoHits()
    {
        World.Hits.Clear();
        return World.Hits;
    }

    private static void Insert(List<QueryHit> hits, QueryHit hit)
    {
        var index = 0;
        while (index < hits.Count && !ComesBefore(hit, hits[index]))
        {
            index++;
        }

        hits.Insert(index, hit);
    }

    private static bool ComesBefore(QueryHit hit, QueryHit other) => hit.Distance == other.Distance
        ? Frontmost.IsInFront(hit.Collider, other.Collider)
        : hit.Distance < other.Distance;

    private static List<Collider> CollidersOf(List<QueryHit> hits, List<Collider>? results)
    {
        results ??= [];
        results.Clear();
        foreach (var hit in hits)
        {
            results.Add(hit.Collider);
        }

        return results;
    }
}
