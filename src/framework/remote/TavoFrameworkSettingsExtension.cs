/*
 * Moves values between the tagged fields of TavoFrameworkSettings and remote configuration, and
 * between the settings object and a file in the data folder. TavoRemoteConfig registers the result
 * of GetConfigValues as defaults before its fetch, and calls SetConfigValues after activation to
 * read the values back. ValueOf and Apply are the two directions for a single field. Saving and
 * loading cover untagged fields too, as JSON text inside a StringRecord.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text.Json;

namespace TavoGames.Framework;

/// <summary>
/// The bridge between the settings' fields and remote configuration's keys, and the settings' own file.
/// </summary>
public static class TavoFrameworkSettingsExtension
{
    /// <summary>
    /// Keys must be unique, because GetConfigValues puts them into a dictionary whose constructor
    /// throws on a duplicate.
    /// </summary>
    private static readonly (FieldInfo Field, TavoConfigAttribute Tag)[] Tagged =
    [
        .. from member in TavoFrameworkSettings.Fields
           from tag in member.GetCustomAttributes<TavoConfigAttribute>()
           select (member, tag),
    ];

    private static JsonSerializerOptions Format => TavoFrameworkSettings.JsonFormat;
    private static string FilePath => Path.Combine(App.DataFolder, $"{TavoFrameworkSettings.AssetName}.pso");

    /// <summary>The current value of every remote-configurable field by its key, in field order.</summary>
    public static OrderedDictionary<string, object> GetConfigValues(this TavoFrameworkSettings settings) =>
        new(Tagged.Select(entry => KeyValuePair.Create(entry.Tag.Id, ValueOf(settings, entry.Field, entry.Tag))));

    /// <summary>
    /// The invariant culture keeps the texts readable by TavoConfigValue: 2.5f becomes "2.5" on any
    /// device, and true becomes "True", which its pattern accepts.
    /// </summary>
    public static List<ConfigDetails> GetDefaultConfigDetails(this TavoFrameworkSettings settings) =>
    [
        .. settings.GetConfigValues().Select(
            entry => new ConfigDetails(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "")),
    ];

    /// <summary>
    /// Reads the fields back from remote configuration. A value that does not fit costs only its own key.
    /// </summary>
    public static void SetConfigValues(this TavoFrameworkSettings settings)
    {
        foreach (var (field, tag) in Tagged)
        {
            try
            {
                // Equals matches only another string, so just text and JSON fields can be skipped
                // as unchanged; a number or flag is parsed and set again.
                if (Sdk.RemoteConfig.GetValue(tag.Id) is { } text && !text.Equals(ValueOf(settings, field, tag)))
                {
                    Apply(settings, field, tag, text);
                }
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
            {
                Log.Warning($"The remote value of \"{tag.Id}\" does not fit that setting and is ignored.");
            }
        }
    }

    public static void SaveFrameworkSettings(this TavoFrameworkSettings settings)
    {
        Log.Info("WRITE STARTED");
        var json = settings.ToJson();
        Log.Info($"WRITE JSON: {TavoFrameworkSettings.MaskSecrets(json)}");
        // Masking is for the log alone: the file needs the real values, or loading would restore
        // masked ones.
        SafeFile.Write(FilePath, StringRecord.Encode(json));
        Log.Info("WRITE FINISHED");
    }

    /// <summary>Reads the saved settings over these. False, and nothing changes, without a sound file.</summary>
    public static bool LoadFrameworkSettings(this TavoFrameworkSettings settings)
    {
        Log.Info("READ STARTED");
        if (!File.Exists(FilePath))
        {
            return false;
        }

        try
        {
            var json = StringRecord.Decode(File.ReadAllBytes(FilePath));
            Log.Info($"READ JSON : {TavoFrameworkSettings.MaskSecrets(json)}");
            // Overwrite converts every value before it sets the first field, so an exception here
            // leaves the settings as they were.
            settings.Overwrite(json);
        }
        catch (Exception exception)
            when (exception is SerializationException or JsonException || exception.IsFileError())
        {
            Log.Warning($"{Path.GetFileName(FilePath)} cannot be read ({exception.GetType().Name}).");
            return false;
        }

        Log.Info("READ FINISHED");
        return true;
    }

    private static object ValueOf(TavoFrameworkSettings settings, FieldInfo field, TavoConfigAttribute tag) =>
        tag.IsJson ? JsonSerializer.Serialize(field.GetValue(settings), Format) : field.GetValue(settings)!;

    private static void Apply(TavoFrameworkSettings settings, FieldInfo field, TavoConfigAttribute tag, string text)
    {
        // For AdjustKeys only the level events are replaced, and AppToken stays. A null list entry
        // is rejected before the assignment, so the old events survive.
        if (tag.IsJson && field.FieldType == typeof(AdjustKeys))
        {
            var data = JsonSerializer.Deserialize<ReachLevelEventsData>(text, Format);
            if (data is null || data.reachLevelEventData.Exists(entry => entry is null))
            {
                throw new JsonException();
            }

            settings.SetReachLevelEvents(data);
            Log.Info($"{settings.AdjustKeys.ReachLevelEvents.Count}");
            return;
        }

        // For a bool field "yes" gives true, while "maybe" throws and the field keeps its value.
        // Null, from the JSON text null or an unsupported type, also leaves it unchanged.
        var value = tag.IsJson
            ? JsonSerializer.Deserialize(text, field.FieldType, Format)
            : new TavoConfigValue(text).ConvertTo(field.FieldType);
        if (value is not null)
        {
            field.SetValue(settings, value);
        }
    }
}
