namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The ways to play. The names are part of the preference keys.</summary>
public enum GameMode { CLASSIC = 1, TIMED, BLAST, ADVANCE, CHALLENGE }

/// <summary>The twists that each mode has. The challenge has all three.</summary>
public static class GameModes
{
    extension(GameMode mode)
    {
        public bool IsTimed => mode is GameMode.TIMED or GameMode.CHALLENGE;
        public bool HasBombs => mode is GameMode.BLAST or GameMode.CHALLENGE;
        public bool HasPlusShapes => mode is GameMode.ADVANCE or GameMode.CHALLENGE;
    }
}
