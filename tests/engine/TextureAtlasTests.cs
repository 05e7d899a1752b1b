using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellmoor.Tests.Engine;

/// <summary>The shared pages of small images, and the places lent on them to the paintings of one frame.</summary>
public sealed class TextureAtlasTests : EngineTest, IDisposable
{
    const int ShotWidth = 90, ShotHeight = 160;

    readonly MemoryPages memory = new();
    readonly TextureAtlas atlas;

    public TextureAtlasTests() => atlas = new(memory);

    [Fact]
    public void ALatePaintingThatFailsIsLoggedWithItsObjectAndTheFrameIsDrawn()
    {
        Stage.Spawn(new SceneObject("Behind", 0, 0, 1) { new Image { Color = Palette.Leaf.Main, Size = new(1000) } });
        var failing = Live(new LateSquare(Palette.Red.Main) { Fails = true });
        var steady = Live(new LateSquare(Palette.Blue.Main));
        steady.Object.Position = new(0, -5);
        Host.FailOnError = false;
        foreach (int frame in new[] { 1, 2 })
        {
            Host.Tick();
            using var shot = Frame();
            var error = frame == 1 ? Assert.Single(Log.TakeErrors()) : null;
            Assert.Empty(Log.TakeErrors());
            if (error is not null) Assert.Contains("A late painting failed", error);
            if (error is not null) Assert.EndsWith("(Test)", error);
            Assert.False(failing.Enabled);
            Assert.Equal((Palette.Leaf.Main, Palette.Blue.Main), (Pixel(shot, 45, 80), Pixel(shot, 45, 155)));
        }
    }

    [Fact]
    public void APlaceLentToAPaintingThatGivesNothingShowsNothing()
    {
        using var painting = SKSurface.Create(new SKImageInfo(20, 20, SKColorType.Bgra8888, SKAlphaType.Premul));
        var part = SKRectI.Create(20, 20);
        var owner = Live(new LateSquare(Palette.Red.Main));
        // The two lent pages take turns, so the third frame lends the first frame's place again.
        var seen = new List<SKColor>();
        foreach (var gives in new[] { painting, null, null })
        {
            atlas.BeginFrame();
            Assert.True(atlas.TryLendLater(painting, part, owner, out var page, out var source, out var later));
            later.Start(() =>
            {
                painting.Canvas.Clear(SKColors.Red);
                return gives;
            });
            using var shot = Recorded(canvas => canvas.DrawImage(page, source, SKRect.Create(20, 20), SKSamplingOptions.Default), atlas.PaintLate);
            seen.Add(shot.GetPixel(10, 10));
        }
        Assert.Equal([SKColors.Red, default, default], seen);
    }

    [Fact]
    public void AKeptDrawingThatMovesLooksAsItDoesPaintedWhereItIsDrawn()
    {
        Stage.Spawn(new SceneObject("Behind", 0, 0, 1) { new Image { Color = Palette.Leaf.Main, Size = new(1000) } });
        var kept = Live(new Badge());
        // A turn every frame, and a new look, paint it ahead and late; the third frame keeps what the second painted.
        foreach (var (angle, shade) in new[] { (10f, Palette.Sun.Main), (25f, Palette.Sun.Main), (25f, Palette.Sun.Main), (40f, Palette.Red.Main) })
        {
            (kept.Object.LocalAngle, kept.Shade) = (angle, shade);
            Host.Tick();
            using var throughAtlas = Frame();
            using var alone = Recorded(canvas => SceneDrawer.Draw(canvas, new(ShotWidth, ShotHeight)), () => { });
            Assert.Equal(alone.Pixels, throughAtlas.Pixels);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptDrawingThatFailsAsItIsRecordedLeavesNothingInTheNext(bool turns)
    {
        Stage.Spawn(new SceneObject("Behind", 0, 0, 1) { new Image { Color = Palette.Leaf.Main, Size = new(1000) } });
        // The failing one paints its plate before it throws, wider than the other's, where the other's painting would hold it.
        var failing = Live(new Badge { Shade = Palette.Red.Main, Fails = true });
        var steady = Live(new Badge { Shade = Palette.Blue.Main });
        steady.Object.Scale = new(0.5f);
        Host.FailOnError = false;
        for (int frame = 1; frame <= 5; frame++)
        {
            if (turns) steady.Object.LocalAngle = frame * 10;
            Host.Tick();
            using var shot = Frame();
            if (frame == 1) Assert.Contains("A kept drawing failed", Assert.Single(Log.TakeErrors()));
            Assert.False(failing.Enabled);
            Assert.Equal(Palette.Blue.Main, Pixel(shot, 45, 80));
            Assert.DoesNotContain(shot.Pixels, pixel => Color.Hex((int)(uint)pixel) == Palette.Red.Main);
        }
    }

    [Fact]
    public void TheRoomOfImagesLetGoIsGivenToNewOnes()
    {
        // 99 such images fill both pages; one on each stays in use, drawn every frame.
        const int Side = 200, Filling = 99, Coming = 50;
        var images = Enumerable.Range(0, Filling).Select(i => Square(Side, new SKColor((byte)i, 80, 160))).ToList();
        atlas.BeginFrame();
        Assert.All(images, image => Assert.True(atlas.TryFind(image, SKColors.White, out _, out _)));
        SKImage[] kept = [images[0], images[^1]];
        foreach (var image in images.Except(kept)) image.Dispose();

        var coming = Enumerable.Range(0, Coming).Select(_ => Square(Side, SKColors.Yellow)).ToList();
        int placed = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            atlas.BeginFrame();
            foreach (var image in kept) atlas.TryFind(image, SKColors.White, out _, out _);
            placed = coming.Count(image => atlas.TryFind(image, SKColors.White, out _, out _));
        }
        Assert.Equal(Coming, placed);
        foreach (var image in kept)
        {
            Assert.True(atlas.TryFind(image, SKColors.White, out var page, out var source));
            using var pixels = page.PeekPixels();
            Assert.Equal(image.PeekPixels().GetPixelColor(0, 0), pixels.GetPixelColor((int)source.MidX, (int)source.MidY));
        }
    }

    public new void Dispose()
    {
        atlas.Dispose();
        base.Dispose();
    }

    static SKImage Square(int side, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    /// <summary>A frame drawn through the atlas, read as GL reads it: once the frame's late paintings are in.</summary>
    SKBitmap Frame() => Recorded(canvas => SceneDrawer.Draw(canvas, new(ShotWidth, ShotHeight), atlas), () => { });

    /// <summary>Records a drawing, runs what comes between drawing and flushing, and only then plays it back.</summary>
    static SKBitmap Recorded(Action<SKCanvas> draw, Action beforeFlush)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(ShotWidth, ShotHeight)));
        using var picture = recorder.EndRecording();
        beforeFlush();
        var shot = new SKBitmap(ShotWidth, ShotHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(shot);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return shot;
    }

    static Color Pixel(SKBitmap shot, int x, int y) => Color.Hex((int)(uint)shot.GetPixel(x, y));

    /// <summary>A square of one colour, painted late in the frame, as a moving solid is.</summary>
    sealed class LateSquare(Color shade) : Renderer
    {
        const float Side = 300;

        readonly Snapshot snapshot = new();

        public bool Fails { get; init; }

        protected override void Draw(Painter painter)
        {
            var area = Rect.Around(painter.Transform.Translation, new(Side));
            painter.Snapshot(snapshot, area, 0, (Area: area, Shade: shade, Fails), static (state, canvas) =>
            {
                if (state.Fails) throw new InvalidOperationException("A late painting failed.");
                using var fill = new SKPaint { Color = state.Shade.ToSkia() };
                canvas.DrawRect(new SKRect(state.Area.Min.X, -state.Area.Max.Y, state.Area.Max.X, -state.Area.Min.Y), fill);
            }, PaintsLater.FromState);
        }
    }

    /// <summary>A kept drawing of a box, in a shade, and a picture on it, as a plank is drawn with its holes.</summary>
    sealed class Badge : KeptDrawing
    {
        const float Side = 500;

        public Color Shade { get; set; }

        /// <summary>Throws once its box is painted.</summary>
        public bool Fails { get; init; }

        protected override int Look => Shade.GetHashCode();

        protected override Rect Bounds(Matrix3x2 pose) => Rect.Around(pose.Translation, new(Side * 1.5f));

        protected override void Paint(Painter painter)
        {
            painter.Box(Rect.Around(default, new(Side, Side / 2)), Side / 10, Shade);
            if (Fails) throw new InvalidOperationException("A kept drawing failed.");
            painter.Picture("ui/star", new(Side / 4, 0));
        }
    }

    /// <summary>The atlas's pages as pixels in memory, which an image drawn from a page reads when it is drawn.</summary>
    sealed class MemoryPages : IPageTextures
    {
        readonly Dictionary<uint, int[]> pixels = [];
        uint made;

        public PageTexture? Make(int width, int height)
        {
            var held = GC.AllocateArray<int>(width * height, pinned: true);
            pixels[++made] = held;
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            return new(made, SKImage.FromPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(held, 0), info.RowBytes));
        }

        public void Write(PageTexture texture, (int X, int Y) corner, (int Width, int Height) size, nint from)
        {
            var into = pixels[texture.Name];
            for (int row = 0; row < size.Height; row++)
            {
                int start = (corner.Y + row) * texture.Image.Width + corner.X;
                Marshal.Copy(from + row * size.Width * sizeof(int), into, start, size.Width);
                // GL is handed RGBA; these pages are drawn by the CPU, which reads BGRA.
                foreach (ref int pixel in into.AsSpan(start, size.Width))
                    pixel = (int)(((uint)pixel & 0xFF00FF00) | ((uint)pixel & 0xFF) << 16 | ((uint)pixel >> 16 & 0xFF));
            }
        }

        public void Delete(PageTexture texture)
        {
            texture.Image.Dispose();
            pixels.Remove(texture.Name);
        }
    }
}
