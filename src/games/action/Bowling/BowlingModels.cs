using static Pellmoor.Games.Bowling.BowlingTuning;

namespace Pellmoor.Games.Bowling;

/// <summary>How the pins and the balls look.</summary>
static class BowlingModels
{
    const int PinBeads = 12;
    const float LowestBead = 0.24f, HighestBead = PinHeight - 0.24f;
    const float CollarBottom = 1.2f, CollarTop = 1.5f;
    const float HoleRadius = 0.085f;

    /// <summary>A pin's radius by height.</summary>
    static readonly Curve pinProfile = new((0, 0.23f), (PinBellyHeight, PinBellyRadius), (1.45f, 0.16f), (HighestBead, 0.24f));

    /// <summary>A white pin with a coloured collar and a face on its belly, around its point of balance.</summary>
    public static RoundSolid Pin(Hue hue)
    {
        var belly = Vector3.UnitY * (PinBellyHeight - PinBalanceHeight);
        return new([.. Enumerable.Range(0, PinBeads).Select(i => Slice(float.Lerp(LowestBead, HighestBead, i / (PinBeads - 1f))))])
        {
            Outline = 6,
            Spots =
            [
                Feature(-38, 18, 0.06f, hue.Light), Feature(38, 18, 0.06f, hue.Light),
                Feature(-26, 40, 0.05f, Palette.Ink), Feature(26, 40, 0.05f, Palette.Ink),
                Feature(0, 14, 0.055f, hue.Shade),
            ],
        };

        Bead Slice(float height) => new(
            Vector3.UnitY * (height - PinBalanceHeight),
            pinProfile.Evaluate(height),
            height is > CollarBottom and < CollarTop ? hue.Main : Color.White);

        Bead Feature(float right, float up, float radius, Color color) => new(belly + Facing(right, up) * PinBellyRadius, radius, color);
    }

    public static RoundSolid Ball(Hue hue) => new(new Bead(default, BallRadius, hue.Main))
    {
        Outline = Palette.Outline,
        Spots = [Hole(-6, 58), Hole(40, 54), Hole(14, 24)],
    };

    static Bead Hole(float right, float up) => new(Facing(right, up) * (BallRadius - HoleRadius), HoleRadius, Palette.Ink);

    /// <summary>The direction some degrees to the right of and above the one towards the bowler.</summary>
    static Vector3 Facing(float right, float up) => Vector3.Transform(-Vector3.UnitZ, Maths.Euler(up, -right, 0));
}
