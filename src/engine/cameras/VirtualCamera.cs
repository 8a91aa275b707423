using System.Collections;

namespace Quillmere.Engine;

/// <summary>A place and a size for a camera to take. A <see cref="CameraRig"/> moves a real camera there.</summary>
public sealed class VirtualCamera : Component
{
    /// <inheritdoc cref="Camera.Size"/>
    public float Size { get; set; } = Camera.StandardSize;

    /// <summary>The one to show: the last that was enabled.</summary>
    internal static VirtualCamera? Foremost => All is [.., var newest] ? newest : null;

    private static List<VirtualCamera> All => Run.State<List<VirtualCamera>>();

    private protected override IList Roster => All;
}
