namespace Quillmere.Tools;

/// <summary>The frames of one visit to a level, or of several taken together.</summary>
/// <param name="Load">Those in which the preloaded level takes the place of the one before, and starts.</param>
/// <param name="Playing">From there through the solution to the won screen.</param>
/// <param name="Idle">Those of a second attempt, with no finger on it.</param>
/// <param name="Resident">The bytes of memory that the process held afterwards.</param>
internal sealed record Visit(List<FrameCost> Load, List<FrameCost> Playing, List<FrameCost> Idle, long Resident)
{
    public static Visit Together(IReadOnlyCollection<Visit> visits) => new(
        [.. visits.SelectMany(visit => visit.Load)],
        [.. visits.SelectMany(visit => visit.Playing)],
        [.. visits.SelectMany(visit => visit.Idle)],
        visits.Max(visit => visit.Resident));
}
