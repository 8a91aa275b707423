namespace TavoGames.LevelSystem;

/// <summary>Searches of the catalogue never throw: one that finds nothing says so in the log.</summary>
internal static class Lookup
{
    public const string NoLevel = "Can't find any level! Did you forget to assign one?";

    public static T? OrLog<T>(this T? found, string whenMissing) where T : class
    {
        if (found is null)
        {
            Log.Info(whenMissing);
        }

        return found;
    }

    public static int OrLog(this int index, string whenMissing)
    {
        if (index < 0)
        {
            Log.Info(whenMissing);
        }

        return index;
    }
}
