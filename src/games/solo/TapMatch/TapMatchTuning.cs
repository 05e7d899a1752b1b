namespace Pellmoor.Games.TapMatch;

/// <summary>The puzzle's numbers. Lengths are world units.</summary>
public static class TapMatchTuning
{
    public const int LevelFiles = 279;
    public const int GroupSize = 3;
    public const int TraySize = 7;
    public const int PictureCount = (int)ItemType.Title35 + 1;
    public const int FirstSuggestionLevel = 3, FirstShuffleLevel = 5;

    public const float DealDelay = 0.5f;
    public const float UncoverDelay = 0.5f;
    public const float LossDelay = 0.5f;
    public const float NextLevelDelay = 1;
    public const float FreeBoosterDelay = 0.5f;
    public const float FlightSeconds = 0.22f;
    public const float VanishSeconds = 0.13f;

    /// <summary>From one place of a row to the next, and from row to row.</summary>
    public static readonly Vector2 Step = new Vector2(140, 146) / Screen.PixelsPerUnit;

    public static readonly Vector2 TileScale = new(0.4f, 0.38f);

    /// <summary>Where the mean of a heap's tiles lies, from the middle of the screen.</summary>
    public static readonly Vector2 HeapCentre = new(0, 0.5f);

    /// <summary>The room for a heap, between the heading and the tray.</summary>
    public static readonly Rect HeapRoom = new(-2.6f, -2.6f, 2.6f, 3.75f);
}
