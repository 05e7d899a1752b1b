using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>Draws frames into the window of the current GL context.</summary>
public sealed class GlTarget : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;
    // Small images live on the atlas's pages, so the cache holds only the large ones and the snapshots.
    const long TextureCacheBytes = 16L << 20;

    /// <summary>Textures unused for this long are let go, so that the last game's do not stay until the cache is full.</summary>
    const long UnusedMilliseconds = 5000;

    readonly GRContext context;
    readonly TextureAtlas? atlas;
    SKSurface? surface;
    Vector2 size;

    GlTarget(GRContext context, TextureAtlas? atlas) => (this.context, this.atlas) = (context, atlas);

    /// <summary>Null when the driver is not one that Skia can use.</summary>
    public static GlTarget? Create(Func<string, nint> findFunction)
    {
        // GLX answers every name, even those of EGL, with a pointer that crashes when called.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context) return null;
        context.SetResourceCacheLimit(TextureCacheBytes);
        return new(context, TextureAtlas.Create(context, findFunction));
    }

    /// <summary>How many times a small image was asked for, and how many of those it was drawn from the shared pages.</summary>
    public (long Asked, long Found) AtlasFinds => atlas?.Finds ?? default;

    public void DrawFrame(int width, int height)
    {
        if (surface is null || size != new Vector2(width, height))
        {
            surface?.Dispose();
            size = new(width, height);
            using var window = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        SceneDrawer.Draw(surface.Canvas, size, atlas);
        context.Flush();
        context.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        atlas?.Dispose();
        context.Dispose();
    }
}
