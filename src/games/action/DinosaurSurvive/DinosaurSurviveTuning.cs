using static Pellmoor.Games.DinosaurSurvive.Player;

namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>The numbers of dinosaur survival. Lengths are world units; a dinosaur's speed of 50 is one unit a second.</summary>
public static class DinosaurSurviveTuning
{
    /// <summary>Each side's lives.</summary>
    public const int ScoreStart = 5;
    public const float SecondsBeforeResult = 1;

    public const float FieldHalfWidth = 2.55f, FieldHalfHeight = 3.8f;
    public const float StartX = 1, StartY = 1.9f;
    public const float DinosaurRadius = 0.32f, Damping = 7;
    public const float Speed = 130, RotationSpeed = 720;

    public const float StrikeRadius = 0.8f;
    public const float WarningSeconds = 0.72f;

    public const float FirstWaveDelay = 5, FirstWaveSize = 1, WaveGrowth = 0.5f;
    public const float SecondsBetweenMeteors = 0.3f;
    public const float WaveDelayChange = -0.3f;
    public static readonly Vector2 WaveDelays = new(0.7f, 2), WaveSizes = new(1, 12);

    /// <summary>Half the size of the area on which meteors fall. Not even the corners are out of their reach.</summary>
    public static readonly Vector2 StrikeArea = new(1.9f, 3.15f);

    /// <summary>The computer never dodges. It dawdles on easy, jostles on medium, and charges on to a corner on hard.</summary>
    public static readonly DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, [Stand(1.6f), Chase(0.5f), RunOn(0.2f)]),
        new(Difficolta.Medium, [Chase(3), RunOn(0.6f)]),
        new(Difficolta.Hard, [Chase(0.5f), RunOn(20)]),
    ];

    static StateMoveInfor Stand(float seconds) => new(StateBotMove.Idle, seconds);

    static StateMoveInfor RunOn(float seconds) => new(StateBotMove.Random, seconds);

    static StateMoveInfor Chase(float seconds) => new(StateBotMove.FollowPlayer, seconds);
}
