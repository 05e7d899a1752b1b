namespace Pellmoor.Hub.Match;

/// <summary>The games. The numbers are stored in the profile and sent in logs, so new games go at the end.</summary>
public enum MiniGameId
{
    None, SeaBattle, PopIt, TicTacToe, PingPong, SnakeAndLadder, RockPaperScissors, MathQuiz,
    PullTheRope, KnifeThrower, TapMatch, ColorWar, Sashimi, KungfuBamboo, PinBall, MiniGolf,
    HammerHit, ArcheryMaster, WhackAMole, DotsAndBoxes, Bowling, Memory, Sumo, PenguinJump,
    DungBattle, ShipBattle, BoltPuzzle, DinosaurSurvive, NinjaDodge, UnblockMe, BlockPuzzle, GoldMiner,
    RelaxPinball,
}

/// <summary>The computer's difficulty.</summary>
public enum Difficolta { Easy, Medium, Hard, Online }

public enum GameState { Setup, Playing, End }
