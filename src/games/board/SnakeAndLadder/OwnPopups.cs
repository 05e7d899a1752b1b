namespace Pellmoor.Games.SnakeAndLadder;

// Popups for a scene that chooses the mode and restarts at the board. Ours takes the mode from the hub and hands the result back.

/// <summary>The scene's own popups.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public required PopupBase chooseModePopup, tutorialModePopup, winLoseModePopup, topModePopup;
    public Button? btnOnReStart;

    public void OnClickReStart() => SnakeAndLadderManager.Required.OnReSet();

    protected override void OnStart()
    {
        btnOnReStart?.Clicked += OnClickReStart;
        winLoseModePopup.Hide();
    }
}

/// <summary>The choice between a friend and the computer.</summary>
public sealed class CanvasChoose : Component
{
    public required Button btnPlayerVsPlayer, btnPlayerVsCpu;

    public void OnClickBtnPlayer(bool isVsCpu)
    {
        if (isVsCpu) SnakeAndLadderManager.Required.InitVsCpu();
        else SnakeAndLadderManager.Required.Init2Players();
        CanvasManager.Required.chooseModePopup.Hide();
        CanvasManager.Required.topModePopup.Show();
    }

    protected override void OnStart()
    {
        btnPlayerVsPlayer.Clicked += () => OnClickBtnPlayer(isVsCpu: false);
        btnPlayerVsCpu.Clicked += () => OnClickBtnPlayer(isVsCpu: true);
    }
}

/// <summary>The bar that leads to the tutorial, or back to the choice of mode.</summary>
public sealed class TopPopUp : Component
{
    public required Button btnTutorial, btnReset;

    protected override void OnStart()
    {
        var popups = CanvasManager.Required;
        btnTutorial.Clicked += () => popups.tutorialModePopup.Show();
        btnReset.Clicked += () =>
        {
            popups.chooseModePopup.Show();
            popups.tutorialModePopup.Hide();
            popups.topModePopup.Hide();
        };
    }
}

/// <summary>A result that gives way to a new game in the same scene.</summary>
public sealed class ResultPopup : PopupBase
{
    const float SecondsShown = 3;

    public required Text resultText;

    public override void Show(object? data = null, float delay = 0, Action? actionOnStart = null, Action? actionOnClose = null)
    {
        base.Show(data, delay, actionOnStart, actionOnClose);
        Delay(SecondsShown, EndGame);
    }

    public void EndGame()
    {
        Hide();
        resultText.Value = "";
        SnakeAndLadderManager.Required.OnReStart();
    }
}
