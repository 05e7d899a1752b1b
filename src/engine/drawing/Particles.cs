using System.Runtime.InteropServices;

namespace Pellmoor.Engine.Drawing;

/// <summary>The shapes that particles have when they have no picture.</summary>
public enum ParticleShape { Dot, Confetti }

/// <summary>A burst or a stream of specks around its object. Lengths are screen pixels; each pair is a range to draw from.</summary>
public sealed class Particles : Renderer
{
    const float ShrinksInLast = 0.4f;
    const float ConfettiOutline = 0.16f;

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
                var strip = Rect.Around(default, new(size, size / 2));
                painter.Box(strip.Grown(size * ConfettiOutline), size / 4, Palette.Ink);
                painter.Box(strip, size / 8, color);
            }
            else
            {
                painter.Disc(default, size / 2, color);
            }
        }
    }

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
