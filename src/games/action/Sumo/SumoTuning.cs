namespace Pellmoor.Games.Sumo;

/// <summary>The numbers of sumo. Lengths are world units.</summary>
public static class SumoTuning
{
    public const int ScoreWin = 3;
    public const float SecondsAfterPoint = 1;
    public const float SecondsBeforeBout = 0.1f;

    public const float RingRadius = 2.55f;
    public const float WrestlerWidth = 1, WrestlerHeight = 1.4f;
    public const float StartDistance = 0.9f;

    /// <summary>One tap's push. It acts for a single physics step.</summary>
    public const float Force = 125;
    public const float Damping = 4.5f;
    public const float SecondsBetweenClashes = 0.45f;

    public static readonly SumoManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelayRunBot: 0.6f, timeDelayClick: 0.24f),
        new(Difficolta.Medium, timeDelayRunBot: 0.4f, timeDelayClick: 0.18f),
        new(Difficolta.Hard, timeDelayRunBot: 0.25f, timeDelayClick: 0.16f),
    ];
}
