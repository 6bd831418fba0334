using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>A window's OpenGL back buffer, as something to draw on.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 384L << 20;

    // Textures of art that has gone from the screen, and the atlas's old copies, would otherwise be kept up to the budget.
    private const long MillisecondsUntilUnusedFreed = 5000;

    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        gl = SDL_GL_CreateContext(window);
        if (gl == null)
            throw Unavailable(SDL_GetError());

        // Some loaders answer every name, and an EGL function that isn't really there crashes when it is called.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw Unavailable("the driver lacks functions that the game needs");
        context = GRContext.CreateGl(functions) ?? throw Unavailable("the driver is too old");
        context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Says what the back buffer must be like. Call before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Anything newer than OpenGL 2.1 has to be asked for there.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public static StartupException Unavailable(string? reason) => new($"OpenGL is not available: {reason}");

    public SKCanvas CanvasOf(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Submit() => context.Flush();

    public void Flush()
    {
        context.Flush();
        context.PurgeUnusedResources(MillisecondsUntilUnusedFreed);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
