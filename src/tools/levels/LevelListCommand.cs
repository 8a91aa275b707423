/*
 * Loads the reference catalogue under a headless host and writes its level sets, cut down to set
 * and level IDs in catalogue order, to the command's output as indented JSON.
 */
using System.CommandLine;
using System.Text.Json;
using static TavoGames.LevelSystem.LevelService;

namespace Quillmere.Tools;

/// <summary>Prints the catalogue in the form of the remote key "activeLevelSetup", ready to be rearranged.</summary>
public static class LevelListCommand
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    public static Command Create()
    {
        var command = new Command("level-list", "Prints the catalogue as the remote level list.");
        command.SetAction(given => given.InvocationConfiguration.Output.WriteLine(LevelList()));
        return command;
    }

    private static string LevelList()
    {
        using var host = new HeadlessHost();
        var load = Catalogue.Reference().LoadAsync();
        // The load is awaited by stepping the host, and Result is read only once IsDone holds.
        host.StepUntil(() => load.IsDone);
        var sets = load.Result!.LevelSets.Select(set => new SerializedLevelSet(
            set.LevelSetID, set.Levels.ConvertAll(level => new SerializedLevel(level.LevelID))));
        return JsonSerializer.Serialize(sets, Format);
    }
}
