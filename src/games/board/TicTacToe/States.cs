/*
 * Names the marks and the phases of play; assigning a phase to the manager's state properties can
 * start its work.
 */
namespace Pellmoor.Games.TicTacToe;

public enum TicTacToeState { None, ChoosingMode, PlayingPlayerVsPlayer, PlayingPlayerVsComputer, Reset }

public enum PlayerVsPlayerState { None, Player1Turn, Player2Turn, ShowResult, ResetRound }

public enum PlayerVsComputerState { None, PlayerTurn, ComputerTurn, ShowResult, ResetRound }

/// <summary>Red plays X and blue plays O.</summary>
public enum MarkType { None, X, O }
