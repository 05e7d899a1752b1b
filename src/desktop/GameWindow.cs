/*
 * Opens the SDL window, feeds its events to the engine and shows frames. The constructor tries GL
 * first and falls back to a plain window; from then on, whether gl is null decides how Draw works.
 * The program's loop calls ReadEvents, then Draw while the window is in sight, and calls Hide
 * before the run is stopped. Dispose comes last, for it shuts SDL down as a whole.
 */
using Pellmoor.App;

namespace Pellmoor.Desktop;

/// <summary>The portrait window. It draws through GL where there is one, and on the CPU where there is not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int UsualHeight = Screen.Height / 2;
    const int SmallestHeight = 320;
    const float ShareOfDisplay = 0.92f;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // Some desktops never call a window minimised, only hidden or covered; none of the three is worth drawing.
    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    SDL_Window* window;
    SDL_GLContextState* glContext;
    GlTarget? gl;
    /// <summary>
    /// Stays null under GL; otherwise made by the first Draw and remade when the window's pixel
    /// size changes.
    /// </summary>
    Bitmap? pixels;

    /// <param name="forBenchmark">Opens at exactly 540 × 960 and never waits for the monitor.</param>
    public GameWindow(bool forBenchmark = false)
    {
        // Lasts to the end of the constructor, so it covers the opening of the window too. A
        // StartupException thrown here is still seen, because Main prints it after this is
        // disposed.
        using var hush = new HushedStandardError();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new StartupException("Pellmoor needs a display, and found none.");
        // Must follow SDL_Init, since it asks which video driver was chosen.
        ButtonCopies.Install();
        int height = forBenchmark ? UsualHeight : HeightThatFits();
        // Needs the context that OpenWithGl has just made current. Waiting for a 50 Hz monitor
        // would hold the loop to 50 frames a second, so there FramePacer alone keeps time.
        if (OpenWithGl(height)) SDL_GL_SetSwapInterval(forBenchmark || IsMonitorSlow() ? 0 : 1);
        else OpenWithoutGl(height);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>Minimised, hidden or wholly covered, so that nothing drawn would be seen.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(window) & OutOfSight) != 0;

    /// <summary>How many times a small image was asked for, and how many of those it was drawn from the shared pages.</summary>
    public (long Asked, long Found) AtlasFinds => gl?.AtlasFinds ?? default;

    public void ReadEvents()
    {
        // Window units, as mouse events use; Draw asks for pixels, which are more on a dense
        // display.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        for (SDL_Event next; SDL_PollEvent(&next);) InputEvents.Pass(next, new(width, height));
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width <= 0 || height <= 0) return;
        if (gl is not null)
        {
            gl.DrawFrame(width, height);
            SDL_GL_SwapWindow(window);
            return;
        }
        // With no bitmap yet, the first comparison is already true, so the second never meets
        // null.
        if (pixels?.Width != width || pixels.Height != height)
        {
            pixels?.Dispose();
            pixels = new Bitmap(width, height);
        }
        pixels.DrawFrame();
        // The surface borrows the bitmap's memory, so the bitmap must outlive it, and destroying
        // the surface leaves the pixels for the next frame.
        var frame = SurfaceOf(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void SetIcon(Picture picture)
    {
        using var bitmap = Bitmap.Of(picture);
        var icon = SurfaceOf(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Takes the window off the screen at once, while the run ends behind it.</summary>
    public void Hide()
    {
        SDL_HideWindow(window);
        // The loop reads no more events by now, so this lets the hiding take effect.
        SDL_PumpEvents();
    }

    public void Dispose()
    {
        pixels?.Dispose();
        Close();
        SDL_Quit();
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static SDL_Surface* SurfaceOf(Bitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.Address, bitmap.RowBytes);

    /// <summary>
    /// A driver without a display is accepted when the hint names one, for then it was asked for.
    /// </summary>
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    static bool IsMonitorSlow()
    {
        const float SlowestToWaitFor = 59;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        // An unknown mode counts as slow; 59.94 Hz does not.
        return mode is null || mode->refresh_rate < SlowestToWaitFor;
    }

    static int HeightThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return UsualHeight;
        float wanted = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        // With 1040 of 1080 rows usable on a 1920-wide display at scale 1, 960 is wanted but 0.92
        // × 1040 gives 956.
        return (int)Math.Min(wanted,
            Screen.Height * ShareOfDisplay * Math.Min((float)room.h / Screen.Height, (float)room.w / Screen.Width));
    }

    bool OpenWithGl(int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(Game.Title, WidthFor(height), height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null) glContext = SDL_GL_CreateContext(window);
        if (glContext is not null) gl = GlTarget.Create(name => SDL_GL_GetProcAddress(name));
        // Whichever step failed, what was opened goes, so that OpenWithoutGl starts afresh.
        if (gl is null) Close();
        return gl is not null;
    }

    void OpenWithoutGl(int height)
    {
        window = SDL_CreateWindow(Game.Title, WidthFor(height), height, Flags);
        if (window is null) throw new StartupException($"Pellmoor could not open its window: {SDL_GetError()}");
    }

    void Close()
    {
        // GL's own resources go first, while their context still exists.
        gl?.Dispose();
        if (glContext is not null) SDL_GL_DestroyContext(glContext);
        if (window is not null) SDL_DestroyWindow(window);
        glContext = null;
        window = null;
    }
}
