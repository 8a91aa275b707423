/*
 * Defines the bench command and prints its tables. The action resolves the ids to levels, then
 * Measure plays the passes on one Bench, because first-use costs and growth only show within a
 * single run. PlayPass prints a row as soon as a level is done and a last one for the levels
 * together, and Measure closes each pass with the memory in use.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Quillmere.Tools;

/// <summary>
/// Prints what the levels' frames cost at 540x960. It goes through the levels several times: the first pass shows what
/// first uses cost, and the later ones whether memory grows.
/// </summary>
public static class BenchCommand
{
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// The columns match the widths in Row: 34 for the name, 7 and 6 for each median and p99, then
    /// 7, 7, 8, 6 and 6. Change both together.
    /// </summary>
    private const string Heading = """
                                              update ms      draw ms      both ms  worst   load bytes a frame
        level                              median   p99 median   p99 median   p99     ms     ms playing  idle    MB
        """;

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Ids of levels or sets. By default everything.",
            HelpName = "ID",
            AllowMultipleArgumentsPerToken = true,
        };
        // A mistyped id is rejected while parsing, instead of quietly selecting no levels.
        only.AcceptOnlyFromAmong(
            [.. Catalogue.Sets.Select(set => set.Id), .. Catalogue.Riddles.Select(riddle => riddle.Id)]);
        var passes = new Option<byte>("--passes")
        {
            Description = "How often to play them.",
            DefaultValueFactory = _ => 3,
        };

        var command = new Command("bench", "Measures frame times, allocations and memory. Run it with -c Release.")
        {
            only, passes,
        };
        command.SetAction(given => Measure(
            LevelsNamed(given.GetValue(only) ?? []), given.GetValue(passes), given.InvocationConfiguration.Output));
        return command;
    }

    /// <summary>
    /// The result follows the catalogue's order, not that of the arguments, and a level named both
    /// by itself and through its set is listed once.
    /// </summary>
    private static List<string> LevelsNamed(string[] only) =>
    [
        .. from set in Catalogue.Sets
           from riddle in set.Riddles
           where only.Length == 0 || only.Contains(set.Id) || only.Contains(riddle.Id)
           select riddle.Id,
    ];

    private static void Measure(List<string> levels, int passes, TextWriter output)
    {
        using var bench = new Bench();
        (double Resident, double Managed)? before = null;
        for (var pass = 1; pass <= passes; pass++)
        {
            output.WriteLine($"Pass {pass}\n{Heading}");
            PlayPass(bench, levels, output);

            var after = MegabytesInUse();
            // The pattern does not match null, so the first pass prints no growth. Later ones
            // compare with the pass just before: 290.0 MB and then 300.0 MB resident prints 10.0.
            var growth = before is var (resident, managed)
                ? Invariant($"; grown by {after.Resident - resident:0.0} and {after.Managed - managed:0.0}")
                : "";
            output.WriteLine(Invariant($"{after.Resident:0.0} MB resident, {after.Managed:0.0} MB managed{growth}\n"));
            before = after;
        }
    }

    private static void PlayPass(Bench bench, List<string> levels, TextWriter output)
    {
        List<Visit> visits = [];
        foreach (var level in levels)
        {
            visits.Add(bench.Play(level));
            output.WriteLine(Row(level, visits[^1]));
        }

        output.WriteLine(Row("overall", Visit.Together(visits)));
    }

    private static (double Resident, double Managed) MegabytesInUse()
    {
        // Collecting first keeps garbage that merely awaits collection out of the managed figure,
        // and so out of the growth.
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        return (Environment.WorkingSet / Megabyte, managed / Megabyte);
    }

    private static string Row(string name, Visit visit)
    {
        var (load, playing, idle, resident) = visit;
        return string.Concat(
            name.PadRight(34),
            Spread(frame => frame.Update),
            Spread(frame => frame.Draw),
            Spread(frame => frame.Total),
            Invariant($"{playing.Max(frame => frame.Total),7:0.0}{load.Max(frame => frame.Total),7:0.0}"),
            Invariant($"{playing.Average(frame => frame.Bytes),8:0}{idle.Average(frame => frame.Bytes),6:0}"),
            Invariant($"{resident / Megabyte,6:0}"));

        string Spread(Func<FrameCost, double> time)
        {
            // Each time is sorted by itself, so the median total need not be the sum of the other
            // two medians. Of 200 frames, the median is at index 100 and the p99 at 198. There
            // must be at least one frame, or the indexing throws.
            var sorted = playing.Select(time).Order().ToList();
            return Invariant($"{sorted[sorted.Count / 2],7:0.00}{sorted[sorted.Count * 99 / 100],6:0.00}");
        }
    }
}
