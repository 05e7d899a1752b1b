using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>A texture that holds one of the atlas's pages, and the image through which Skia draws from it.</summary>
internal readonly record struct PageTexture(uint Name, SKImage Image);

/// <summary>
/// Where the atlas keeps the pixels of its pages: GL textures in the window. The atlas's bookkeeping, which images lie
/// where, is kept apart from it, so that it can be tried on pages held in memory.
/// </summary>
internal interface IPageTextures
{
    /// <summary>A new texture of this size, its pixels undefined; null when none can be made.</summary>
    PageTexture? Make(int width, int height);

    /// <summary>Copies rows of RGBA pixels, as wide as <paramref name="size"/> and packed, into a texture at a corner.</summary>
    void Write(PageTexture texture, (int X, int Y) corner, (int Width, int Height) size, nint pixels);

    void Delete(PageTexture texture);
}

/// <summary>The atlas's pages as textures of the GL context that Skia draws with.</summary>
internal sealed class GlPageTextures(GRContext context, GlFunctions gl) : IPageTextures
{
    const int StaleErrorsCleared = 16;

    public PageTexture? Make(int width, int height)
    {
        // Clear errors left by others, so that the one read below is the texture's; a lost context would never run dry.
        for (int stale = 0; stale < StaleErrorsCleared && gl.GetError() != GlFunctions.NoError; stale++) { }
        gl.GenTextures(1, out uint texture);
        gl.BindTexture(GlFunctions.Texture2D, texture);
        gl.TexParameter(GlFunctions.Texture2D, GlFunctions.MinFilter, GlFunctions.Linear);
        gl.TexParameter(GlFunctions.Texture2D, GlFunctions.MagFilter, GlFunctions.Linear);
        gl.TexParameter(GlFunctions.Texture2D, GlFunctions.WrapS, GlFunctions.ClampToEdge);
        gl.TexParameter(GlFunctions.Texture2D, GlFunctions.WrapT, GlFunctions.ClampToEdge);
        gl.TexParameter(GlFunctions.Texture2D, GlFunctions.MaxLevel, 0);
        gl.BindBuffer(GlFunctions.PixelUnpackBuffer, 0);
        gl.TexImage2D(GlFunctions.Texture2D, 0, GlFunctions.Rgba8, width, height, 0, GlFunctions.Rgba, GlFunctions.UnsignedByte, 0);
        bool isMade = gl.GetError() == GlFunctions.NoError;
        context.ResetContext(GRGlBackendState.All);

        var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(GlFunctions.Texture2D, texture, GlFunctions.Rgba8));
        var image = isMade ? SKImage.FromTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        if (image is null)
        {
            gl.DeleteTextures(1, texture);
            return null;
        }
        return new(texture, image);
    }

    public void Write(PageTexture texture, (int X, int Y) corner, (int Width, int Height) size, nint pixels)
    {
        gl.BindBuffer(GlFunctions.PixelUnpackBuffer, 0);
        gl.PixelStore(GlFunctions.UnpackRowLength, 0);
        gl.PixelStore(GlFunctions.UnpackSkipRows, 0);
        gl.PixelStore(GlFunctions.UnpackSkipPixels, 0);
        gl.PixelStore(GlFunctions.UnpackAlignment, 4);
        gl.BindTexture(GlFunctions.Texture2D, texture.Name);
        gl.TexSubImage2D(GlFunctions.Texture2D, 0, corner.X, corner.Y, size.Width, size.Height, GlFunctions.Rgba,
            GlFunctions.UnsignedByte, pixels);
        // Skia keeps its own idea of which texture is bound and how pixels are read; tell it that both have changed.
        context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    public void Delete(PageTexture texture)
    {
        texture.Image.Dispose();
        gl.DeleteTextures(1, texture.Name);
    }
}
