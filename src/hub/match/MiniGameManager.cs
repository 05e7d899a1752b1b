namespace Pellmoor.Hub.Match;

/// <summary>The one door into and out of a game, and the state of the match that is running.</summary>
public sealed class MiniGameManager : Singleton<MiniGameManager>
{
    /// <summary>What each puzzle adds to its level, or to its id, in the logs.</summary>
    public const int TapMatchLogOffset = 200, BoltPuzzleLogOffset = 400, UnblockMeLogOffset = 600;

    /// <summary>The game being played, or played last.</summary>
    public MiniGameId GameId;
    public bool is2Player;
    public Difficolta Difficulty;
    public bool isTournament;
    public PlayerId playerWinId;
    public int scorePlayerRed, scorePlayerBlue;
    public Color colorNone = Palette.Stone.Main, colorPlayer_Red = Palette.Red.Main, colorPlayer_Blue = Palette.Blue.Main;

    GameState state;
    bool isMatchOpen;

    /// <summary>Once a match has ended it stays ended, whatever a late task of its game asks for.</summary>
    public GameState State
    {
        get => state;
        set => state = state == GameState.End ? state : value;
    }

    /// <summary>The winners of the tournament's games, in order.</summary>
    public List<PlayerId> LstPlayerWins { get; private set; } = [];

    public required PopupLoading Loading { get; init; }

    static LoadSceneManager Loader => LoadSceneManager.Required;

    public void SetLstPlayerWin(List<PlayerId> list) => LstPlayerWins = list;

    public ref int ScoreOf(PlayerId side) => ref side.IsRed ? ref scorePlayerRed : ref scorePlayerBlue;

    public Color ColorOf(PlayerId side) => side switch { Sides.Red => colorPlayer_Red, Sides.Blue => colorPlayer_Blue, _ => colorNone };

    /// <summary>Starts a game or, with <see cref="MiniGameId.None"/>, a tournament. Refused while a game is loading or loaded.</summary>
    public void LoadGame(MiniGameId idGame, Difficolta difficulty, bool is2Player)
    {
        if (Loader.GetCurrentGameId != MiniGameId.None) return;
        GameId = idGame;
        if (idGame == MiniGameId.None)
        {
            (Difficulty, this.is2Player) = (difficulty, is2Player);
            Log.Info(is2Player ? "Tournament 2 player" : "Tournament play vs bot");
            EventDispatcher.Instance.Dispatch(EventName.OnRandomGameTournament);
            return;
        }

        Time.Scale = 1;
        (state, scorePlayerRed, scorePlayerBlue, isMatchOpen) = (GameState.Setup, 0, 0, true);
        LoadScene();
        MusicSystem.Required.SetMusicMute(true);
        if (isTournament) return;
        (Difficulty, this.is2Player) = (difficulty, is2Player);
        EventDispatcher.Instance.Dispatch(EventName.GotoHome);
    }

    public void LoadScene() => Loader.LoadMiniGameScene(GameId);

    /// <summary>Leaves the game early. In a tournament it asks first.</summary>
    public void LoadHome()
    {
        if (isTournament)
        {
            EventDispatcher.Instance.Dispatch(EventName.OnShowPopupExitTournament);
            return;
        }
        State = GameState.End;
        Time.Scale = 1;
        CloseMatch(PlayerId.None, EventName.GotoHome, null);
    }

    /// <summary>Ends a duel with its winner. Only the first ending of a match counts.</summary>
    public void OnPlayerWin(PlayerId playerId)
    {
        if (!isMatchOpen) return;
        if (isTournament) CloseMatch(playerId, EventName.OnChangedTournament, playerId);
        else CloseMatch(playerId, EventName.GotoHome, null);
    }

    /// <summary>The gate before a solo game's replay or next level. Nothing is shown at it.</summary>
    public void ShowInterAds(Action? action) => action?.Invoke();

    /// <summary>Sends the level log of the game that is running, if there is one.</summary>
    public void LogMiniGame(PlayerId playerId)
    {
        if (Loader.GetCurrentGameId == MiniGameId.None || MiniGames.GetMiniGameData(GameId) is not { } game) return;
        var difficulty = Difficulty switch
        {
            Difficolta.Hard => LevelDifficulty.Hard,
            Difficolta.Medium => LevelDifficulty.Normal,
            _ => LevelDifficulty.Easy,
        };
        var (level, status, where) =
            game.is1Player ? (PuzzleLevel(), PassedIf(playerId != PlayerId.None), "1 Player")
            : is2Player ? ((int)GameId, PassLevelStatus.Repass, "Play vs friend")
            : ((int)GameId, PassedIf(playerId.IsRed), "Play vs bot");
        if (level is not null) LogManager.LogLevel(level.Value, difficulty, 0, status, where);

        static PassLevelStatus PassedIf(bool hasWon) => hasWon ? PassLevelStatus.Pass : PassLevelStatus.Fail;
    }

    public void ResetData() => StaticVariables.ResetData();

    void CloseMatch(PlayerId winner, EventName announcement, object? data)
    {
        bool wasOpen = isMatchOpen;
        isMatchOpen = false;
        Loader.UnloadCurrentMiniGameScene();
        EventDispatcher.Instance.Dispatch(announcement, data);
        if (wasOpen) LogMiniGame(winner);
    }

    int? PuzzleLevel() => GameId switch
    {
        MiniGameId.UnblockMe => StaticVariables.CurrentUnblockMeLevel + UnblockMeLogOffset,
        MiniGameId.BoltPuzzle => StaticVariables.CurrentBoltPuzzleLevel + BoltPuzzleLogOffset,
        MiniGameId.TapMatch => StaticVariables.CurrentTapMatchLevel + TapMatchLogOffset,
        _ => null,
    };
}
