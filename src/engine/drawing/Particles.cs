using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>The shapes that particles have when they have no picture.</summary>
public enum ParticleShape { Dot, Confetti }

/// <summary>A burst or a stream of specks around its object. Lengths are screen pixels; each pair is a range to draw from.</summary>
public sealed class Particles : Renderer
{
    const float ShrinksInLast = 0.4f;
    const float ConfettiOutline = 0.16f;

    /// <summary>The size at which the shapes are painted; each level of a picture covers a doubling either way.</summary>
    const float ShapeSize = 40;

    static readonly Vector2 stripSize = new(ShapeSize, ShapeSize / 2);
    static readonly Vector2 outlineSize = stripSize + new Vector2(2 * ShapeSize * ConfettiOutline);

    // The shapes of specks without a picture, painted once as small pictures, white where they take the speck's colour.
    // GL draws pictures from the atlas in one batch with the rest, where a frame of dozens of specks drawn as shapes
    // costs it as much again as all else in the frame.
    static readonly Raster dot = Painted(new(ShapeSize), (canvas, paint) => canvas.DrawOval(SKRect.Create(ShapeSize, ShapeSize), paint));
    static readonly Raster strip = Painted(stripSize, (canvas, paint) => canvas.DrawRoundRect(SKRect.Create(stripSize.X, stripSize.Y), ShapeSize / 8, ShapeSize / 8, paint));
    static readonly Raster stripOutline = Painted(outlineSize, (canvas, paint) =>
    {
        paint.Color = Palette.Ink.ToSkia();
        canvas.DrawRoundRect(SKRect.Create(outlineSize.X, outlineSize.Y), ShapeSize / 4, ShapeSize / 4, paint);
    });

    readonly List<Speck> specks = [];
    float owed;
    bool isPaused;

    public Picture? Picture { get; set; }
    public ParticleShape Shape { get; init; }
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Specks thrown at once by <see cref="Play"/>.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Specks a second from then on, until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public Vector2 Lifetime { get; init; } = new(0.35f, 0.6f);
    public Vector2 Speed { get; init; } = new(250, 600);
    public Vector2 Size { get; init; } = new(16, 32);
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The box in which specks are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a speck loses in a second.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; } = 300;

    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, isPaused) = (true, false);
        for (int i = 0; i < Count; i++) Emit();
    }

    /// <summary>Stops making specks. Those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Pause() => isPaused = true;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => specks.Clear();

    protected override void OnFrame()
    {
        if (isPaused) return;
        if (IsPlaying)
            for (owed += Rate * Time.Delta; owed >= 1; owed--) Emit();
        foreach (ref var speck in CollectionsMarshal.AsSpan(specks))
        {
            speck.Velocity -= (speck.Velocity * Drag + new Vector2(0, Gravity)) * Time.Delta;
            speck.Position += speck.Velocity * Time.Delta;
            speck.Angle += speck.Spin * Time.Delta;
            speck.Age += Time.Delta / speck.Lifetime;
        }
        specks.RemoveAll(static speck => speck.Age >= 1);
        if (Rate == 0 && specks.Count == 0) IsPlaying = false;
    }

    protected override void Draw(Painter painter)
    {
        var origin = painter.Transform;
        foreach (var speck in specks)
        {
            float size = speck.Size * Math.Min(1, (1 - speck.Age) / ShrinksInLast);
            var color = speck.Color * Color;
            painter.Transform =
                Matrix3x2.CreateRotation(float.DegreesToRadians(speck.Angle)) * Matrix3x2.CreateTranslation(speck.Position) * origin;
            if (Picture is not null)
            {
                painter.Picture(Picture, Rect.Around(default, Picture.Size * size / Picture.Size.X), color);
            }
            else if (Shape == ParticleShape.Confetti)
            {
                float scale = size / ShapeSize;
                painter.Image(stripOutline, Rect.Around(default, outlineSize * scale), new(scale), Color.White);
                painter.Image(strip, Rect.Around(default, stripSize * scale), new(scale), color);
            }
            else
            {
                painter.Image(dot, Rect.Around(default, new(size)), new(size / ShapeSize), color);
            }
        }
    }

    static Raster Painted(Vector2 size, Action<SKCanvas, SKPaint> draw) => new(size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        draw(canvas, paint);
    });

    static float Within(Vector2 range) => Rng.Cosmetic(range.X, range.Y);

    static float Around(float width) => Rng.Cosmetic(-width / 2, width / 2);

    void Emit() => specks.Add(new()
    {
        Position = new(Around(Area.X), Around(Area.Y)),
        Velocity = Maths.Direction(Direction + Around(Spread)) * Within(Speed),
        Angle = Spin == 0 ? 0 : Around(360),
        Spin = Around(2 * Spin),
        Size = Within(Size),
        Lifetime = Within(Lifetime),
        Color = Colors[(int)Rng.Cosmetic(0, Colors.Length) % Colors.Length],
    });

    struct Speck
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Lifetime;
        public Color Color;
    }
}
