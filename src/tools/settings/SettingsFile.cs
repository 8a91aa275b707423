using System.CommandLine;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using TavoGames.Framework;

namespace Quillmere.Tools;

/// <summary>A file of framework settings, opened for a command to work on.</summary>
public sealed class SettingsFile
{
    private const string AssetPath = $"src/content/settings/{TavoFrameworkSettings.AssetName}.json";

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string json;

    private SettingsFile(string path)
    {
        this.path = path;
        json = File.ReadAllText(path);
        Settings = TavoFrameworkSettings.FromJson(json);
    }

    public TavoFrameworkSettings Settings { get; }

    /// <summary>
    /// Has a command do a job on the game's settings asset, or on the file given with --settings. What the job logs
    /// is the command's output, and the command fails if the job does.
    /// </summary>
    public static Command AddJob(Command command, Func<SettingsFile, ParseResult, bool> job)
    {
        var file = new Option<FileInfo>("--settings") { Description = $"The settings file. By default {AssetPath}." };
        command.Add(file);
        command.SetAction(given =>
        {
            using var host = new HeadlessHost();
            var succeeded = Try(() => job(new(given.GetValue(file)?.FullName ?? FindAsset()), given));
            var console = given.InvocationConfiguration;
            foreach (var (severity, message) in host.Logged)
            {
                (severity == LogSeverity.Error ? console.Error : console.Output).WriteLine(message);
            }

            if (!succeeded)
            {
                host.ExpectError("");
            }

            return succeeded ? 0 : 1;
        });
        return command;
    }

    /// <summary>Writes back the fields that have changed. The others stay as the file has them.</summary>
    public void Save()
    {
        var stored = JsonNode.Parse(json)!;
        var before = JsonNode.Parse(TavoFrameworkSettings.FromJson(json).ToJson())!;
        foreach (var (name, value) in JsonNode.Parse(Settings.ToJson())!.AsObject())
        {
            if (!JsonNode.DeepEquals(value, before[name]))
            {
                stored[name] = value?.DeepClone();
            }
        }

        SafeFile.Write(path, Encoding.UTF8.GetBytes(stored.ToJsonString(Format) + '\n'));
        Log.Info($"Wrote {path}");
    }

    private static bool Try(Func<bool> job)
    {
        try
        {
            return job();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    // The tools are built into the source tree, so the asset is somewhere above them.
    private static string FindAsset()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, AssetPath);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"There is no {AssetPath} here. Name a file with --settings.");
    }
}
