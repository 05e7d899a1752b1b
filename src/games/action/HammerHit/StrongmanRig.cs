namespace Pellmoor.Games.HammerHit;

/// <summary>The strongman's figure, facing right. His mallet is apart from it, so that the swing can turn it.</summary>
static class StrongmanRig
{
    public const string Idle = "Idle", Strain = "Strain";

    public static readonly Rig Strongman = new(
        [
            new("legs", "hammer-hit/legs", 0, -130),
            new("body", "hammer-hit/body", 0, -14),
            new("head", "hammer-hit/head", -14, 140, "body"),
        ],
        new Motion(Idle, 1.5f).Scale("body", 1, 1.035f, 1).Turn("head", 2, 7, 2),
        new Motion(Strain, 0.3f).Show("head", "hammer-hit/head-strain").Turn("body", -9).Y("body", -8).Turn("head", -3, 1, -3));
}
