using System.Collections;

namespace Quillmere.Engine;

/// <summary>Tunes how fingers are routed to the interface while it is enabled. A scene does not need one.</summary>
public sealed class PointerSettings : Component
{
    private const int DefaultDragThreshold = 10;

    /// <summary>How many pixels a finger must travel before its press becomes a drag.</summary>
    public int DragThreshold { get; set; } = DefaultDragThreshold;

    internal static int CurrentDragThreshold =>
        Enrolled is [.., var newest] ? newest.DragThreshold : DefaultDragThreshold;

    private static List<PointerSettings> Enrolled => Run.State<List<PointerSettings>>();

    private protected override IList Roster => Enrolled;
}
