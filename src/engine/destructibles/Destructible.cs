using System.Collections;

namespace Quillmere.Engine;

/// <summary>
/// Lets the picture of its object's <see cref="SpriteRenderer"/> be cut. When a cut parts it, the object keeps the
/// largest piece and each other piece becomes a copy of it. An object without a body gets a kinematic one.
/// </summary>
public sealed partial class Destructible : Component
{
    // In texels. Anything thinner might not part what it crosses.
    private const float ThinnestCut = 2.5f;

    private TextureSprite shown = null!;
    private Texture uncut = null!;
    private int uncutReferenceCount;

    /// <summary>The texels have changed, within this rectangle from the picture's top left.</summary>
    public event Action<Rect>? Modified;

    /// <summary>A cut has parted this sprite into these pieces, of which it is the first.</summary>
    public event Action<IReadOnlyList<Destructible>>? SplitEnded;

    /// <summary>The width of a line drawn along both sides of a cut, in world units, for art with outlines.</summary>
    public float EdgeWidth { get; set; }

    public Color EdgeColor { get; set; } = Color.Black;

    /// <summary>How many solid texels there are.</summary>
    public int AlphaCount { get; private set; }

    /// <summary>
    /// The solid texels of the whole that this is a piece of. What a parting cut took away counts for no piece, so
    /// the ratios of the pieces add up to 1.
    /// </summary>
    internal int ReferenceCount { get; private set; }

    public float AlphaRatio => (float)AlphaCount / Math.Max(1, ReferenceCount);

    private static List<Destructible> All => Run.State<List<Destructible>>();

    private protected override IList Roster => All;

    /// <summary>Cuts every destructible on the layers along a segment of the world.</summary>
    public static void SliceAll(Vector2 start, Vector2 end, Blade blade, int layerMask = Physics.AllLayers)
    {
        foreach (var target in All.FindAll(candidate => candidate.SceneObject.IsOnLayerOf(layerMask)))
        {
            target.Slice(start, end, blade);
        }
    }

    /// <summary>Cuts along a segment of the world.</summary>
    public void Slice(Vector2 start, Vector2 end, Blade blade)
    {
        if (IsActiveAndEnabled && start != end && Carve(ToTexel(start), ToTexel(end), blade) is { } changed)
        {
            var pieces = Split();
            Modified?.Invoke(changed);
            if (pieces.Count > 1)
            {
                SplitEnded?.Invoke(pieces);
            }
        }
    }

    /// <summary>Undoes every cut made since this object came to be. Pieces that were split off it stay.</summary>
    public void Rebuild()
    {
        uncut.Pixels.CopyTo(shown.Texture.EditPixels());
        ReferenceCount = uncutReferenceCount;
        FitTo(Island.FindAll(uncut));
    }

    protected override void OnWake()
    {
        var renderer = SceneObject.Require<SpriteRenderer>();
        renderer.Sprite = shown ??= renderer.Sprite?.Rasterised(Camera.CanvasUnitsPerUnit, margin: 1)
            ?? throw new InvalidOperationException($"{this} has no picture to cut.");
        uncut = shown.Texture.Copy();
        FitTo(Island.FindAll(uncut));
        uncutReferenceCount = ReferenceCount = Math.Max(ReferenceCount, AlphaCount);
    }

    protected override void OnDestroy()
    {
        shown?.Texture.Dispose();
        uncut?.Dispose();
    }

    private Vector2 ToTexel(Vector2 worldPoint) => shown.ToPixel(Transform.ToLocal(worldPoint));

    /// <summary>Returns where the texels changed, if any did.</summary>
    private Rect? Carve(Vector2 from, Vector2 to, Blade blade)
    {
        var (density, width) = (shown.TexelsPerUnitOn(Transform), uncut.Width);
        var radius = Math.Max(blade.Thickness * density, ThinnestCut) / 2;
        var edge = blade.Paint == CutPaint.Heal ? 0 : EdgeWidth * density;
        var stroke = new TexelStroke(from, to, radius, uncut);
        var inked = new TexelStroke(from, to, radius + edge, uncut);
        var (ink, evenStrength) = ((uint)EdgeColor.ToSkia().WithAlpha(255), blade.StrengthAt(default));
        var whole = uncut.Pixels;
        var texels = shown.Texture.EditPixels();
        var hasChanged = false;
        for (var (y, bottom) = inked.Rows; y < bottom; y++)
        {
            for (var (x, right) = inked.Columns(y); x < right; x++)
            {
                var index = y * width + x;
                if (whole[index] == 0)
                {
                    continue;
                }

                var (texel, distance) = (texels[index], stroke.DistanceTo(x, y));
                var strength = blade.Stamp is null ? evenStrength : blade.StrengthAt(stroke.PlaceOf(x, y));
                var inkShare = edge > 0 ? (uint)(TexelStroke.Coverage(radius + edge - distance) * strength) : 0;
                texel = Texels.Fade(texel, 255 - inkShare) + Texels.Fade(Texels.Fade(ink, texel >> 24), inkShare);
                texel = blade.Apply(texel, whole[index], (uint)(TexelStroke.Coverage(radius - distance) * strength));
                hasChanged |= texel != texels[index];
                texels[index] = texel;
            }
        }

        return hasChanged ? inked.Area : null;
    }
}
