using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamberin.Desktop;

/// <summary>A resizable window into which the logical screen is scaled, with bars. It draws by OpenGL where there is one.</summary>
public sealed unsafe class Window : IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// More than the game draws with, all of which the rehearsal makes before play. A software driver compiles a program anew
    /// for each state that it meets it in, which is slow, and keeps each copy for as long as the program lives: a program let go
    /// would be compiled again at a scene change, and the memory that they hold stops growing once the rehearsal is over.
    /// </summary>
    private const int ProgramsKept = 64;

    private static delegate* unmanaged<uint, void> linkProgram;

    private SDL_Window* handle;
    private SDL_GLContextState* glContext;
    private GRContext? gpu;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private int framesSinceRelease;

    public Window(WindowSize? size)
    {
        NativeHeap.MapLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");
        if (!OpenWithGl(size ?? SizeForDisplay()))
            OpenPlain(size ?? SizeForDisplay());
        SDL_SetWindowMinimumSize(handle, 200, 200);
        SDL_StartTextInput(handle);
        Texture.Released += DropUnusedTextures;
    }

    /// <summary>How many programs the graphics library has had the driver build: a first run waits for each.</summary>
    public static int ProgramsBuilt { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Lets <paramref name="draw"/> paint a logical screen of that width, and shows it.</summary>
    public void Show(int logicalWidth, Action<SKCanvas> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        var canvas = SurfaceOf(new(width, height)).Canvas;
        var (corner, scale) = Fit(logicalWidth, width, height);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
        if (gpu != null)
        {
            gpu.Flush();
            SDL_GL_SwapWindow(handle);
        }
        else
        {
            ShowBitmap();
        }
        // By now the new scene has taken what it wants of the old one's memory.
        if (++framesSinceRelease == 3)
            GiveBackMemory();
    }

    /// <summary>The point of the logical screen under a point of the window.</summary>
    public Vector2 ToLogical(int logicalWidth, float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        var (corner, scale) = Fit(logicalWidth, width, height);
        return new((x - corner.X) / scale, Screen.Height - (y - corner.Y) / scale);
    }

    public void Dispose()
    {
        Texture.Released -= DropUnusedTextures;
        Close();
        SDL_Quit();
    }

    private static (Vector2 Corner, float Scale) Fit(int logicalWidth, int width, int height)
    {
        var scale = MathF.Min((float)width / logicalWidth, (float)height / Screen.Height);
        return (Vector2.Round(new Vector2(width - logicalWidth * scale, height - Screen.Height * scale) / 2), scale);
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_Rect room;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        var sixteenths = known ? Math.Clamp(Math.Min(room.w * 9 / 10 / 16, room.h * 9 / 10 / 9), 80, 120) : 80;
        return new(16 * sixteenths, 9 * sixteenths);
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Tamberin", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private bool OpenWithGl(WindowSize size)
    {
        // Paths are drawn without stencils, so the window needs none: those made for paths stay held by a software driver after
        // they are let go.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        glContext = handle == null ? null : SDL_GL_CreateContext(handle);
        var functions = glContext == null ? null : GRGlInterface.CreateOpenGl(Function);
        gpu = functions == null ? null : GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = true, RuntimeProgramCacheSize = ProgramsKept });
        if (gpu == null)
            Close();
        else
            SDL_GL_SetSwapInterval(1);
        return gpu != null;
    }

    private static nint Function(string name)
    {
        // Some loaders answer for EGL's functions where there is no EGL, and Skia would call them.
        if (name.StartsWith("egl"))
            return 0;
        var function = SDL_GL_GetProcAddress(name);
        if (name != "glLinkProgram" || function == 0)
            return function;
        linkProgram = (delegate* unmanaged<uint, void>)function;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        ProgramsBuilt++;
        linkProgram(program);
    }

    private void OpenPlain(WindowSize size)
    {
        handle = Create(size, 0);
        if (handle == null)
            throw new StartException($"The window cannot be opened: {SDL_GetError()}");
    }

    private void Close()
    {
        surface?.Dispose();
        gpu?.Dispose();
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);
        if (handle != null)
            SDL_DestroyWindow(handle);
        glContext = null;
        handle = null;
    }

    /// <summary>
    /// The old scene's objects are garbage by now, and a whole collection is what frees them: they have lived long enough to
    /// be old, and a scene change makes old garbage faster than the collector would come for it. The collector would also keep
    /// the room that they took, in case a scene as large came again; it gives that back too.
    /// </summary>
    private static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>
    /// The graphics library deletes what it purges only when it flushes, and the new scene's pictures would otherwise be read
    /// in beside the old ones. Its atlases of glyphs and small paths go too: they would grow with every scene that draws
    /// something new, and refill from what this scene draws.
    /// </summary>
    private void DropUnusedTextures()
    {
        gpu?.PurgeResources();
        gpu?.Flush();
        framesSinceRelease = 0;
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface != null && size == surfaceSize)
            return surface;
        surface?.Dispose();
        surfaceSize = size;
        if (gpu == null)
            return surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ShowBitmap()
    {
        using var pixels = surface!.PeekPixels();
        var picture = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(handle), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(handle);
    }
}
