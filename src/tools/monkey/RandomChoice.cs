/*
 * Picks one item with equal chances; an empty list throws.
 */
namespace Quillmere.Tools;

internal static class RandomChoice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
