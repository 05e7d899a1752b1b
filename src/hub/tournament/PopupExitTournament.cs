namespace Pellmoor.Hub.Tournament;

/// <summary>Asks whether to leave the tournament. Over a game, it holds that game still until it is answered.</summary>
public sealed class PopupExitTournament : PopupBase
{
    /// <summary>True for the one opened from the tournament popup, false for the one reached from inside a game.</summary>
    public required bool isHome;

    public required ResultDots lstImageDots;

    Scene? pausedGame;

    /// <summary>Freezes the game. It runs as the popup opens, or a match could end under the opening animation.</summary>
    public void _OnShowCompleted()
    {
        if (isHome) return;
        Time.Scale = 0;
        pausedGame = Stage.Loaded[^1] == Object.Scene ? null : Stage.Loaded[^1];
        pausedGame?.IsPaused = true;
    }

    /// <summary>Plays on.</summary>
    public override void _OnCloseClick()
    {
        Resume();
        base._OnCloseClick();
    }

    public void _OnButtonExit()
    {
        Resume();
        MiniGameManager.Required.isTournament = false;
        MiniGameManager.Required.LoadHome();
        Hide();
    }

    public void _OnGotoHome()
    {
        Resume();
        Hide();
        Bus.Dispatch(EventName.GotoHome);
    }

    protected override void Init()
    {
        lstImageDots.Show(MiniGameManager.Required.LstPlayerWins);
        _OnShowCompleted();
    }

    protected override void OnEnable()
    {
        if (!isHome) Bus.AddListener(EventName.OnShowPopupExitTournament, OnShow);
        Bus.AddListener(EventName.GotoHome, OnHide);
    }

    protected override void OnDisable()
    {
        Bus.RemoveListener(EventName.OnShowPopupExitTournament, OnShow);
        Bus.RemoveListener(EventName.GotoHome, OnHide);
    }

    void Resume()
    {
        Time.Scale = 1;
        pausedGame?.IsPaused = false;
        pausedGame = null;
    }
}
