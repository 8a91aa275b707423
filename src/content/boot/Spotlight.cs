using SkiaSharp;
using TavoGames.PanelSystem;

namespace Quillmere.Content;

/// <summary>
/// The loading spotlight's cover: a sheet with a hole in the shape of the curled-up Quill. He plugs the hole while a
/// scene loads, and then it opens on the game.
/// </summary>
internal sealed class Spotlight(Image hole) : Image
{
    private const float Size = 420;

    // A little smaller than Quill, so that nothing shows around him.
    private const float HoleShare = 0.92f;

    private readonly SKPath sheet = CutSheet();
    private readonly Rect bounds = Quill.Bounds;

    public static Sprite Quill => ScreenParts.QuillPose("curled");

    /// <summary>Quill as fixed pixels: he grows too large and too fast to be drawn afresh at each size.</summary>
    public static Sprite CreatePicture() => Quill.Rasterised(pixelsPerUnit: 150);

    public static void AddTo(Scene scene)
    {
        var root = UiCanvas.AddScreen("Spotlight", scene, Overlays.Spotlight).SceneObject.AddRect("Loading Spotlight");
        var hole = root.AddIcon(null, Size, "Hole");
        hole.Color = Color.Clear;
        var cover = root.AddRect("Cover").Add(new Spotlight(hole) { Color = Palette.PaleSky });
        var quill = root.AddIcon(null, Size, "Quill");
        root.Add(new MaskFadePanelExtention
        {
            loadingImage = hole,
            coloredLoadingImage = quill,
            backgroundImage = cover,
        });
        root.Add(new LoadingSpotlight { loadingImage = hole, coloredLoadingImage = quill });
    }

    protected override void Draw(SKCanvas canvas, Color color)
    {
        canvas.Scale(HoleShare * Size * hole.Transform.LocalScale.X / Math.Max(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.Center.X, -bounds.Center.Y);
        canvas.DrawPath(sheet, Paints.Fill(color));
    }

    protected override void OnDestroy()
    {
        sheet.Dispose();
        base.OnDestroy();
    }

    private static SKPath CutSheet()
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.InverseWinding };
        builder.AddPoly(Array.ConvertAll(Quill.Outlines[0], point => (SKPoint)point));
        return builder.Detach();
    }
}
