namespace Pellmoor.Games.KungfuBamboo;

/// <summary>The numbers of kung-fu bamboo. Lengths are world units.</summary>
public static class KungfuBambooTuning
{
    public const int ScoreWin = 80;

    public const float SecondsToChop = 0.1f, SecondsToSlide = 0.1f;
    public const float TimeDizzy = 1.3f, SecondsToRecover = 0.1f;

    public const int CountTrunk = 7;
    public const float TrunkVerticalSize = 0.78125f;

    /// <summary>Per cent chances of a bough, on a segment that may carry one.</summary>
    public const float RatioIsRight = 43, RatioIsLeft = 43;

    /// <summary>The fighter is tall enough to meet the bottom segment's bough, and short enough to stand under the next one's.</summary>
    public const float FighterWidth = 0.7f, FighterHeight = 1.1f;
    public const float FighterDistance = 0.92f;

    /// <summary>How far above the foot of its segment a bough grows.</summary>
    public const float BoughHeight = 0.95f;
    public const float BoughLength = 1.1f, BoughThickness = 0.2f;

    public static readonly DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeCooldown: 0.33f, countOnDizzy: 13),
        new(Difficolta.Medium, timeCooldown: 0.26f, countOnDizzy: 21),
        new(Difficolta.Hard, timeCooldown: 0.25f, countOnDizzy: 27),
    ];
}
