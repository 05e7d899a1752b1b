namespace Pellmoor.Hub.Tournament;

/// <summary>A series of duels drawn at random. Each decisive one colours a dot; when all are coloured, the winner is shown.</summary>
public sealed class PopupTournament : PopupBase
{
    public required PopupWiner popupWiner;

    /// <summary>The choice of mode, and the drawn game with its play button.</summary>
    public required SceneObject frame_1, frame_2;

    public required ResultDots lstImageDots;
    public required GamePoster imageIconGame;
    public required Text txtNameGame;

    /// <summary>The duels that have not been drawn yet.</summary>
    List<MiniGameData> lstMiniGames = [];

    /// <summary>The drawn game; none before the first draw.</summary>
    public MiniGameId GameId { get; private set; }

    static MiniGameManager Match => MiniGameManager.Required;

    public void ShowFrameRandomGame(bool isShow)
    {
        frame_1.SetActive(!isShow);
        frame_2.SetActive(isShow);
    }

    public void OnButtonPlayVsBot()
    {
        Bus.Dispatch(EventName.OnShowPopupChooseDifficulty, MiniGameId.None);
        Feedback.Click();
    }

    public void OnButtonPlayVsFriend() => Load(MiniGameId.None, is2Player: true);

    /// <summary>Inside a tournament the mode chosen at its start holds, whatever is passed.</summary>
    public void _OnBottonPlay() => Load(GameId, is2Player: false);

    public void RandomGame(EventName key = EventName.NONE, object? data = null)
    {
        ShowFrameRandomGame(true);
        if (lstMiniGames.Count == 0) return;
        var game = Rng.Pick(lstMiniGames);
        lstMiniGames.Remove(game);
        (GameId, txtNameGame.Value) = (game.iD, game.gameName);
        imageIconGame.Show(game);
        imageIconGame.Widget.Punch(0.12f);
    }

    /// <summary>Records a result. A draw records nothing, and the same game is played again.</summary>
    public void OnAddPlayerWin(EventName key, object? data)
    {
        if ((PlayerId)data! == PlayerId.None) return;
        Match.LstPlayerWins.Add((PlayerId)data);
        SetListImageDots();
        if (Match.isTournament) RandomGame();
    }

    public void SetListImageDots()
    {
        lstImageDots.Show(Match.LstPlayerWins);
        if (Match.LstPlayerWins.Count < ResultDots.Count) return;
        Hide();
        popupWiner.Show();
    }

    /// <summary>The exit button: it asks first once a game has been drawn.</summary>
    public void OnShowPopupExitTournament()
    {
        if (GameId == MiniGameId.None) _OnCloseClick();
        else GameUIController.Required.popupExitTourmament.Show();
    }

    public override void Hide()
    {
        Match.isTournament = false;
        base.Hide();
    }

    protected override void Init()
    {
        (GameId, Match.isTournament) = (MiniGameId.None, true);
        lstMiniGames = MiniGames.GetAllMiniGameData().FindAll(game => !game.is1Player);
        Match.SetLstPlayerWin([]);
        SetListImageDots();
        ShowFrameRandomGame(false);
    }

    protected override void OnAddListener()
    {
        Bus.AddListener(EventName.OnRandomGameTournament, RandomGame);
        Bus.AddListener(EventName.OnChangedTournament, OnAddPlayerWin);
        Bus.AddListener(EventName.GotoHome, OnHide);
    }

    protected override void OnRemoveListener()
    {
        Bus.RemoveListener(EventName.OnRandomGameTournament, RandomGame);
        Bus.RemoveListener(EventName.OnChangedTournament, OnAddPlayerWin);
        Bus.RemoveListener(EventName.GotoHome, OnHide);
    }

    static void Load(MiniGameId game, bool is2Player)
    {
        Match.LoadGame(game, Difficolta.Easy, is2Player);
        Feedback.Click();
    }
}
