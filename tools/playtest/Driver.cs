using Pellmoor.App;
using Pellmoor.Hub.Home;

namespace Pellmoor.Playtest;

public enum Mode { Friend, Easy, Medium, Hard, Solo }

/// <summary>How a match went. In a solo game, red is a level won, blue one lost, and none a spell of endless play.</summary>
public sealed record MatchResult(bool IsFinished, PlayerId Winner, double Seconds);

/// <summary>The whole game on the headless host, and a person's way through its hub, by touches alone.</summary>
public sealed class Driver : IDisposable
{
    const float LongestMatch = 600;
    const float PopupSeconds = 0.4f;
    const int AttemptsToLeave = 30;

    /// <summary>The names of the buttons that lead out of a game or a popup, the most direct first.</summary>
    static readonly string[] waysOut = ["LEAVE", "Exit", "Home", "HOME", "Close"];

    readonly Random random;

    /// <summary>Boots the game and waits for the home screen.</summary>
    public Driver(int seed = 1, Settings? settings = null, Func<Host, Host>? adjust = null)
    {
        random = new(seed);
        Host = new HeadlessHost(seed, adjust);
        Game.Start(settings ?? new());
        Require(Host.RunUntil(() => MiniGameManager.Instance is not null, 5), "The home screen never came.");
        Host.Tick();
    }

    public static IEnumerable<MiniGameId> Catalogue => MiniGames.GetAllMiniGameData().Select(game => game.iD);
    public static bool IsInGame => LoadSceneManager.Required.GetCurrentGameId != MiniGameId.None;

    /// <summary>At the shelves, with no popup over them.</summary>
    public static bool IsHome => !IsInGame && FindButton("Settings") is not null;

    public HeadlessHost Host { get; }

    public static Mode[] ModesOf(MiniGameId game) =>
        MiniGames.GetMiniGameData(game)!.is1Player ? [Mode.Solo] : [Mode.Friend, Mode.Easy, Mode.Medium, Mode.Hard];

    /// <summary>Takes the puzzles past their first, nearly empty levels.</summary>
    public static void StartPuzzlesAt(int level) =>
        StaticVariables.CurrentUnblockMeLevel = StaticVariables.CurrentBoltPuzzleLevel = StaticVariables.CurrentTapMatchLevel = level;

    /// <summary>The widget of this name that a finger could press now.</summary>
    public static Widget? FindButton(string name) =>
        Stage.FindAll<PointerHandler>().Select(handler => handler.Object).OfType<Widget>()
            .FirstOrDefault(widget => widget.Name == name && CanReach(widget));

    public static bool CanReach(SceneObject target) => Canvas.RayCast(Screen.PointOf(target)).FirstOrDefault() == target;

    /// <summary>Presses a button, and waits for any popup that it opens or closes.</summary>
    public void Press(string button)
    {
        Host.Tap(FindButton(button) ?? throw new InvalidOperationException($"No button called {button} can be pressed."));
        Host.Run(PopupSeconds);
    }

    /// <summary>Turns the wheel until a game's tile is in reach.</summary>
    public ItemChooseGame ScrollTo(MiniGameId game)
    {
        const int NotchesToTheTop = 100, MostNotches = 60;
        Fingers.Hover(Screen.Centre);
        for (int notch = 0; notch < MostNotches; notch++)
        {
            if (Stage.FindAll<ItemChooseGame>().FirstOrDefault(tile => tile.GameId == game && CanReach(tile.Object)) is { } found)
                return found;
            Fingers.TurnWheel(notch == 0 ? NotchesToTheTop : -2);
            Host.Run(PopupSeconds);
        }
        throw new InvalidOperationException($"{game} has no tile.");
    }

    public void TapTile(MiniGameId game)
    {
        Host.Tap(ScrollTo(game).Object);
        Host.Run(PopupSeconds);
    }

    /// <summary>From the mode popup or the tournament's, up to and including the tap that starts play.</summary>
    public void Choose(Mode mode)
    {
        if (mode is Mode.Easy or Mode.Medium or Mode.Hard)
        {
            Press("VS BOT");
            var slider = FindButton("Slider")!;
            Host.Tap(Screen.PointOf(slider) + new Vector2((mode - Mode.Medium) * slider.Size.X / 2, 0));
        }
        Host.Tap(FindButton(mode == Mode.Friend ? "VS FRIEND" : "PLAY")!);
        Host.Tick();
    }

    /// <summary>From the home screen to the first frame of a game.</summary>
    public void Open(MiniGameId game, Mode mode)
    {
        TapTile(game);
        Choose(mode);
        Require(Stage.Active.Name == MiniGames.GetSceneMiniGame(game), $"{game} did not load.");
    }

    /// <summary>Lets reference players play the open game until its result shows, or a solo player is done.</summary>
    /// <param name="eachFrame">Is told the seconds played so far.</param>
    public MatchResult PlayOut(Action<double>? eachFrame = null, float limit = LongestMatch)
    {
        var match = MiniGameManager.Required;
        var players =
            Sides.Both.Where(side => side.IsHuman).Select(side => ReferencePlayer.Seat(match.GameId, side, random.Next())).ToList();
        var result = Stage.Active.Root.FindAll<PopupWin>().FirstOrDefault();
        double start = Time.RealNow;
        bool isFinished = Host.RunUntil(() =>
        {
            eachFrame?.Invoke(Time.RealNow - start);
            return Winner() is not null;
        }, limit);
        players.ForEach(player => player.Rise());
        return new(isFinished, Winner() ?? PlayerId.None, Time.RealNow - start);

        PlayerId? Winner() => result is null ? players[0].SoloOutcome : result.Winner;
    }

    /// <summary>A whole match, from the home screen back to it.</summary>
    public MatchResult Play(MiniGameId game, Mode mode)
    {
        const float ResultSeconds = 3;
        Open(game, mode);
        var result = PlayOut();
        bool cameHomeByItself = mode == Mode.Solo || Host.RunUntil(() => !IsInGame, ResultSeconds);
        return result with { IsFinished = GoHome() && result.IsFinished && cameHomeByItself };
    }

    /// <summary>Presses whatever leads out until the shelves are in reach, and tells whether that worked.</summary>
    public bool GoHome()
    {
        for (int attempt = 0; attempt < AttemptsToLeave; attempt++)
        {
            Host.Run(PopupSeconds);
            if (IsHome) return true;
            string[] names = IsInGame ? WaysOut(MiniGameManager.Required.GameId) : waysOut;
            if (names.Select(FindButton).FirstOrDefault(button => button is not null) is { } wayOut) Host.Tap(wayOut);
            else Host.Press(Keyboard.Back);
        }
        return false;
    }

    /// <summary>The names of the buttons that may lead out of a game, the likeliest first.</summary>
    public static string[] WaysOut(MiniGameId game) => [.. ReferencePlayer.WaysOutOf(game), .. waysOut];

    public void Dispose() => Host.Dispose();

    static void Require(bool holds, string fault)
    {
        if (!holds) throw new InvalidOperationException(string.Join('\n', Log.TakeErrors().Prepend(fault)));
    }
}
