using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TavoGames.Framework;

// The asset's storage form: one JSON object with every field, private ones included, under its own name.
public sealed partial class TavoFrameworkSettings
{
    /// <summary>The name of the asset among the built-in resources.</summary>
    public const string AssetName = "TavoFrameworkSettings";

    internal static readonly FieldInfo[] Fields = typeof(TavoFrameworkSettings).FieldsInOrder();

    internal static readonly JsonSerializerOptions JsonFormat = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions IndentedFormat = new(JsonFormat) { WriteIndented = true };

    /// <summary>The built-in asset itself, which remote values never touch.</summary>
    public static TavoFrameworkSettings Asset => Resources.Load<TavoFrameworkSettings>(AssetName)
        ?? throw new InvalidOperationException($"There is no built-in resource \"{AssetName}\".");

    /// <summary>Settings with the fields that the JSON gives, and the defaults for the rest.</summary>
    public static TavoFrameworkSettings FromJson(string json) => new TavoFrameworkSettings().Overwrite(json);

    /// <summary>Settings JSON on one line, with the keys and tokens in it masked.</summary>
    public static string MaskSecrets(string json)
    {
        var members = ParseObject(json);
        foreach (var field in Fields.Where(field => field.IsDefined(typeof(SecretAttribute))))
        {
            if (members[field.Name] is { } secret)
            {
                members[field.Name] = Secrets.MaskTexts(secret);
            }
        }

        return members.ToJsonString(JsonFormat);
    }

    /// <summary>Writes the fields that the JSON gives over these settings: all of them or, on an error, none.</summary>
    /// <exception cref="JsonException">The text is no JSON object, or a value does not fit its field.</exception>
    public TavoFrameworkSettings Overwrite(string json)
    {
        var members = ParseObject(json);
        Fields.Where(field => members[field.Name] is not null)
            .Select(field => (Field: field, Value: members[field.Name].Deserialize(field.FieldType, JsonFormat)))
            .ToList()
            .ForEach(change => change.Field.SetValue(this, change.Value));
        return this;
    }

    public string ToJson() => JsonSerializer.Serialize(
        new OrderedDictionary<string, object?>(
            Fields.Select(field => KeyValuePair.Create(field.Name, field.GetValue(this)))),
        IndentedFormat);

    /// <summary>A copy that shares nothing with these settings.</summary>
    public TavoFrameworkSettings Copy() => FromJson(ToJson());

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("The settings are not a JSON object.");
}
