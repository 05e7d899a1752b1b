/*
 * Follows a match from loading to its result, its report and the way home, and a tournament from
 * the draw of its games to the cup. Tests that read reports build a driver whose settings name a
 * local server, then search the log for lines holding "clientTime". A match can be ended by
 * several calls, so many tests repeat an ending on purpose and expect it to count once. Tournament
 * tests choose a mode first, then press PLAY for each match, and a new game is drawn after each
 * win.
 */
using Pellmoor.App;
using Pellmoor.Games.Sumo;
using Pellmoor.Hub.Tournament;

namespace Pellmoor.Tests.Hub;

public class MatchTests : GameTest
{
    /// <summary>
    /// The pause of a hand between the mode popup's PLAY and the tournament's, which lies on the same spot: a quicker one
    /// is a double click, whose second click went to the screen that has gone.
    /// </summary>
    const float BeyondADoubleClick = 0.6f;

    static PopupTournament Tournament => (PopupTournament)GameUIController.Required.popupTournament;

    /// <summary>
    /// The second request comes while the first is still under way, so game and difficulty both
    /// stay those of the first. At the end, four seconds are run to let any leftover countdown or
    /// timer try to change the state.
    /// </summary>
    [Fact]
    public void ASecondLoadIsRefusedAndNothingLeavesTheEnd()
    {
        Match.LoadGame(MiniGameId.Sumo, Difficolta.Hard, false);
        Match.LoadGame(MiniGameId.TicTacToe, Difficolta.Easy, true);
        Host.Tick();
        Assert.Equal(("Sumo", 3, Difficolta.Hard), (Stage.Active.Name, Stage.Loaded.Count, Match.Difficulty));
        Assert.True(MusicSystem.Required.musicAudioSource.Mute);
        Match.State = GameState.End;
        Host.Run(4);
        Assert.Equal(GameState.End, Match.State);
    }

    /// <summary>
    /// The second Show names blue, so the text proves that the first result stands. A win by red is
    /// reported as "pass", one by blue as "repass" and a draw as "fail"; Medium goes out as
    /// "normal".
    /// </summary>
    [Theory]
    [InlineData(Mode.Friend, Sides.Blue, "BLUE WIN", "\"easy\",\"duration\":0,\"status\":\"repass\",\"where\":\"Play vs friend\"")]
    [InlineData(Mode.Medium, Sides.Red, "YOU WIN", "\"normal\",\"duration\":0,\"status\":\"pass\",\"where\":\"Play vs bot\"")]
    [InlineData(Mode.Hard, PlayerId.None, "DRAW", "\"hard\",\"duration\":0,\"status\":\"fail\",\"where\":\"Play vs bot\"")]
    public void TheResultShowsOnceAndTheMatchIsReportedOnce(Mode mode, PlayerId winner, string shown, string reported)
    {
        using var server = new Services.LoopbackServer();
        using var driver = new Driver(settings: new Settings { loggingServer = server.Address });
        driver.Open(MiniGameId.Sumo, mode);
        var result = SumoManager.Required.popupWin;
        result.Show(winner);
        result.Show(Sides.Blue);
        Assert.Equal(shown, result.textWin.Value);

        // Each of these calls is a way to finish or report the match, made after the result is
        // already shown. Together they must leave one report and one return home.
        result.OnHome();
        Match.OnPlayerWin(Sides.Red);
        Match.LoadHome();
        driver.Host.Run(3);
        Match.LogMiniGame(Sides.Red);
        Assert.Contains("\"level\":22,\"difficulty\":" + reported,
            Assert.Single(Log.Recent, line => line.Text.Contains("clientTime")).Text);
        Assert.Equal((1, false), (LoadSceneManager.Required.countGotoHome, MusicSystem.Required.musicAudioSource.Mute));
    }

    /// <summary>
    /// The reported number is the game's own base plus the stored level: with level 7, a base of
    /// 600 gives 607. The two games with null send no report when they are left.
    /// </summary>
    [Theory]
    [InlineData(MiniGameId.BoltPuzzle, 407)]
    [InlineData(MiniGameId.UnblockMe, 607)]
    [InlineData(MiniGameId.TapMatch, 207)]
    [InlineData(MiniGameId.BlockPuzzle, null)]
    [InlineData(MiniGameId.RelaxPinball, null)]
    public void LeavingAPuzzleReportsItsLevelAsFailed(MiniGameId game, int? level)
    {
        using var server = new Services.LoopbackServer();
        using var driver = new Driver(settings: new Settings { loggingServer = server.Address });
        Driver.StartPuzzlesAt(7);
        driver.Open(game, Mode.Solo);
        driver.Host.Run(1);
        Assert.True(driver.GoHome());
        string[] reports = [.. Log.Recent.Where(line => line.Text.Contains("clientTime")).Select(line => line.Text)];
        if (level is null) Assert.Empty(reports);
        else Assert.Contains($"\"level\":{level},\"difficulty\":\"easy\",\"duration\":0,\"status\":\"fail\",\"where\":\"1 Player\"",
            Assert.Single(reports));
    }

    /// <summary>
    /// Six results bring five dots: three blue, two red, and a draw that gives none. The draw keeps
    /// its game, so the second and third matches are the same.
    /// </summary>
    [Fact]
    public void ATournamentReplaysDrawsAndEndsOnItsFifthDot()
    {
        Driver.Press("TOURNAMENT");
        Driver.Choose(Mode.Hard);
        Host.Run(BeyondADoubleClick);
        List<MiniGameId> played = [];
        foreach (var winner in new[] { Sides.Blue, PlayerId.None, Sides.Red, Sides.Blue, Sides.Red, Sides.Blue })
        {
            Driver.Press("PLAY");
            Assert.Equal((Difficolta.Hard, false), (Match.Difficulty, MiniGames.GetMiniGameData(Match.GameId)!.is1Player));
            played.Add(Match.GameId);
            Match.OnPlayerWin(winner);
            // Repeats the result within the same match; if it counted again, the cup would come
            // too early and the dots would be wrong.
            Match.OnPlayerWin(winner);
            Host.Run(0.4f);
        }
        Assert.Equal(played[1], played[2]);
        Assert.Equal(Math.Min(5, Driver.Catalogue.Count()), played.Distinct().Count());
        var winners = Tournament.popupWiner;
        Assert.Equal((true, "3", winners.personaBlue), (winners.IsShow, winners.txtCountDot.Value, winners.imageIconPersona.Picture));
        Assert.True(Driver.GoHome() && !Match.isTournament);
    }

    [Theory]
    [InlineData(Mode.Friend)]
    [InlineData(Mode.Easy)]
    [InlineData(Mode.Hard)]
    public void AWholeTournamentPlayedOutEndsWithTheCupAndLeadsHome(Mode mode)
    {
        Driver.Press("TOURNAMENT");
        Driver.Choose(mode);
        Host.Run(BeyondADoubleClick);
        List<MiniGameId> played = [];
        // Draws are played again and can lengthen the tournament beyond five matches; the limit of
        // twelve ends the loop if no cup ever comes.
        while (!Tournament.popupWiner.IsShow && played.Count < 12)
        {
            Driver.Press("PLAY");
            played.Add(Match.GameId);
            Assert.True(Driver.PlayOut().IsFinished, $"{Match.GameId} did not finish");
            Assert.True(Host.RunUntil(() => !Driver.IsInGame, 4), $"{played[^1]} did not hand back to the tournament");
            Host.Run(0.6f);
        }
        Assert.True(Tournament.popupWiner.IsShow, $"no cup after {string.Join(", ", played)}");
        Assert.True(played.Distinct().Count() >= 5 && played.All(game => !MiniGames.GetMiniGameData(game)!.is1Player));
        Assert.True(Driver.GoHome() && !Match.isTournament);
    }

    /// <summary>
    /// Leaving from the tournament's own screen goes through the normal way home, which is counted
    /// once, but with no game loaded both scenes must stay.
    /// </summary>
    [Fact]
    public void LeavingATournamentAtHomeUnloadsNothingAndReportsNothing()
    {
        using var server = new Services.LoopbackServer();
        using var driver = new Driver(settings: new Settings { loggingServer = server.Address });
        driver.Press("TOURNAMENT");
        driver.Choose(Mode.Friend);
        driver.Host.Run(0.4f);
        foreach (string button in new[] { "Close", "LEAVE" }) driver.Press(button);
        driver.Host.Run(1);
        Assert.True(Driver.IsHome && !Match.isTournament);
        Assert.Equal((2, 1), (Stage.Loaded.Count, LoadSceneManager.Required.countGotoHome));
        Assert.DoesNotContain(Log.Recent, line => line.Text.Contains("clientTime"));
    }

    /// <summary>
    /// Draws as many times as the catalogue has games, single-player ones included, so the draws
    /// can outnumber the duels. The first ones must hold each duel once, in any order; every later
    /// draw must repeat the last duel.
    /// </summary>
    [Fact]
    public void TheDrawTakesEachDuelOnceAndKeepsTheLastWhenNoneIsLeft()
    {
        Driver.Press("TOURNAMENT");
        var duels = Driver.Catalogue.Where(game => !MiniGames.GetMiniGameData(game)!.is1Player).ToList();
        List<MiniGameId> drawn = [];
        for (int draw = 0; draw < Driver.Catalogue.Count(); draw++)
        {
            Tournament.RandomGame();
            drawn.Add(Tournament.GameId);
        }
        Assert.Equal(duels.Order(), drawn.Take(duels.Count).Order());
        Assert.All(drawn.Skip(duels.Count), game => Assert.Equal(drawn[duels.Count - 1], game));
    }

    [Fact]
    public void TheExitPopupReallyPausesTheGameUnderIt()
    {
        Driver.Press("TOURNAMENT");
        Driver.Choose(Mode.Friend);
        Match.LoadGame(MiniGameId.Sumo, Difficolta.Easy, false);
        // Lets the three-second countdown pass, so that the game is truly running when it is
        // paused.
        Host.Run(3.5f);
        int frames = 0;
        SumoManager.Required.StartTask(CountFrames());
        Host.Press(Keyboard.Back);
        // The count is taken right after Back. The 5.4 seconds that follow must add no frame, and
        // the push in between must leave the red player idle.
        int atPause = frames;
        Host.Run(0.4f);
        Host.Press(Key.Space);
        Host.Run(5);
        Assert.Equal((atPause, true), (frames, SumoManager.Required.playerRed.animPlayer.IsPlaying("Idle")));

        Driver.Press("PLAY ON");
        Assert.True(frames > atPause && Time.Scale == 1);
        Driver.Press("Exit");
        Driver.Press("LEAVE");
        Assert.True(Driver.IsHome && !Match.isTournament);

        // Runs as a task of the game itself, so it stands still when the game does and shows a
        // pause that merely covers the screen.
        IEnumerable<Wait> CountFrames()
        {
            for (; ; frames++) yield return Wait.NextFrame;
        }
    }
}
