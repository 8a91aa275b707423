using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Copies the SDK keys and ad-unit ids of a game-keys table into the settings.</summary>
public static class ImportKeysCommand
{
    public static Command Create()
    {
        var table = new Argument<FileInfo>("TABLE.csv") { Description = "Columns: type, data, platform, value." };
        var command = new Command("import-keys", "Fills the settings' keys and ids from a table.") { table };
        return SettingsFile.AddJob(command, (file, given) => Import(file, given.GetRequiredValue(table)));
    }

    private static bool Import(SettingsFile file, FileInfo table)
    {
        var storedPath = file.Settings.csvFile;
        file.Settings.csvFile = table.FullName;
        if (!file.Settings.ParseFromCsv())
        {
            return false;
        }

        // Where the table lies on this machine is nothing to ship.
        file.Settings.csvFile = storedPath;
        file.Save();
        return true;
    }
}
