namespace Pellmoor.Games.TicTacToe;

/// <summary>The timings of tic-tac-toe, in seconds.</summary>
public static class TicTacToeTuning
{
    public const float BannerDelay = 0.2f;

    /// <summary>The pause before the computer's mark, before a turn against it passes, and between the stages of a win.</summary>
    public const float Beat = 0.5f;

    public const float RoundResetDelay = 2;
    public const float MarkFade = 0.2f;
    public const float LineFade = 0.3f;
}
