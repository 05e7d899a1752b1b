namespace Pellmoor.Engine.Figures;

/// <summary>One joint of a rig and the picture that hangs on it. The picture's centre is the joint; lengths are screen pixels.</summary>
/// <param name="Parent">The bone that carries this one.</param>
public sealed record Bone(string Name, string? Picture = null, float X = 0, float Y = 0, string? Parent = null)
{
    /// <summary>Draws the picture, and whatever the bone carries, flipped left to right, with its motions mirrored.</summary>
    public bool Mirrored { get; init; }

    public float Angle { get; init; }
}

/// <summary>A cut-out figure's bones, back to front, and its animations. Figures share it.</summary>
public sealed class Rig(Bone[] bones, params Motion[] motions)
{
    internal Bone[] Bones { get; } = bones;

    internal string[] Pictures { get; } =
    [
        .. motions.SelectMany(motion => motion.Swaps).SelectMany(swap => swap.Pictures)
            .Union(bones.Select(bone => bone.Picture)).OfType<string>(),
    ];

    Motion[] Motions { get; } = motions;

    internal Motion? Find(string name) => Array.Find(Motions, motion => motion.Name == name);

    internal int IndexOf(string bone)
    {
        for (int i = 0; i < Bones.Length; i++)
            if (Bones[i].Name == bone) return i;
        throw new ArgumentException($"The rig has no bone called {bone}.");
    }
}
