/*
 * Runs the command that imports keys from a CSV table and the one that validates settings, both
 * against a settings file in a temporary folder. The constructor writes Original there before each
 * test, and Dispose removes the folder. Import writes the table and runs the command, Invoke
 * collects its output, and the tests then read the exit code, the output and the stored file.
 */
using System.CommandLine;
using Quillmere.Tools;
using TavoGames.Framework;

namespace Quillmere.Tests.Tools;

public sealed class SettingsCommandTests : IDisposable
{
    private const string Original = """
        {
          "maxSdkKey": "kept", "note": "mine", "FyberAppId": { "iOS": "old", "android": "old" },
          "AdjustKeys": { "ReachLevelEvents": [{ "levelIndex": 9, "eventId": { "iOS": "old", "android": "old" } }] }
        }
        """;

    private readonly TempFolder folder = new();
    private readonly StringWriter output = new();

    public SettingsCommandTests() => File.WriteAllText(SettingsPath, Original);

    private string SettingsPath => folder["settings.json"];
    private string Stored => File.ReadAllText(SettingsPath);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void AnUntidyTableFillsWhatItGivesAndBlanksTheRest(string lineEnd)
    {
        var table = """
            Type,Data,Platform,Value
            MoPub - Live,Banner,android,lower case
            MoPub - Live,Banner,Android

            MoPub - Live,Big Banner,Android,first,comma
            MoPub - Live,Banner,Android,second
            Adjust,tavoevent_a,iOS,i1
            Adjust,tavoevent_b,iOS,i2
            Adjust,tavoevent_a,Android,a1

            """;

        // Blank and short rows are skipped, and cells after the fourth are dropped, so the Android
        // banner is "first" and the later "second" does not replace it. The lower-case "android"
        // is not taken for Android and lands on the iOS side.
        Assert.Equal(0, Import(table.ReplaceLineEndings(lineEnd)));

        var settings = TavoFrameworkSettings.FromJson(Stored);
        Assert.Equal("lower case|first", Both(settings.AdUnitDetails.BannerAdUnit));
        // Events fill the list by position. The first keeps its old level index 9 and gets both
        // values; the second is a new entry with index 0 and no Android value.
        Assert.Equal(
            ["9 i1|a1", "0 i2|"],
            settings.AdjustKeys.ReachLevelEvents.Select(entry => $"{entry.levelIndex} {Both(entry.eventId)}"));
        Assert.Equal(("|", "kept", ""), (Both(settings.FyberAppId), settings.MaxSdkKey, settings.csvFile));
        // Both prints null and an empty string alike, so this checks that blanked values are
        // really empty strings.
        Assert.Equal(("", ""), (settings.FyberAppId.ValueOn(Platform.IOS), settings.ApplovinSdkKey));
        // Properties unknown to the settings survive the import, and settings that the file did
        // not have are not written into it.
        Assert.Contains("mine", Stored);
        Assert.DoesNotContain(nameof(settings.IsFastPlay), Stored);
    }

    /// <summary>
    /// The cases are a missing file, an empty one, and a header without the Platform column.
    /// </summary>
    [Theory]
    [InlineData(null, "table.csv")]
    [InlineData("", "header")]
    [InlineData("Type,Data,Value\nFyber,App ID,Android,new", "header")]
    public void WithoutAUsableTableNothingChanges(string? table, string complaint)
    {
        Assert.Equal(1, Import(table));

        Assert.Equal(Original, Stored);
        Assert.Contains(complaint, output.ToString());
    }

    [Fact]
    public void SettingsThatNameNoTableImportNothing()
    {
        using var host = new HeadlessHost();
        var settings = TavoFrameworkSettings.FromJson(Original);

        Assert.False(settings.ParseFromCsv());

        host.ExpectError("CSV File is null.");
        // Original has "old" for both platforms, so the check does not depend on which one the
        // host reports.
        Assert.Equal("old", settings.FyberAppId.Value);
    }

    [Fact]
    public void EveryRowOfTheSampleTableLandsInAPlaceOfItsOwn()
    {
        var table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "sample-keys.csv"));

        Assert.Equal(0, Import(table));

        var values = table.Trim().Split('\n').Skip(1).Select(line => line.Split(',')[3].Trim());
        // Splitting at a text that occurs once gives two pieces. The quotes keep a value from
        // matching inside a longer one.
        Assert.All(values, value => Assert.Equal(2, Stored.Split($"\"{value}\"").Length));
        Assert.DoesNotContain("sample-", output.ToString());
    }

    [Theory]
    [InlineData(Original, "The PangleAppId is empty or null.")]
    [InlineData("[]", "not a JSON object")]
    public void InvalidSettingsFailWithTheReason(string json, string reason)
    {
        File.WriteAllText(SettingsPath, json);

        Assert.Equal(1, Invoke(ValidateSettingsCommand.Create(), "--settings", SettingsPath));
        Assert.Contains(reason, output.ToString());
    }

    /// <summary>
    /// Without the --settings option the command falls back on its default file.
    /// </summary>
    [Fact]
    public void TheShippedSettingsAreValid() => Assert.Equal(0, Invoke(ValidateSettingsCommand.Create()));

    private static string Both(TavoPlatformSpecificString pair) =>
        $"{pair.ValueOn(Platform.IOS)}|{pair.ValueOn(Platform.Android)}";

    private int Import(string? table)
    {
        var path = folder["table.csv"];
        if (table is not null)
        {
            File.WriteAllText(path, table);
        }

        return Invoke(ImportKeysCommand.Create(), path, "--settings", SettingsPath);
    }

    /// <summary>
    /// Output and errors share one writer, so a test finds a complaint in either. With the default
    /// handler off, an unexpected exception fails the test instead of passing for exit code 1.
    /// </summary>
    private int Invoke(Command command, params string[] arguments) => command.Parse(arguments)
        .Invoke(new() { Output = output, Error = output, EnableDefaultExceptionHandler = false });
}
