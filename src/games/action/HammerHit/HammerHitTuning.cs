namespace Pellmoor.Games.HammerHit;

/// <summary>The numbers of hammer hit. Lengths are world units.</summary>
public static class HammerHitTuning
{
    /// <summary>Even, so that both sides strike equally often.</summary>
    public const int Strikes = 6;

    /// <summary>From end to end of the needle's swing. It is no whole number of frames, so passes differ and draws are rarer.</summary>
    public const float SwingSeconds = 1.31f;

    public const float SwingDegrees = 90;
    public const float HammerSeconds = 0.1f;
    public const float TurnSeconds = 0.6f;
    public const float PuckTravel = 4.5f;
    public const float SpeedScaleCamera = 0.5f;

    /// <summary>About 37 steps make a perfect strike. Each delay ends with the needle swinging, well away from either end.</summary>
    public static readonly HammerHitManager.DifficutlyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelay: 1.4f, differrence: new(20, 36)),
        new(Difficolta.Medium, timeDelay: 1.2f, differrence: new(30, 44)),
        new(Difficolta.Hard, timeDelay: 1, differrence: new(34, 41)),
    ];
}
