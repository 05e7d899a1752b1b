namespace Pellmoor.Games.ColorWar;

/// <summary>The numbers of colour war. Times are seconds.</summary>
public static class ColorWarTuning
{
    public const int BoardSide = 5;
    public const int StartingDots = 3;
    public const int BurstDots = 4;

    /// <summary>How long a full cell stays in view before it bursts.</summary>
    public const float BurstDelay = 0.4f;

    public const float FlightSeconds = 0.22f;
    public const float DotSpreadSeconds = 0.15f;

    /// <summary>The pause before a turn passes in a match against the computer.</summary>
    public const float ComputerPause = 0.5f;

    public const float ResetDelay = 1.5f;

    /// <summary>The board's local height in play and put away, and how long it takes between them.</summary>
    public const float ShownHeight = 2.5f, HiddenHeight = 18, SlideSeconds = 1;
}
