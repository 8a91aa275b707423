namespace TavoGames.Framework;

/// <summary>Makes a settings field remote-configurable under a key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TavoConfigAttribute(string id, bool isJson = false) : Attribute
{
    public string Id => id;
    public bool IsJson => isJson;
}

/// <summary>Marks a settings field whose texts are keys or tokens, and so never reach a log.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;
