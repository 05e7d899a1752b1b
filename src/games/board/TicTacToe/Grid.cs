/*
 * Keeps one cell's mark and shows it. A tap asks the manager which mark is due and passes the cell
 * to its Play, which calls Mark; the computer's move reaches Mark the same way. ResetGrid empties
 * the cell for another round.
 */
namespace Pellmoor.Games.TicTacToe;

/// <summary>One cell of the board.</summary>
public sealed class Grid : Component
{
    public required Image image;
    public required Picture xSprite, oSprite;
    public required AudioClip soundPlayerRed, soundPlayerBlue;
    public required TweenAnimation effect;

    public MarkType CurrentMarkType { get; private set; }
    public bool isMarked => CurrentMarkType != MarkType.None;

    static TicTacToeManager Game => TicTacToeManager.Required;

    public void OnPointerClick()
    {
        // MarkOfTap is None during judging, on the computer's turn and once the match is over, so
        // those taps do nothing.
        if (isMarked || Game.MarkOfTap == MarkType.None) return;
        if (Game.IsAgainstComputer) ChoosingInPlayerVsComputerMode();
        else ChoosingInPlayerVsPlayerMode();
    }

    public void Mark(MarkType type)
    {
        CurrentMarkType = type;
        image.Picture = type == MarkType.X ? xSprite : oSprite;
        image.TintTo(Color.White, TicTacToeTuning.MarkFade);
        effect.Restart();
        Feedback.Play(type == MarkType.X ? soundPlayerRed : soundPlayerBlue);
    }

    public void ResetGrid()
    {
        Clear();
        CurrentMarkType = MarkType.None;
    }

    /// <summary>Takes the picture away but keeps the mark.</summary>
    public void Clear()
    {
        // A fade begun by Mark could otherwise go on colouring the cell after it is cleared.
        image.Object.KillTweens();
        (image.Picture, image.Color) = (null, Color.Clear);
    }

    void ChoosingInPlayerVsPlayerMode() => Game.Play(this, Game.MarkOfTap, Game.SwitchTurnPvP());

    void ChoosingInPlayerVsComputerMode() => Game.Play(this, MarkType.X, Game.SwitchTurnPvE());
}
