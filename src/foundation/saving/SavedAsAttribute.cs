namespace TavoGames.SaveSystem;

/// <summary>Marks a bool, int, float, double or string field of an <see cref="ISavable"/> with its save key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAsAttribute(string key) : Attribute
{
    public string Key => key;
}
