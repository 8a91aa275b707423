using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Sdks;

/// <summary>Makes keys and tokens fit to be logged or shown.</summary>
public static class Secrets
{
    public const string Masked = "****";

    /// <summary>Hides all of a secret, but still tells one that is set from one that is not.</summary>
    public static string Mask(string? secret) => string.IsNullOrEmpty(secret) ? "" : Masked;

    /// <summary>A copy of a JSON value with every text in it masked.</summary>
    public static JsonNode? MaskTexts(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(
            members.Select(member => KeyValuePair.Create(member.Key, MaskTexts(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(MaskTexts)]),
        _ when node?.GetValueKind() == JsonValueKind.String => Mask(node.GetValue<string>()),
        _ => node?.DeepClone(),
    };
}
