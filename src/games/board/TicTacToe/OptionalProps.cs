namespace Pellmoor.Games.TicTacToe;

// Components for a scene that lets the players choose the mode at the board. Ours takes the mode from the hub.

/// <summary>Starts play between two people.</summary>
public sealed class PlayerVsPlayerButton : ButtonListener
{
    public override void ListenerMethod() => TicTacToeManager.Required.CurrentState = TicTacToeState.PlayingPlayerVsPlayer;
}

/// <summary>Starts play against the computer.</summary>
public sealed class PlayerVsComputerButton : ButtonListener
{
    public override void ListenerMethod() => TicTacToeManager.Required.CurrentState = TicTacToeState.PlayingPlayerVsComputer;
}

/// <summary>Clears the board and goes back to the choice of mode.</summary>
public sealed class ResetButton : ButtonListener
{
    public override void ListenerMethod() => TicTacToeManager.Required.CurrentState = TicTacToeState.Reset;

    public void SetInteractable(bool flag) => ThisButton.Interactable = flag;
}

/// <summary>A sheet that slides in and out.</summary>
public sealed class Paper : Component
{
    const float SlideSeconds = 0.2f;

    public Vector2 showPos, hidePos;

    public void Show() => SlideTo(showPos);

    public void Hide() => SlideTo(hidePos);

    void SlideTo(Vector2 position)
    {
        Object.KillTweens();
        Object.MoveTo(position, SlideSeconds);
    }
}
