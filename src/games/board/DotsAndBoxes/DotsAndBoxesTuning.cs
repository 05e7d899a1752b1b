namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>The numbers of dots and boxes. Times are seconds.</summary>
public static class DotsAndBoxesTuning
{
    public const int BoxesAcross = 5;

    /// <summary>How long a stroke, or the fill of a box, takes to grow.</summary>
    public const float GrowSeconds = 0.3f;

    public const float AutoDrawDelay = 0.4f;
    public const float LateComputerDelay = 0.5f;

    /// <summary>The board's local height in play and put away, and how long it takes between them.</summary>
    public const float ShownHeight = 0.52f, HiddenHeight = 20, SlideSeconds = 1;
}
