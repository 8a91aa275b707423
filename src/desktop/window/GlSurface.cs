using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;
    private const long TextureBudget = 48 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

    /// <summary>Asks for the buffers that Skia needs. It counts only for windows made afterwards.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null where the machine has no OpenGL that Skia can use, or none that is worth using.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is not null && !IsUnwantedImitation() && GRContext.CreateGl(functions) is { } skia)
        {
            return new(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // OpenGL that is imitated on the CPU takes far more time and memory than drawing there directly. The variable is
    // how such a driver is asked for on purpose.
    private static bool IsUnwantedImitation()
    {
        var getString = (delegate* unmanaged<uint, sbyte*>)FindFunction("glGetString");
        return new string(getString(RendererName)).Split(' ')[0] is "llvmpipe" or "softpipe"
            && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;
    }

    // GLX answers every name with some address, and Skia would call the made-up ones for EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
