using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmere.Sdks;

/// <summary>
/// Where the analytics stand-ins write what they would have sent: one JSON object a line, in the data folder. When the
/// file outgrows its cap, the older half goes.
/// </summary>
public sealed class Journal
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 512 * 1024;

    private readonly string path = Path.Combine(App.DataFolder, FileName);
    private bool hasWarned;

    /// <summary>Notes a call to a service. Keys and tokens must have been through <see cref="Secrets.Mask"/>.</summary>
    public static void Write(string service, string name, params IEnumerable<(string Key, object? Value)> parameters)
    {
        var details = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            details[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
        }

        var line = new JsonObject { ["time"] = Clock.Now, ["service"] = service, ["event"] = name };
        if (details.Count > 0)
        {
            line["parameters"] = details;
        }

        Run.State<Journal>().Append(line.ToJsonString());
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > MaxBytes)
            {
                var newest = File.ReadAllBytes(path).AsSpan(^(MaxBytes / 2));
                SafeFile.Write(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"{FileName} cannot be written: {exception.Message}");
            }
        }
    }
}
