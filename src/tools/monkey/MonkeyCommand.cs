/*
 * Turns three options into one run of the monkey, and its outcome into an exit code: 0 with a
 * summary on standard output, or 1 with the fault's message on standard error.
 */
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Lets the <see cref="Monkey"/> loose, and prints how far it got or what it broke.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every move.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "How long.", DefaultValueFactory = _ => 100_000 };
        var picture = new Option<FileInfo>("--picture") { Description = "A PNG file for the screen at a fault." };

        var command = new Command("monkey", "Handles the game at random until something breaks.")
        {
            seed, frames, picture,
        };
        // The number that Play returns becomes the exit code of the command.
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(frames), given.GetValue(picture)));
        return command;
    }

    private static int Play(int seed, int frames, FileInfo? picture)
    {
        using var monkey = new Monkey(seed) { FaultPicture = picture?.FullName };
        try
        {
            // Whatever goes wrong in here arrives as a MonkeyFault, so the one catch is enough for
            // the whole run.
            monkey.Play(frames);
        }
        catch (MonkeyFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        // Moves has an entry for every riddle, even at zero, hence the count of those above zero.
        // Wins repeats a level for each win, hence Distinct.
        Console.WriteLine(
            $"Seed {seed}: no fault in {monkey.Frames} frames, {monkey.Starts} starts and {monkey.WalksHome} walks "
            + $"home. {monkey.Moves.Values.Sum()} moves in {monkey.Moves.Count(level => level.Value > 0)} of "
            + $"{monkey.Moves.Count} levels; {monkey.Wins.Count} wins in {monkey.Wins.Distinct().Count()}.");
        return 0;
    }
}
