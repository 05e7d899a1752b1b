using Pellmoor.Games.Shared;

namespace Pellmoor.Games.ColorWar;

// Components for a scene with its own choice of mode, name plates and result. Ours takes all that from the hub.

/// <summary>The choice of mode at the board.</summary>
public sealed class GameModePanel() : ModePanel(slideSeconds: 0.9f)
{
    public required ButtonGameMode buttonRedVsCPU, buttonRedVsBlue;

    protected override (Component, Component) Buttons => (buttonRedVsCPU, buttonRedVsBlue);

    protected override void ShowGame() => ColorWarManager.Required.ShowGame();
}

/// <summary>Chooses the mode, if it is still open.</summary>
public sealed class ButtonGameMode : Component
{
    public void SetGameMode(int number)
    {
        var game = ColorWarManager.Required;
        if (game.isGameMode && number is ColorWarManager.AgainstComputer or ColorWarManager.TwoPlayers) game.gameMode = number;
        game.isGameMode = false;
    }
}

/// <summary>The panel with both name plates.</summary>
public sealed class UI : NamePanel
{
    public required ICon iconRed, iconBlue;

    public void GetIconName()
    {
        int mode = ColorWarManager.Required.gameMode;
        if (mode != ColorWarManager.NoMode) WriteNames(mode == ColorWarManager.TwoPlayers, iconRed.SetIconName, iconBlue.SetIconName);
    }
}

/// <summary>A side's name plate.</summary>
public sealed class ICon : Component
{
    public required Text label;
    public required Renderer plate;

    public void SetActiveTeam(bool flag) => Object.SetActive(flag);

    public void SetIconName(string text) => label.Value = text;

    public void SetColor(Color color) => plate.Color = color;
}

/// <summary>A button that can be shown and hidden.</summary>
public sealed class ButtonReset : Component
{
    public void SetActiveButtonDown(bool flag) => Object.SetActive(flag);
}

/// <summary>A line that announces the winner.</summary>
public sealed class WinText : Component
{
    public void SetTextWin(string text)
    {
        Object.Get<Text>().Value = text;
        Object.SetActive(true);
    }
}
