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
        CircleCast(center, radius, Vector2.Zero, 0, layerMask)?.Collider;

    public static List<Collider> OverlapCircleAll(
        Vector2 center, float radius, List<Collider>? results = null, int layerMask = AllLayers) =>
        CollidersOf(Cast(center, radius, Vector2.Zero, 0, layerMask), results);

    /// <summary>The other colliders that overlap this one, by the distance between their centres.</summary>
    public static List<Collider> Overlap(Collider collider, List<Collider>? results = null, int layerMask = AllLayers)
    {
        var hits = NoHits();
        var (owner, center) = (collider.Owner, collider.Bounds.Center);
        foreach (var other in World.Colliders)
        {
            if (other != owner && IsSeen(other, layerMask) && other.Overlaps(collider))
            {
                Insert(hits, new(other, center, Vector2.Distance(center, other.Bounds.Center)));
            }
        }

        return CollidersOf(hits, results);
    }

    /// <summary>The first collider along a ray. Without a direction this is a test of the point.</summary>
    public static CastHit? Raycast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        CircleCast(origin, 0, direction, distance, layerMask);

    /// <summary>The first collider that a moving circle touches; one that it starts on is hit at distance 0.</summary>
    public static CastHit? CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = AllLayers) =>
        Cast(origin, radius, direction.Normalized(), distance, layerMask) is [var first, ..]
            ? first with { Distance = Math.Max(0, first.Distance) }
            : null;

    // A collider that the circle starts on gets a distance below zero, the lower the deeper, so that it sorts first.
    private static List<CastHit> Cast(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask)
    {
        var hits = NoHits();
        foreach (var collider in World.Colliders)
        {
            if (!IsSeen(collider, layerMask))
            {
                continue;
            }

            var isNear = collider.Bounds.Inflated(radius + 0.001f).Contains(origin);
            var gap = isNear ? collider.DistanceTo(origin) - radius : float.PositiveInfinity;
            var way = gap <= 0 ? gap : WayTo(collider, origin, radius, direction);
            if (float.IsFinite(way) && way <= distance)
            {
                Insert(hits, new(collider, collider.ClosestPoint(origin + direction * Math.Max(0, way)), way));
            }
        }

        return hits;
    }

    private static float WayTo(Collider collider, Vector2 origin, float radius, Vector2 direction)
    {
        var way = float.PositiveInfinity;
        foreach (var piece in direction == Vector2.Zero ? [] : collider.Pieces)
        {
            way = Math.Min(way, piece.Cast(origin, direction, radius));
        }

        return way;
    }

    private static bool IsSeen(Collider collider, int layerMask) =>
        (layerMask >> collider.SceneObject.Layer & 1) != 0 && collider.Owner == collider;

    private static List<CastHit> NoHits()
    {
        World.Hits.Clear();
        return World.Hits;
    }

    private static void Insert(List<CastHit> hits, CastHit hit)
    {
        var index = 0;
        while (index < hits.Count && !ComesBefore(hit, hits[index]))
        {
            index++;
        }

        hits.Insert(index, hit);
    }

    private static bool ComesBefore(CastHit hit, CastHit other) => hit.Distance == other.Distance
        ? Frontmost.IsInFront(hit.Collider, other.Collider)
        : hit.Distance < other.Distance;

    private static List<Collider> CollidersOf(List<CastHit> hits, List<Collider>? results)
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
