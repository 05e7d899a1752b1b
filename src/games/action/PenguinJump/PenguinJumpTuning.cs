namespace Pellmoor.Games.PenguinJump;

/// <summary>The numbers of penguin jump. Lengths are world units, and up is as a penguin sees it.</summary>
public static class PenguinJumpTuning
{
    public const int ScoreWin = 30;

    /// <summary>How far from the middle of the screen the top of a stack is.</summary>
    public const float StackTop = 2.65f;
    public const float BlockHeight = 0.4f, CubeWidth = 0.44f;
    public const float BlockStartX = 4.2f;

    /// <summary>The bounds of the seconds that a block takes to reach the middle.</summary>
    public static readonly Vector2 TimeMoveBlock = new(1.55f, 1.8f);

    /// <summary>Seconds between blocks: room for the latest landing and the step after it, and for the computer's rest.</summary>
    public const float TimeCreateBlock = 4;
    public const float SecondsBeforeBlocks = 0.5f, SecondsBeforeStep = 0.2f, SecondsOfStep = 1;

    public const float PenguinWidth = 0.6f, PenguinHeight = 1;

    /// <summary>A jump's push. It acts for a single physics step.</summary>
    public const float Force = 206;
    public const float GravityInAir = 0.7f, GravityStanding = 10;

    /// <summary>The velocity of a penguin that is hit: away from the block, and up.</summary>
    public static readonly Vector2 ForceDie = new(3.6f, 3.2f);
    public const float SecondsOfReturn = 1.8f;

    /// <summary>
    /// How far a penguin feels below its feet, and a block above its top. Each is more than one step's fall, so that a landing
    /// always goes in order: the block scores, the penguin feels the block, the penguin lands.
    /// </summary>
    public const float FootReach = 0.12f, BlockReach = 0.1f;

    /// <summary>How far out the computer notices a block, and the seconds until it jumps and until it looks again.</summary>
    public const float BotSight = 1.62f, BotReaction = 0.3f, BotRest = 3;

    public static readonly Bot.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, countStartFall: 2),
        new(Difficolta.Medium, countStartFall: 5),
        new(Difficolta.Hard, countStartFall: 13),
    ];
}
