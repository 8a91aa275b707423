using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Takes pictures of the screen, at any multiple of its resolution.</summary>
public static class ScreenCapture
{
    public static string Folder => Path.Combine(App.DataFolder, "screenshots");

    /// <summary>
    /// Saves the screen as it is at the end of this frame to a PNG file in <see cref="Folder"/>. The encoding and the
    /// writing happen off the main thread.
    /// </summary>
    /// <returns>The file's path, once it is written.</returns>
    public static async Task<string> Save(string fileName, int sizeFactor = 1)
    {
        var path = Path.Combine(Folder, Path.GetFileName(fileName));
        await Wait.EndOfFrame;
        using var picture = Take(sizeFactor);
        return await App.RunInBackground(() =>
        {
            WritePng(picture, path);
            return path;
        });
    }

    /// <summary>Draws the game as it is now.</summary>
    public static SKBitmap Take(float scale = 1)
    {
        var size = Vector2.Round(App.Screen.Size * scale);
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(scale);
        ScreenPainter.Draw(canvas);
        return picture;
    }

    internal static void WritePng(SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Write(path, png.AsSpan());
    }
}
