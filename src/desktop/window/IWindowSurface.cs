using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next picture, which covers a window of that many pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
