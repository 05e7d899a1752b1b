namespace Pellmoor.Games.PullTheRope;

/// <summary>The numbers of tug of war. Lengths are canvas units.</summary>
public static class PullTheRopeTuning
{
    public const int ScoreWin = 3;
    public const float SecondsAfterPoint = 2;
    public const float SecondsBeforeBot = 0.5f;

    /// <summary>How far one tap pulls.</summary>
    public const float Step = 26;

    /// <summary>How fast the rope follows the pulls, a second.</summary>
    public const float RopeSpeed = 260;

    public const float PullerDistance = 215;

    /// <summary>How far from the middle the bank is. A puller who is dragged onto it has lost the bout.</summary>
    public const float MarkDistance = 62;

    /// <summary>How far a puller moves from his footprints before he leaves new ones, in world units.</summary>
    public const float Stride = 0.55f;

    /// <summary>Seconds between the computer's taps on easy, medium and hard.</summary>
    public static readonly Vector3 TimeDifficulty = new(0.24f, 0.18f, 0.16f);
}
