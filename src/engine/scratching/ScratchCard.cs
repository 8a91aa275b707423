namespace Quillmere.Engine;

public enum ScratchMode
{
    /// <summary>Scratching takes the picture away.</summary>
    Erase,

    /// <summary>Scratching paints the picture back.</summary>
    Restore,
}

/// <summary>
/// Lets the picture of its object's <see cref="SpriteRenderer"/> be scratched away and painted back, texel by texel.
/// Card positions are texels from the top left. A card that is set to restore from the start begins scratched away.
/// </summary>
public sealed class ScratchCard : Component
{
    private ScratchSurface? surface;

    public ScratchMode Mode { get; set; }

    /// <summary>In world units.</summary>
    public float BrushRadius { get; set; } = 0.6f;

    /// <summary>The share of the picture's solid texels that is scratched away, from 0 to 1.</summary>
    public float Progress => Surface.Progress;

    /// <summary>As opaque as the card is scratched, for masking other sprites. It follows every change.</summary>
    public Texture ScratchTexture => Surface.Mask;

    /// <summary>Where the <see cref="ScratchTexture"/> lies around the object, in its own space.</summary>
    public Rect Bounds => Surface.Shown.Bounds;

    // Made on first use, because a card may be prepared while its object is still hidden.
    private ScratchSurface Surface => surface ??= TakeOverPicture();

    public Vector2 ScreenToCard(Vector2 screenPoint, Camera camera) =>
        Surface.Shown.ToPixel(Transform.ToLocal(camera.ScreenToWorld(screenPoint)));

    public void ScratchHole(Vector2 at) => ScratchLine(at, at);

    public void ScratchLine(Vector2 from, Vector2 to) =>
        Surface.Scratch(from, to, BrushRadius * Surface.Shown.TexelsPerUnitOn(Transform), Mode);

    /// <summary>Leaves nothing scratched.</summary>
    public void Clear() => Surface.SetAll(isScratched: false);

    /// <summary>Scratches everything away.</summary>
    public void Fill() => Surface.SetAll(isScratched: true);

    protected override void OnWake() => _ = Surface;

    protected override void OnDestroy() => surface?.Dispose();

    private ScratchSurface TakeOverPicture()
    {
        var renderer = SceneObject.Require<SpriteRenderer>();
        var made = new ScratchSurface(
            renderer.Sprite ?? throw new InvalidOperationException($"{this} has no picture to scratch."));
        made.SetAll(isScratched: Mode == ScratchMode.Restore);
        renderer.Sprite = made.Shown;
        return made;
    }
}
