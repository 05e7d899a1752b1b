namespace Pellmoor.Hub.Modes;

/// <summary>Names the game that was tapped, and offers its modes and its tutorial.</summary>
public sealed class PopupSelectMode : PopupBase
{
    public required Text textNameGame;
    public required SceneObject buttonPlayVsBot, buttonPlayVsFriend, buttonPlay;
    public required GamePoster tutorial;
    public required PopupTutorial popupTutorial;

    public MiniGameId GameId { get; private set; }

    public void OnButtonPlayVsBot()
    {
        Bus.Dispatch(EventName.OnShowPopupChooseDifficulty, GameId);
        Feedback.Click();
    }

    public void OnButtonPlayVsFriend() => Play(is2Player: true);

    public void OnButtonPlay() => Play(is2Player: false);

    public void _OnShowTutorial() => popupTutorial.Show(GameId);

    // Filled before the animation, so that an early tap can never start the game that was shown last.
    protected override void Init()
    {
        if (MiniGames.GetMiniGameData((MiniGameId)data!) is not { } game) return;
        (GameId, textNameGame.Value) = (game.iD, game.gameName.ToUpperInvariant());
        buttonPlayVsBot.SetActive(!game.is1Player);
        buttonPlayVsFriend.SetActive(!game.is1Player);
        buttonPlay.SetActive(game.is1Player);
        tutorial.Show(game, game.imageTutorialIcon);
    }

    protected override void OnAddListener() => Bus.AddListener(EventName.GotoHome, OnHide);

    protected override void OnRemoveListener() => Bus.RemoveListener(EventName.GotoHome, OnHide);

    void Play(bool is2Player)
    {
        MiniGameManager.Required.LoadGame(GameId, Difficolta.Easy, is2Player);
        Feedback.Click();
    }
}
