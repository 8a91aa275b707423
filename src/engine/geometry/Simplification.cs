namespace Quillmere.Engine;

/// <summary>Thins out a line to the points that matter most to its shape.</summary>
public static class Simplification
{
    /// <summary>
    /// Starts from the two ends, and keeps adding whichever point lies furthest from the line so far, until there are
    /// <paramref name="mostPoints"/> or none lies further off than <paramref name="tolerance"/>.
    /// </summary>
    /// <param name="line">At least two points.</param>
    /// <returns>The indices of the points to keep, in order.</returns>
    public static List<int> IndicesToKeep(
        IReadOnlyList<Vector2> line, int mostPoints = int.MaxValue, float? tolerance = null)
    {
        List<int> kept = [0, line.Count - 1];
        var stretches = new PriorityQueue<(int From, int Furthest, int To), float>();
        Consider(0, line.Count - 1);
        while (kept.Count < mostPoints && stretches.TryDequeue(out var stretch, out _))
        {
            kept.Add(stretch.Furthest);
            Consider(stretch.From, stretch.Furthest);
            Consider(stretch.Furthest, stretch.To);
        }

        kept.Sort();
        return kept;

        void Consider(int from, int to)
        {
            if (to - from < 2)
            {
                return;
            }

            var furthest = Enumerable.Range(from + 1, to - from - 1).MaxBy(Stray);
            if (tolerance is null || Stray(furthest) > tolerance)
            {
                stretches.Enqueue((from, furthest, to), -Stray(furthest));
            }

            float Stray(int index) =>
                Vector2.Distance(line[index], Geometry.ClosestPointOnSegment(line[index], line[from], line[to]));
        }
    }
}
