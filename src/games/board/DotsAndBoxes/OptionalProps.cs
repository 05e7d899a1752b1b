using Pellmoor.Games.Shared;

namespace Pellmoor.Games.DotsAndBoxes;

// Components for a scene with its own choice of mode, scores, name plates and result. Ours takes all that from the hub.

/// <summary>A player's score, as the text on its object.</summary>
public sealed class ScoreText : Component
{
    public required Character player;
    public AudioClip? _soundUpdateScore;

    public void Reset() => Object.Get<Text>().Value = "0";

    public void SetActiveUIScore(bool flag) => Object.SetActive(flag);

    protected override void OnStart() => Character.OnScoreChange += ShowScore;

    protected override void OnDestroy() => Character.OnScoreChange -= ShowScore;

    void ShowScore(Character scorer)
    {
        Feedback.Play(_soundUpdateScore);
        if (scorer == player) Object.Get<Text>().Value = $"{player.myScore}";
    }
}

/// <summary>Goes back to the choice of mode, while nobody has scored and no stroke is growing.</summary>
public sealed class ResetButton : Component
{
    public void ButtonDown()
    {
        var game = DotsAndBoxesGameManager.Required;
        if (game.IsDrawing || game.player1.myScore + game.player2.myScore > 0) return;
        Feedback.Click();
        game.Reset();
    }

    public void SetActiveButtonDown(bool flag) => Object.SetActive(flag);
}

/// <summary>The choice of mode at the board.</summary>
public sealed class PanelGameMode() : ModePanel(slideSeconds: 1)
{
    public required ButtonGameMode buttonPvsP, buttonPvsCPU;

    protected override (Component, Component) Buttons => (buttonPvsP, buttonPvsCPU);

    protected override void ShowGame() => DotsAndBoxesGameManager.Required.ShowGame();
}

/// <summary>Chooses the mode by its number.</summary>
public sealed class ButtonGameMode : Component
{
    public void SetGameMode(int number)
    {
        if ((GameMode)number is GameMode.vsPlayer or GameMode.vsCPU) DotsAndBoxesGameManager.Required.gameMode = (GameMode)number;
    }
}

/// <summary>Opens and closes the pages of help.</summary>
public sealed class ButtonHowToPlay : ButtonShowHowToPlay;

/// <summary>The panel with both name plates.</summary>
public sealed class UIShowTurnAndName : NamePanel
{
    public required UINameText iconBlue, iconRed;

    public void setIconName()
    {
        var mode = DotsAndBoxesGameManager.Required.gameMode;
        if (mode != GameMode.None) WriteNames(mode == GameMode.vsPlayer, iconBlue.setTextName, iconRed.setTextName);
    }
}

/// <summary>A name plate, in capitals.</summary>
public sealed class UINameText : Component
{
    public void setTextName(string text) => Object.Get<Text>().Value = text.ToUpperInvariant();

    public void setColor(Color color) => Object.Get<Text>().Color = color;
}

/// <summary>A line that says whose turn it is.</summary>
public sealed class UIShowTurn : Component
{
    public void Show(Character player)
    {
        var game = DotsAndBoxesGameManager.Required;
        string who = game.gameMode != GameMode.vsCPU ? player.name.ToUpperInvariant() : game.IsComputer(player) ? "CPU" : "PLAYER";
        Object.Get<Text>().Value = $"{who} TURN";
        Object.SetActive(true);
    }
}

/// <summary>A line that announces the winner, in place of the turn.</summary>
public sealed class UIWin : Component
{
    public required UIShowTurn turnText;
    public AudioClip? _soundWin, _soundLose;

    public void Show(Character player, bool isModeCPU)
    {
        bool hasComputerWon = isModeCPU && !player.id.IsRed;
        turnText.Object.SetActive(false);
        Object.Get<Text>().Value = $"{(hasComputerWon ? "CPU" : isModeCPU ? "PLAYER" : player.name)} WIN";
        Object.SetActive(true);
        Feedback.Play(hasComputerWon ? _soundLose : _soundWin);
    }
}

/// <summary>The panel with both scores, which slides in from above.</summary>
public sealed class UIScore() : SlidingPanel(shownY: -150, hiddenY: 700)
{
    public override void Show()
    {
        Object.SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        Object.SetActive(false);
        base.Hide();
    }
}
