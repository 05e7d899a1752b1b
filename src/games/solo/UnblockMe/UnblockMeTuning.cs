namespace Pellmoor.Games.UnblockMe;

/// <summary>The numbers of the sliding puzzle.</summary>
public static class UnblockMeTuning
{
    /// <summary>The side of a cell, in hundredths of a world unit.</summary>
    public const float BoxSize = 75;

    /// <summary>The board's top left corner in the world, a little left of centre to leave room for the way out.</summary>
    public static readonly Vector2 LeftTopPos = new(-2.375f, 2.25f);

    /// <summary>The share of the finger's way since it landed that each of its moves adds to the block.</summary>
    public const float FollowShare = 0.1f;

    /// <summary>A block that is let go carries on for this long at the swipe's mean speed.</summary>
    public const float FlickSeconds = 0.1f;

    /// <summary>What a swipe that took no time at all counts as.</summary>
    public const float InstantSwipeSeconds = 0.1f;

    /// <summary>From letting go until the block is in its cell, and until the move counts.</summary>
    public const float SnapSeconds = 0.01f, SettleSeconds = 0.1f;

    public const float SecondsAfterClear = 1;

    /// <summary>Each report of a swipe pushes the block on, so a slow drag reported every frame would run far past the finger.</summary>
    public const float SwipeStride = 14;
}
