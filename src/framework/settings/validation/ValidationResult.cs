namespace TavoGames.Framework;

/// <summary>The messages of a validation, by the name of what they are about.</summary>
public sealed class ValidationResult
{
    public OrderedDictionary<string, List<string>> Errors { get; } = [];
    public bool IsValid => Errors.Count == 0;

    public void AddError(string name, string message)
    {
        Errors.TryAdd(name, []);
        Errors[name].Add(message);
    }
}
