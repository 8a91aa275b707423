/*
 * Parses the arguments, runs the subcommand they name and returns its result as the exit code.
 */
using System.CommandLine;
using Quillmere.Tools;

return new RootCommand("What an editor would offer for Quillmere.")
{
    ImportKeysCommand.Create(),
    ValidateSettingsCommand.Create(),
    LevelListCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
