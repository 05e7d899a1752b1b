namespace Pellmoor.Engine.Figures;

/// <summary>What an animation can change about a bone. Moves and turns add to its rest pose; scales and opacity multiply.</summary>
internal enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

/// <summary>A named animation. The values of each line are spread evenly over its duration.</summary>
public sealed class Motion(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;

    internal List<(string Bone, Channel Channel, Curve Curve)> Lines { get; } = [];
    internal List<(string Bone, string?[] Pictures)> Swaps { get; } = [];
    internal List<(float Time, string Name)> Cues { get; } = [];

    public Motion X(string bone, params float[] values) => Line(bone, Channel.X, values);

    public Motion Y(string bone, params float[] values) => Line(bone, Channel.Y, values);

    public Motion Turn(string bone, params float[] values) => Line(bone, Channel.Angle, values);

    public Motion ScaleX(string bone, params float[] values) => Line(bone, Channel.ScaleX, values);

    public Motion ScaleY(string bone, params float[] values) => Line(bone, Channel.ScaleY, values);

    public Motion Scale(string bone, params float[] values) => ScaleX(bone, values).ScaleY(bone, values);

    public Motion Fade(string bone, params float[] values) => Line(bone, Channel.Alpha, values);

    /// <summary>Shows other pictures on a bone, each for an equal share of the time; null shows none.</summary>
    public Motion Show(string bone, params string?[] pictures)
    {
        Swaps.Add((bone, pictures));
        return this;
    }

    /// <summary>Raises <see cref="Figure.Cued"/> when play passes a time.</summary>
    public Motion Cue(float time, string cue)
    {
        Cues.Add((time, cue));
        return this;
    }

    Motion Line(string bone, Channel channel, float[] values)
    {
        float spacing = duration / Math.Max(values.Length - 1, 1);
        Lines.Add((bone, channel, new Curve([.. values.Select((value, i) => (i * spacing, value))])));
        return this;
    }
}
