namespace Quillmere.Sdks;

/// <summary>Remote configuration: texts by key, which count only once they have been fetched and activated.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Ends with whether it succeeded. Values younger than the expiry are not fetched again.</summary>
    Task<bool> FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Makes the last fetched values the active ones, for this run and the next.</summary>
    void Activate();

    /// <summary>The active value, or else the default; null for a key that has neither.</summary>
    string? GetValue(string key);
}
