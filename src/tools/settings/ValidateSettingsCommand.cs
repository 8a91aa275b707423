using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Names the required keys that the settings lack.</summary>
public static class ValidateSettingsCommand
{
    public static Command Create() => SettingsFile.AddJob(
        new("validate-settings", "Checks that every required key is set, and fails if one is not."),
        (file, _) => file.Settings.Validate());
}
