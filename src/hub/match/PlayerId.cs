namespace Pellmoor.Hub.Match;

/// <summary>A side; <see cref="None"/> is a draw or nobody. The computer always plays blue.</summary>
public enum PlayerId { None, Player_Red, Player_Blue }

/// <summary>What follows from being red or blue.</summary>
public static class Sides
{
    public const PlayerId Red = PlayerId.Player_Red;
    public const PlayerId Blue = PlayerId.Player_Blue;

    public static IReadOnlyList<PlayerId> Both { get; } = [Red, Blue];

    public static PlayerId Of(bool isRed) => isRed ? Red : Blue;

    extension(PlayerId side)
    {
        public bool IsRed => side == Red;
        public PlayerId Opponent => side switch { Red => Blue, Blue => Red, _ => side };
        public Hue Hue => side switch { Red => Palette.Red, Blue => Palette.Blue, _ => Palette.Stone };
        public KeySet Keys => side.IsRed ? KeySet.Wasd : KeySet.Arrows;

        /// <summary>The sign of y on the side's half of the screen: −1 for red at the bottom, 1 for blue at the top.</summary>
        public int Half => side.IsRed ? -1 : 1;

        /// <summary>Whether a person plays this side in the current match. Touches and keys must never act for one that is not.</summary>
        public bool IsHuman => side.IsRed || MiniGameManager.Required.is2Player;
    }
}
