namespace Pellmoor.Hub.Duels;

/// <summary>The particle effects that games share.</summary>
public static class Effects
{
    /// <summary>For a hit or a point.</summary>
    public static Particles Stars(int count = 6) =>
        new() { Picture = "ui/star", Count = count, Size = new(40, 72), Speed = new(450, 900), Drag = 4 };

    /// <summary>A puff of dust, spray or crumbs.</summary>
    public static Particles Puff(Color color, int count = 10, float direction = 90, float spread = 360) =>
        new()
        {
            Colors = [color, color.Lightened(0.5f)],
            Count = count,
            Direction = direction,
            Spread = spread,
            Size = new(18, 42),
            Drag = 4,
        };

    /// <summary>For a victory. It bursts when its object is switched on.</summary>
    public static Particles Confetti() => new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Palette.Red.Main, Palette.Blue.Main, Palette.Sun.Main, Palette.Leaf.Main, Palette.Plum.Main],
        Count = 44,
        Area = new(600, 60),
        Size = new(26, 38),
        Speed = new(400, 1500),
        Lifetime = new(1.6f, 2.4f),
        Gravity = 1100,
        Drag = 1.8f,
        PlaysOnEnable = true,
    };

    /// <summary>Plays an effect once at a place in the world, and clears it away afterwards.</summary>
    public static void PlayAt(this Particles effect, Vector2 position, int order = 100)
    {
        Stage.Spawn(new SceneObject("Effect", position) { effect }.Ordered(order)).Destroy(effect.Lifetime.Y);
        effect.Play();
    }
}
