using System.Collections;
using SkiaSharp;

namespace Quillmere.Engine;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>
/// A shape that shows or hides the renderers that ask for it through their <see cref="Renderer.MaskInteraction"/>. The
/// shape is the sprite's opacity; several masks add up.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Limits the mask to the renderers sorted after its back end, up to and including its front end.
    /// </summary>
    public bool IsCustomRangeActive { get; set; }

    public string BackSortingLayer { get; set; } = SortingLayers.Default;
    public int BackSortingOrder { get; set; }
    public string FrontSortingLayer { get; set; } = SortingLayers.Default;
    public int FrontSortingOrder { get; set; }

    private static List<SpriteMask> All => Run.State<List<SpriteMask>>();

    private protected override IList Roster => All;

    /// <summary>
    /// Draws a renderer, as far as the masks let it, on a canvas in world space that the caller restores.
    /// </summary>
    internal static void DrawMasked(Renderer renderer, SKCanvas canvas)
    {
        var isInside = renderer.MaskInteraction == MaskInteraction.VisibleInsideMask;
        if (renderer.MaskInteraction == MaskInteraction.None || AreaMasking(renderer) is not { } masked)
        {
            if (!isInside)
            {
                DrawPlain(renderer, canvas);
            }

            return;
        }

        // The layers are only as large as the clip, so it is kept tight.
        if (isInside)
        {
            canvas.ClipRect(masked.ToSkia());
        }

        if (renderer.LocalBounds != default)
        {
            canvas.ClipRect(renderer.Bounds.Inflated(0.05f).ToSkia());
        }

        canvas.SaveLayer(null);
        var layer = canvas.Save();
        DrawPlain(renderer, canvas);
        canvas.RestoreToCount(layer);

        var cut = Paints.Fill(Color.White);
        cut.BlendMode = isInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        canvas.SaveLayer(cut);
        foreach (var mask in All)
        {
            if (mask.SpriteFor(renderer) is { } sprite)
            {
                canvas.Save();
                canvas.Concat(mask.Transform.LocalToWorld);
                sprite.Draw(canvas, sprite.Bounds, Color.White);
                canvas.Restore();
            }
        }
    }

    private static void DrawPlain(Renderer renderer, SKCanvas canvas)
    {
        canvas.Concat(renderer.LocalToWorld);
        renderer.Draw(canvas);
    }

    private static Rect? AreaMasking(Renderer renderer)
    {
        Rect? area = null;
        foreach (var mask in All)
        {
            if (mask.SpriteFor(renderer)?.Bounds.Transformed(mask.Transform.LocalToWorld) is { } bounds)
            {
                area = area?.Union(bounds) ?? bounds;
            }
        }

        return area;
    }

    private Sprite? SpriteFor(Renderer renderer)
    {
        var place = (renderer.LayerRank, renderer.SortingOrder);
        var isInRange = !IsCustomRangeActive
            || (place.CompareTo((SortingLayers.RankOf(BackSortingLayer), BackSortingOrder)) > 0
                && place.CompareTo((SortingLayers.RankOf(FrontSortingLayer), FrontSortingOrder)) <= 0);
        return isInRange ? Sprite : null;
    }
}
