namespace Quillmere.Engine;

/// <summary>A place and a size for a camera to take. A <see cref="CameraRig"/> moves a real camera there.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Of the enabled ones, that with the highest priority is shown; among equals, the last enabled.</summary>
    public int Priority { get; set; }

    /// <inheritdoc cref="Camera.Size"/>
    public float Size { get; set; } = Camera.StandardSize;

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var candidate in All)
            {
                foremost = foremost?.Priority > candidate.Priority ? foremost : candidate;
            }

            return foremost;
        }
    }

    private static List<VirtualCamera> All => Run.State<List<VirtualCamera>>();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
