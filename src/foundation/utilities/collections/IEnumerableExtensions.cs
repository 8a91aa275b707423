namespace TavoGames;

/// <summary>
/// Random picks and neighbours in sequences. Where there is nothing to give, the result is the default.
/// </summary>
public static class IEnumerableExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static T? GetRandom<T>(this IEnumerable<T> list) => list.GetRandom(null);

    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, bool>? predicate)
    {
        var candidates = (predicate is null ? list : list.Where(predicate)).ToList();
        return candidates.ElementAtOrDefault(Rng.Range(0, candidates.Count));
    }

    /// <summary>Where a random element that passes the filter first occurs, or -1.</summary>
    public static int GetRandomIndex<T>(this IEnumerable<T>? list, Func<T, bool> predicate)
    {
        var all = list?.ToList() ?? [];
        return all.Any(predicate) ? all.IndexOf(all.GetRandom(predicate)!) : -1;
    }

    /// <summary>A random element that is not yet selected, or the last pick when the trials find none.</summary>
    public static T? GetRandomDistinct<T>(this IEnumerable<T> list, IEnumerable<T> selectedList, int trials = 50)
    {
        T? pick = default;
        for (var trial = 0; trial < trials && (trial == 0 || selectedList.Contains(pick)); trial++)
        {
            pick = list.GetRandom();
        }

        return pick;
    }

    /// <summary>A random index by weight, or -1. The first element has one chance more than its weight.</summary>
    public static int GetPriorityRandomIndex(this IEnumerable<int>? args)
    {
        var weights = args?.ToList() ?? [];
        var left = Rng.Range(0, weights.Sum() + 1);
        return weights.FindIndex(weight => (left -= weight) <= 0);
    }

    public static T? GetRandomPriority<T>(this IEnumerable<T> list, Func<T, int> priorityPredicate)
    {
        var all = list.ToList();
        return all.ElementAtOrDefault(all.Select(priorityPredicate).GetPriorityRandomIndex());
    }

    public static T? GetRandomPriority<T>(
        this IEnumerable<T> list, Func<T, bool> selectPredicate, Func<T, int> priorityPredicate) =>
        list.Where(selectPredicate).GetRandomPriority(priorityPredicate);

    // Not an extension: as one it would make every call of the base library's TakeLast ambiguous.
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> source, int N) => source.TakeLast(N);

    public static T? GetNext<T>(this IEnumerable<T> source, T current, bool loop = false)
    {
        var all = source.ToList();
        var next = all.IndexOf(current) + 1;
        return next == 0 ? default : all.ElementAtOrDefault(loop ? next % all.Count : next);
    }

    /// <summary>
    /// The element before the current one. One that is not in the sequence counts as coming after it.
    /// </summary>
    public static T? GetPrevious<T>(this IEnumerable<T> source, T current, bool loop = false)
    {
        var all = source.ToList();
        var index = all.IndexOf(current);
        return index < 0 || (index == 0 && loop) ? all.LastOrDefault() : all.ElementAtOrDefault(index - 1);
    }
}
