namespace TavoGames.Utilities;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    /// <summary>Fills the lists from the entries, ready to be stored.</summary>
    public void OnSerializing() => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>Fills the entries from the restored lists, as far as the shorter one goes.</summary>
    public void OnDeserialized()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
