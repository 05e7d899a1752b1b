using Archery = Pellmoor.Games.ArcheryMaster;
using BlockFit = Pellmoor.Games.BlockPuzzle;
using Bowling = Pellmoor.Games.Bowling;
using Golf = Pellmoor.Games.MiniGolf;
using Ships = Pellmoor.Games.ShipBattle;
using SlideOut = Pellmoor.Games.UnblockMe;
using TableTennis = Pellmoor.Games.PingPong;

namespace Pellmoor.Tests.Games;

/// <summary>
/// The games that make something of a stroke's way or its speed. A stroke begun as a new screen comes in waits before
/// it shows, and then must do what the same stroke does on a settled screen.
/// </summary>
public class StrokeTests
{
    const int Finger = 1;

    /// <summary>How long after the new screen the hand presses: soon enough that the press waits.</summary>
    const float PressAfter = 0.05f;

    /// <summary>A game at a moment when it takes a stroke, the stroke in screen pixels, and what the game made of it.</summary>
    public sealed record Case(
        Action<Driver> Open, Func<(Vector2 From, Vector2 To)> Stroke, float Seconds, float Settle, Func<float> Outcome, float Tolerance);

    static readonly Dictionary<string, Case> cases = new()
    {
        // The fish of the first level, swiped right by about a cell and a half and by nearly two cells: the cells that it moved.
        ["Slide Out, a short swipe"] = SlideOutSwipe(200),
        ["Slide Out, a long swipe"] = SlideOutSwipe(256),

        // Red's ball swiped towards the pins, a little aside: the heading that it rolls on, in degrees.
        ["Bowling"] = new(
            driver => OpenDuel(driver, MiniGameId.Bowling, () => Bowling.BowlingManager.Required.TakesRoll),
            () => Along(Screen.PointOf(Bowling.BowlingManager.Required.ballRed.Object), new(40, 420)),
            Seconds: 0.3f, Settle: 0.1f,
            () => Heading(Bowling.BowlingManager.Required.ballRed.rb.Velocity), Tolerance: 0.5f),

        // Red's bow pulled back and aside, then let go: the heading of the arrow.
        ["Archery"] = new(
            driver => OpenDuel(driver, MiniGameId.ArcheryMaster, () => Archery.ArcheryMasterManager.Required.IsPlaying),
            () => Along(Screen.PointOf(Archery.ArcheryMasterManager.Required.bowRed.Object) - new Vector2(0, 150), new(-250, -150)),
            Seconds: 0.3f, Settle: 0.1f,
            () => Archery.ArcheryMasterManager.Required.bowRed.arrow!.rb.Velocity.Angle(), Tolerance: 0.5f),

        // Red's ball pulled back from the tee and let go: the heading of the putt.
        ["Mini Golf"] = new(
            driver => OpenDuel(driver, MiniGameId.MiniGolf, () => Golf.GolfManager.Required.IsPlaying),
            () => Along(Screen.PointOf(Golf.GolfManager.Required.playerRed.ball.Object), new(-120, -300)),
            Seconds: 0.3f, Settle: 0.1f,
            () => Golf.GolfManager.Required.playerRed.ball.rb.Velocity.Angle(), Tolerance: 0.5f),

        // Red's racket swung across the ball that waits to be served: whether it struck the ball towards blue.
        ["Table Tennis"] = new(
            driver => OpenDuel(driver, MiniGameId.PingPong, () => TableTennis.ScoreManager.Required.IsPlaying),
            () => (new(100, 700), new(980, 700)),
            Seconds: 0.3f, Settle: 0.1f,
            () => MathF.Sign(Stage.FindAll<TableTennis.BallController>().Single().rd.Velocity.Z), Tolerance: 0),

        // Red's shield dragged further than it can follow in the time: where it stopped when the finger lifted.
        ["Ship Battle"] = new(
            driver => OpenDuel(driver, MiniGameId.ShipBattle, () => true),
            () => Along(Screen.PointOf(Stage.FindAll<Ships.PlayerTouch>().Single().shieldRed.Object), new(600, 0)),
            Seconds: 0.3f, Settle: 0.5f,
            () => Stage.FindAll<Ships.PlayerTouch>().Single().shieldRed.Object.Position.X, Tolerance: 0.05f),

        // The tray's first shape carried to the middle of the board: the cells that it filled, as the sum of their numbers.
        ["Block Fit"] = new(
            driver =>
            {
                Preferences.SetInt("isBasicHelpShown", 1);
                Preferences.SetInt("isHelpShown_" + BlockFit.GameMode.CLASSIC, 1);
                driver.Open(MiniGameId.BlockPuzzle, Mode.Solo);
                driver.Host.Run(1);
            },
            () =>
            {
                var shape = BlockFit.BlockShapeSpawner.Required.Shapes.First();
                return (Screen.PointOf(shape.Object), Playtest.Players.BlockPuzzlePlayer.DropPoint(shape, BlockFit.GamePlay.Required.CellAt(4, 4)!));
            },
            Seconds: 0.3f, Settle: 0.7f,
            () => BlockFit.GamePlay.Required.blockGrid.Where(cell => cell.isFilled).Sum(cell => cell.rowID * 10 + cell.columnID),
            Tolerance: 0),
    };

    public static TheoryData<string> Games => [.. cases.Keys];

    [Theory, MemberData(nameof(Games))]
    public void AStrokeBegunOnANewScreenDoesWhatItDoesOnASettledOne(string game)
    {
        var (before, settled) = Outcome(cases[game], onNewScreen: false);
        var (_, waited) = Outcome(cases[game], onNewScreen: true);
        Assert.False(IsAlike(before, settled, cases[game].Tolerance), $"the stroke did nothing: {before} before and after");
        Assert.True(IsAlike(settled, waited, cases[game].Tolerance), $"settled {settled}, on a new screen {waited}");
    }

    /// <summary>Makes the stroke in a fresh run, in small moves frame by frame, and tells what the game showed before it and after.</summary>
    static (float Before, float After) Outcome(Case game, bool onNewScreen)
    {
        using var driver = new Driver();
        var host = driver.Host;
        game.Open(driver);
        host.Run(1);
        if (onNewScreen) Fingers.NewScreen();
        host.Run(PressAfter);
        float before = game.Outcome();
        var (from, to) = game.Stroke();
        Fingers.Press(Finger, from);
        for (float time = 0; time < game.Seconds; time += Time.RealDelta)
        {
            host.Tick();
            Fingers.Move(Finger, Vector2.Lerp(from, to, Math.Min(1, (time + Time.RealDelta) / game.Seconds)));
        }
        Fingers.Lift(Finger);
        host.Tick();
        host.Run(game.Settle);
        return (before, game.Outcome());
    }

    static bool IsAlike(float one, float other, float tolerance) => Math.Abs(one - other) <= tolerance;

    static Case SlideOutSwipe(float pixels) => new(
        driver =>
        {
            StaticVariables.CurrentUnblockMeLevel = 1;
            driver.Open(MiniGameId.UnblockMe, Mode.Solo);
        },
        () => Along(Camera.Main!.WorldToScreen(Fish.CentreOf(Fish.GameBoard.Player)), new(pixels, 0)),
        Seconds: 0.3f, Settle: 0.3f,
        () => Fish.GameBoard.Player.Place, Tolerance: 0);

    static SlideOut.GameController Fish => SlideOut.GameController.Required;

    static void OpenDuel(Driver driver, MiniGameId game, Func<bool> takesStrokes)
    {
        driver.Open(game, Mode.Friend);
        Assert.True(driver.Host.RunUntil(takesStrokes, 5), $"{game} never began");
    }

    static (Vector2 From, Vector2 To) Along(Vector2 from, Vector2 way) => (from, from + way);

    /// <summary>The heading of a ball on the lane, in degrees from straight down it; none if it is not rolling.</summary>
    static float Heading(Vector3 velocity) => velocity.Length() < 1 ? float.NaN : float.RadiansToDegrees(MathF.Atan2(velocity.X, velocity.Z));
}
