using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// The small images of pictures and texts, gathered onto a few large GL textures. Software GL pays for every change of
/// texture, and Skia draws a run of images from one texture as a single batch, so a frame's many small pictures cost
/// GL a few draws instead of one each. Each image lies in a border that repeats its edge pixels, so that smooth
/// sampling at its edge sees what it would see of the image alone. Images go onto the page being filled, so that those
/// of one scene lie together; when every page is full, the one used longest ago is wiped, unless it is in use in the
/// frame being drawn, and the images on it are placed again as they are next drawn. An image that found no room has
/// the next frame begin by giving back room: the places of images let go since are forgotten, and a page that they
/// leave mostly dead is wiped, so that a page that also holds an image drawn every frame is not full for good. A
/// tinted image that keeps its tint from one frame to the next gets a tinted copy of its own, for a tint would
/// otherwise keep it out of the batch.
/// Images that are painted anew while things move, such as snapshots, are taken only once they have held for a frame;
/// until then they are lent a place on one of two pages of their own, filled afresh in turn each frame, so that a
/// frame's moving paintings load into one texture and draw as one batch, instead of each being loaded into a texture
/// made for it. Two, so that a frame does not write into the page that the last frame's drawing may still be reading.
/// A painting lent a place for later is painted on one of the pool's threads, and reads only its own state; one that
/// fails is logged, its renderer is switched off, and its place, like that of one that gives nothing, is cleared.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    const int PageWidth = 2048, PageHeight = 1024;

    /// <summary>The page lent to paintings of one frame: room for a few dozen moving solids.</summary>
    const int LentSide = 1024;
    const int MostPages = 2;

    /// <summary>Larger images, such as backgrounds, are drawn alone anyway, and keep textures of their own.</summary>
    internal const int LargestSide = 512;

    const int Border = 1;

    /// <summary>A shelf takes images up to this much taller than it needs, so that similar sizes share one.</summary>
    const float ShelfSlack = 1.25f;
    const int ShelfStep = 4;

    /// <summary>Past this many, the record of which images were asked for when is started afresh.</summary>
    const int AsksRemembered = 4096;

    /// <summary>A page whose living images hold less than this share of what it holds is worth wiping when room is short.</summary>
    const float MostlyDead = 0.5f;

    readonly IPageTextures textures;
    readonly List<Page> pages = [];
    readonly Page?[] lent = new Page?[2];
    int lentFrame;
    readonly Dictionary<Key, Place> places = [];
    readonly Dictionary<Key, int> asked = [];
    readonly SKPixmap pixmap = new();
    readonly List<(LatePainting Painting, LentPlace Place, int Top)> late = [];
    readonly Stack<LatePainting> spare = [];
    int[] staging = [];
    Page? filling;
    int frame;
    bool isBroken;

    /// <summary>Set when an image found no room, so that the next frame begins by giving back the room of those let go.</summary>
    bool isShort;

    internal TextureAtlas(IPageTextures textures) => this.textures = textures;

    /// <summary>The atlas's count of frames drawn, which keys what it lends to the frame.</summary>
    public int Frame => frame;

    /// <summary>How many times an image was asked for, and how many of those it was drawn from the pages: hours of play
    /// that keep their batches keep this share.</summary>
    public (long Asked, long Found) Finds { get; private set; }

    /// <summary>Null when the driver offers no way to fill textures of our own.</summary>
    public static TextureAtlas? Create(GRContext context, Func<string, nint> findFunction) =>
        GlFunctions.Find(findFunction) is { } gl ? new(new GlPageTextures(context, gl)) : null;

    public void BeginFrame()
    {
        frame++;
        if (isShort) GiveBackRoom();
    }

    /// <summary>The page that holds an image in a tint, and where; false when the image is to be drawn on its own.</summary>
    /// <param name="isFleeting">The image may well be replaced in the next frame, so it waits for a second frame.</param>
    public bool TryFind(SKImage image, SKColor tint, out SKImage page, out SKRect source, bool isFleeting = false)
    {
        var key = new Key(image, tint);
        Finds = (Finds.Asked + 1, Finds.Found);
        if (!places.TryGetValue(key, out var place) && (!IsSteady(key, isFleeting) || !TryAdd(key, out place)))
        {
            (page, source) = (null!, default);
            return false;
        }
        Finds = (Finds.Asked, Finds.Found + 1);
        place.Page.LastUsed = frame;
        (page, source) = (place.Page.Image, place.Source);
        return true;
    }

    /// <summary>
    /// A place for the pixels of a surface that is drawn in this frame only, on the page lent to this frame's paintings;
    /// false when they are to be drawn on their own. The page is filled afresh when its turn comes again.
    /// </summary>
    /// <param name="part">The pixels of the surface that hold the painting; only these are copied.</param>
    public bool TryLend(SKSurface painting, SKRectI part, out SKImage page, out SKRect source)
    {
        if (!TryPlaceLent(painting, part, out page, out source, out var place)) return false;
        Upload(place.Page, place.Corner, place.Size, SKColors.White, part.Top);
        return true;
    }

    /// <summary>
    /// As <see cref="TryLend"/>, for a surface yet to be painted by the painting that the caller then starts on
    /// <paramref name="later"/>. It runs on one of the pool's threads, beside the frame's other late paintings and the
    /// rest of the frame's drawing, and <see cref="PaintLate"/> finishes it once the frame has been drawn and before it is
    /// flushed, which is when GL reads the page. A painting never started leaves its place clear.
    /// </summary>
    /// <param name="owner">Answers for the painting: should it fail, it is switched off and the failure logged.</param>
    public bool TryLendLater(SKSurface painting, SKRectI part, Renderer owner, out SKImage page, out SKRect source, out LatePainting later)
    {
        later = null!;
        if (!TryPlaceLent(painting, part, out page, out source, out var place)) return false;
        later = spare.TryPop(out var kept) ? kept : new LatePainting();
        later.Reserve(owner);
        late.Add((later, place, part.Top));
        return true;
    }

    /// <summary>
    /// Finishes the paintings lent a place for later in this frame, and copies each to its place. Each is guarded on its
    /// own: one that fails switches its renderer off and leaves its place clear, as one that gives nothing does, and the
    /// frame is drawn with the rest. It is called even when the frame's drawing has failed, so that no painting is left
    /// running into the next frame.
    /// </summary>
    public void PaintLate()
    {
        foreach (var (painting, place, top) in late)
        {
            painting.Finish();
            if (painting.Failure is { } error) SceneDrawer.TurnOff(painting.Owner, error);
            if (painting.Painted?.PeekPixels(pixmap) == true) Upload(place.Page, place.Corner, place.Size, SKColors.White, top);
            // The lent page keeps whatever an earlier frame's painting left in this place.
            else Clear(place.Page, place.Corner, place.Size);
            painting.Forget();
            spare.Push(painting);
        }
        late.Clear();
    }

    bool TryPlaceLent(SKSurface painting, SKRectI part, out SKImage page, out SKRect source, out LentPlace place)
    {
        (page, source, place) = (null!, default, default);
        if (isBroken || !painting.PeekPixels(pixmap) || pixmap.ColorType != SKColorType.Bgra8888) return false;
        if (part.Left != 0 || part.Top < 0 || part.Width < 1 || part.Height < 1 || part.Right > pixmap.Width || part.Bottom > pixmap.Height)
            return false;
        var size = (Width: part.Width + 2 * Border, Height: part.Height + 2 * Border);
        if (size.Width > LentSide || size.Height > LentSide) return false;
        int turn = frame % lent.Length;
        var lending = lent[turn] ??= NewTexture(LentSide, LentSide);
        if (lending is null) return false;
        if (lentFrame != frame)
        {
            lending.Clear();
            lentFrame = frame;
        }
        if (!lending.TryPlace(size, out var corner)) return false;
        place = new(lending, corner, size);
        (page, source) = (lending.Image, SKRect.Create(corner.X + Border, corner.Y + Border, part.Width, part.Height));
        return true;
    }

    /// <summary>Where on a lent page a painting goes, with its border.</summary>
    readonly record struct LentPlace(Page Page, (int X, int Y) Corner, (int Width, int Height) Size);

    public void Dispose()
    {
        foreach (var (painting, _, _) in late) painting.Finish();
        late.Clear();
        foreach (var page in pages) Delete(page);
        pages.Clear();
        foreach (var page in lent)
            if (page is not null) Delete(page);
        Array.Clear(lent);
        places.Clear();
        pixmap.Dispose();
    }

    /// <summary>Whether an image in this tint was drawn in the last frame too; untinted lasting ones count as steady.</summary>
    bool IsSteady(Key key, bool isFleeting)
    {
        if (key.Tint == SKColors.White && !isFleeting) return true;
        bool isSteady = asked.TryGetValue(key, out int last) && last == frame - 1;
        if (asked.Count == AsksRemembered) asked.Clear();
        asked[key] = frame;
        return isSteady;
    }

    bool TryAdd(Key key, out Place place)
    {
        place = default;
        var image = key.Image;
        if (isBroken || image.Width > LargestSide || image.Height > LargestSide) return false;
        if (!image.PeekPixels(pixmap) || pixmap.ColorType != SKColorType.Bgra8888) return false;
        var size = (Width: image.Width + 2 * Border, Height: image.Height + 2 * Border);
        if (!TryPlace(size, out var page, out var corner))
        {
            isShort = true;
            return false;
        }

        Upload(page, corner, size, key.Tint);
        place = new(page, SKRect.Create(corner.X + Border, corner.Y + Border, image.Width, image.Height));
        places[key] = place;
        page.Keys.Add(key);
        return true;
    }

    bool TryPlace((int Width, int Height) size, out Page page, out (int X, int Y) corner)
    {
        corner = default;
        if (filling is not null && filling.TryPlace(size, out corner))
        {
            page = filling;
            return true;
        }
        page = pages.Count < MostPages ? NewPage()! : Wiped()!;
        if (page is null || !page.TryPlace(size, out corner)) return false;
        filling = page;
        return true;
    }

    /// <summary>The page used longest ago, emptied; none while every page is in use in this frame.</summary>
    Page? Wiped()
    {
        var oldest = pages.Where(page => page.LastUsed != frame).MinBy(page => page.LastUsed);
        if (oldest is not null) Wipe(oldest);
        return oldest;
    }

    /// <summary>
    /// Forgets the places of the images let go, and wipes each page on which they leave less than half of what it holds
    /// alive; the living images on it are placed again as they are next drawn. Done before anything of the frame is drawn.
    /// </summary>
    void GiveBackRoom()
    {
        isShort = false;
        foreach (var page in pages)
        {
            int living = 0;
            for (int i = page.Keys.Count - 1; i >= 0; i--)
            {
                var key = page.Keys[i];
                if (key.IsLetGo)
                {
                    places.Remove(key);
                    page.Keys.RemoveAt(i);
                }
                else living += Area(places[key].Source);
            }
            if (living >= page.HeldArea * MostlyDead) continue;
            Wipe(page);
            filling = page;
        }

        static int Area(SKRect source) => ((int)source.Width + 2 * Border) * ((int)source.Height + 2 * Border);
    }

    void Wipe(Page page)
    {
        foreach (var key in page.Keys) places.Remove(key);
        page.Clear();
    }

    Page? NewPage()
    {
        var page = NewTexture(PageWidth, PageHeight);
        if (page is not null) pages.Add(page);
        return page;
    }

    Page? NewTexture(int width, int height)
    {
        if (textures.Make(width, height) is { } texture) return new Page(texture, width, height);
        isBroken = true;
        return null;
    }

    /// <summary>Makes a place on a page clear.</summary>
    void Clear(Page page, (int X, int Y) corner, (int Width, int Height) size)
    {
        Stage(size.Width * size.Height).Clear();
        textures.Write(page.Texture, corner, size, Marshal.UnsafeAddrOfPinnedArrayElement(staging, 0));
    }

    /// <summary>The first pixels of the staging buffer, which is pinned so that its address can be handed to GL.</summary>
    Span<int> Stage(int length)
    {
        if (staging.Length < length) staging = GC.AllocateArray<int>(length, pinned: true);
        return staging.AsSpan(0, length);
    }

    /// <summary>Copies the image with its border into the page: its edge rows and columns, once more outside it.</summary>
    /// <param name="top">The first row of the pixmap's that the image takes; it is as wide as the size less its border.</param>
    void Upload(Page page, (int X, int Y) corner, (int Width, int Height) size, SKColor tint, int top = 0)
    {
        int width = size.Width - 2 * Border, height = size.Height - 2 * Border;
        Stage(size.Width * size.Height);
        var pixels = pixmap.GetPixelSpan<byte>();
        for (int row = 0; row < size.Height; row++)
        {
            int from = top + Math.Clamp(row - Border, 0, height - 1), start = row * size.Width;
            CopyAsRgba(pixels.Slice(from * pixmap.RowBytes, width * sizeof(int)), MemoryMarshal.AsBytes(staging.AsSpan(start + Border, width)));
            for (int column = 0; column < Border; column++)
            {
                staging[start + column] = staging[start + Border];
                staging[start + Border + width + column] = staging[start + Border + width - 1];
            }
        }
        if (tint != SKColors.White) Tint(staging.AsSpan(0, size.Width * size.Height), tint);
        textures.Write(page.Texture, corner, size, Marshal.UnsafeAddrOfPinnedArrayElement(staging, 0));
    }

    /// <summary>
    /// Copies BGRA pixels, the order in which the CPU paints, as RGBA, the order in which GL keeps the pages: GL then takes
    /// them as they are, several times faster than it turns them itself.
    /// </summary>
    static void CopyAsRgba(ReadOnlySpan<byte> bgra, Span<byte> rgba)
    {
        var swap = Vector128.Create((byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15);
        int i = 0;
        for (; i + Vector128<byte>.Count <= bgra.Length; i += Vector128<byte>.Count)
            Vector128.Shuffle(Vector128.Create(bgra[i..]), swap).CopyTo(rgba[i..]);
        for (; i < bgra.Length; i += sizeof(int))
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (bgra[i + 2], bgra[i + 1], bgra[i], bgra[i + 3]);
    }

    /// <summary>Multiplies each colour channel of premultiplied RGBA pixels by the tint's, as a modulating filter would.</summary>
    static void Tint(Span<int> pixels, SKColor tint)
    {
        const int Full = 255;
        foreach (ref int pixel in pixels)
        {
            uint rgba = (uint)pixel;
            uint red = ((rgba & 0xFF) * tint.Red + Full / 2) / Full;
            uint green = (((rgba >> 8) & 0xFF) * tint.Green + Full / 2) / Full;
            uint blue = (((rgba >> 16) & 0xFF) * tint.Blue + Full / 2) / Full;
            pixel = (int)((rgba & 0xFF000000) | blue << 16 | green << 8 | red);
        }
    }

    void Delete(Page page) => textures.Delete(page.Texture);

    readonly record struct Place(Page Page, SKRect Source);

    /// <summary>An image, known by its identity, in a tint.</summary>
    readonly struct Key(SKImage image, SKColor tint) : IEquatable<Key>
    {
        public SKImage Image => image;
        public SKColor Tint => tint;

        /// <summary>The image has been disposed, so that it will not be asked for again.</summary>
        public bool IsLetGo => image.Handle == 0;

        public bool Equals(Key other) => ReferenceEquals(image, other.Image) && tint == other.Tint;
        public override bool Equals(object? other) => other is Key key && Equals(key);
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(image), tint);
    }

    /// <summary>One texture, filled shelf by shelf from the top.</summary>
    sealed class Page(PageTexture texture, int width, int height)
    {
        readonly List<Shelf> shelves = [];
        int filledHeight;

        public PageTexture Texture => texture;
        public SKImage Image => texture.Image;
        public List<Key> Keys { get; } = [];
        public int LastUsed { get; set; }

        /// <summary>The pixels of the places taken since the page was last wiped.</summary>
        public int HeldArea { get; private set; }

        public bool TryPlace((int Width, int Height) size, out (int X, int Y) corner)
        {
            int best = -1;
            for (int i = 0; i < shelves.Count; i++)
            {
                var shelf = shelves[i];
                if (shelf.Height >= size.Height && shelf.Height <= size.Height * ShelfSlack + ShelfStep
                    && shelf.Filled + size.Width <= width && (best < 0 || shelf.Height < shelves[best].Height))
                    best = i;
            }
            if (best < 0)
            {
                int shelfHeight = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
                if (filledHeight + shelfHeight > height || size.Width > width)
                {
                    corner = default;
                    return false;
                }
                shelves.Add(new(filledHeight, shelfHeight, 0));
                filledHeight += shelfHeight;
                best = shelves.Count - 1;
            }
            var chosen = shelves[best];
            corner = (chosen.Filled, chosen.Y);
            shelves[best] = chosen with { Filled = chosen.Filled + size.Width };
            HeldArea += size.Width * size.Height;
            return true;
        }

        public void Clear()
        {
            shelves.Clear();
            Keys.Clear();
            (filledHeight, HeldArea) = (0, 0);
        }
    }

    readonly record struct Shelf(int Y, int Height, int Filled);
}
