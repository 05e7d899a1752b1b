/*
 * Checks the golf courses, the winds and the rules of turns. Tests of the rules putt by a real
 * drag or by keys and wait for the turn to pass, while sweeps over the courses use Roll, which
 * sets the ball off with its own rules disabled. OnTurn, Ball and LineToHole are worked out anew
 * at each use from the side on turn and the current course. A test that follows one ball past the
 * end of its turn must therefore keep it in a variable.
 */
using Pellmoor.Games.MiniGolf;

namespace Pellmoor.Tests.Games;

public class MiniGolfTests : GameTest
{
    const float LongestRoll = 10;

    static GolfManager Golf => GolfManager.Required;
    static Player OnTurn => Golf.TurnPlayer.IsRed ? Golf.playerRed : Golf.playerBlue;
    static GolfBall Ball => OnTurn.ball;
    static float LineToHole => (Golf.lstHitPoints[Golf.indexMapCurrent] - OnTurn.startPos).Angle();

    [Fact]
    public void EveryCourseIsHoledByAPuttAtItsHitPoint()
    {
        Begin(MiniGameId.MiniGolf);
        Golf.countTurnWin = int.MaxValue;
        Assert.True(Golf.lstMaps.Length >= 6);
        foreach (var (index, map) in Golf.lstMaps.Index())
        {
            SetUp(index, wind: null);
            PlayTurn(LineToHole);
            // Each course takes one turn and the sides alternate, so the sum of both scores has to
            // grow by one per course, whoever putts.
            Assert.True(Scores.Red + Scores.Blue == index + 1, $"{map} was not holed");
        }
    }

    [Fact]
    public void InEveryWindEveryCourseCanBeHoled()
    {
        foreach (string conditions in EveryCourseInEveryWind())
        {
            var cup = Golf.lstMaps[Golf.indexMapCurrent].FindAll<Collider2D>().Single(collider => collider.Tag == GolfBall.tagHole);
            // The order is 0, -1, 1, -2, 2 and so on up to 20 degrees either way. Any stops at the
            // first that drops, so small corrections are tried before large ones.
            var allowances = Enumerable.Range(-20, 41).OrderBy(Math.Abs);
            Assert.True(allowances.Any(allowance => Drops(LineToHole + allowance, cup)), conditions);
        }

        bool Drops(float angle, Collider2D cup)
        {
            Roll(angle);
            Host.RunUntil(() => cup.Overlaps(Ball.collider) || Ball.rb.Velocity.Length() < GolfBall.RestingSpeed, LongestRoll);
            // The roll can also end because the ball is slow or the time is up, so the cup is
            // checked once more.
            return cup.Overlaps(Ball.collider);
        }
    }

    [Fact]
    public void InEveryWindEveryPuttComesToRestOnTheLawn()
    {
        foreach (string conditions in EveryCourseInEveryWind())
        {
            Time.Scale = 10;
            for (int angle = 0; angle < 360; angle += 9)
            {
                Roll(angle);
                // Rest means half a second below the resting speed without a break. A ball that is
                // slow just for a moment, as when the wind turns it round, starts the count again.
                double lastMoved = Time.Now;
                bool hasRested = Host.RunUntil(() =>
                {
                    if (Ball.rb.Velocity.Length() >= GolfBall.RestingSpeed) lastMoved = Time.Now;
                    // The limit below is divided by the time scale, 10 / 10 = 1, so the sped-up
                    // ball still gets its ten seconds of rolling.
                    return Time.Now - lastMoved > 0.5;
                }, LongestRoll / Time.Scale);
                Assert.True(hasRested && new Rect(-2.4f, -4.1f, 2.4f, 3.8f).Contains(Ball.Object.Position), $"{conditions}, at {angle}°");
            }
        }
    }

    [Fact]
    public void ATurnIsOnePutt()
    {
        Begin(MiniGameId.MiniGolf);
        // Kept here because Ball would mean Blue's ball once the turn has passed.
        var ball = Ball;
        Putt(90);
        // Stopped by the tee, where a finger can reach it again.
        ball.rb.Velocity = default;
        Host.Run(0.1f);
        Putt(90);
        Host.Press(Key.Space);
        Assert.Equal(default, ball.rb.Velocity);

        Host.Run(3);
        Assert.Equal(Sides.Blue, Golf.TurnPlayer);
    }

    [Fact]
    public void ABallThatCreepsInLateScoresOnceAndIsWholeOnItsNextTurn()
    {
        Begin(MiniGameId.MiniGolf);
        var ball = Ball;
        Putt(90);
        ball.rb.Velocity = default;
        Host.Run(0.9f);
        // Puts the ball over the hole after it has stood still for 0.9 seconds, while its turn is
        // still on.
        ball.Object.Position = Golf.lstMaps[Golf.indexMapCurrent].Children.Single(child => child.Name == "Hole").Position;
        Host.Run(1);
        Assert.Equal((1, 0), Scores);
        Assert.Equal((Golf.playerRed.startPos, Vector2.One), (ball.Object.Position, ball.Object.Scale));
    }

    [Fact]
    public void TheResultComesAfterFourCoursesAndATiePlaysFiveMore()
    {
        Begin(MiniGameId.MiniGolf);
        for (int course = 1; course <= 9; course++)
        {
            Assert.Null(Golf.popupWin.Winner);
            int map = Golf.indexMapCurrent;
            // Level at 0-0 for four courses, then Blue leads. The lead must not end the match at
            // once: five more courses are played out, and the result comes after the ninth.
            Match.scorePlayerBlue = course > 4 ? 20 : 0;
            PlayTurn(angle: null);
            Assert.Equal(map, Golf.indexMapCurrent);
            PlayTurn(angle: null);
            // The map changes after both sides have putted, except after the last course, when the
            // match is over.
            Assert.Equal(course == 9, map == Golf.indexMapCurrent);
        }
        Assert.Equal(Sides.Blue, Golf.popupWin.Winner);
    }

    [Fact]
    public void TheDragSetsTheDirectionButNotTheStrength()
    {
        Begin(MiniGameId.MiniGolf);
        SetUp(0, wind: null);
        // A pull of 0.2 is a fifth of the usual one, yet the ball must leave at the same speed.
        Putt(80, pull: 0.2f);
        Assert.Equal(80, Ball.rb.Velocity.Angle(), tolerance: 0.1f);
        Assert.Equal(MiniGolfTuning.PuttSpeed, Ball.rb.Velocity.Length(), tolerance: 0.3f);
    }

    [Fact]
    public void KeysAloneAimAndPuttForEitherSide()
    {
        Begin(MiniGameId.MiniGolf);
        // The first course's hole lies a little to the right of straight ahead.
        SetUp(0, wind: null);
        foreach (var side in Sides.Both)
        {
            Keyboard.Press(side.Keys.Right);
            Host.Run(0.35f);
            Keyboard.Release(side.Keys.Right);
            Host.Press(side.Keys.Action);
            Assert.True(Host.RunUntil(() => Golf.TurnPlayer != side, LongestRoll));
        }
        Assert.Equal((1, 1), Scores);
    }

    [Fact]
    public void NobodyPuttsDuringTheCountdownOrForTheComputer()
    {
        Driver.Open(MiniGameId.MiniGolf, Mode.Easy);
        Host.Press(Key.Space);
        Assert.False(Golf.playerRed.ball.isShot);

        // Runs out the countdown. Red then wastes his turn, which leaves the computer on turn when
        // the drag and the key are tried.
        Host.Run(3.1f);
        PlayTurn(angle: null);
        Putt(90);
        Host.Press(Key.Enter);
        Assert.False(Ball.isShot);
        Assert.True(Host.RunUntil(() => Ball.isShot, 2));
    }

    static void SetUp(int map, Wind? wind)
    {
        Golf.ShowMap(map);
        // With null no wind matches, so all are switched off.
        foreach (var each in Golf.winds) each.Object.SetActive(each == wind);
    }

    /// <summary>Sets the ball rolling with its rules switched off, so that it neither drops nor passes the turn.</summary>
    static void Roll(float angle)
    {
        // With the rules off the turn does not pass either, so OnTurn stays the same side through
        // a whole sweep.
        Ball.Enabled = false;
        Ball.TeeUp(OnTurn.startPos);
        Ball.rb.Velocity = Maths.Direction(angle) * Ball.speed;
    }

    /// <summary>
    /// Each step sets up a course and a wind and then hands over their description, so the caller
    /// has to test inside its loop. Collecting the strings first would leave just the last setting
    /// in place. Begin, too, runs only when the first item is asked for.
    /// </summary>
    IEnumerable<string> EveryCourseInEveryWind()
    {
        Begin(MiniGameId.MiniGolf);
        foreach (var (index, map) in Golf.lstMaps.Index())
        {
            foreach (var wind in Golf.winds.Append(null))
            {
                SetUp(index, wind);
                yield return $"{map} in wind {wind?.speed} at {wind?.Object.Position}";
            }
        }
    }

    /// <summary>
    /// The drag starts on the ball and ends opposite to the aim, as with a slingshot: for 90
    /// degrees and a pull of 1 it ends one unit straight below the ball.
    /// </summary>
    void Putt(float angle, float pull = 1) =>
        Host.Drag(Screen.PointOf(Ball.Object), Camera.Main!.WorldToScreen(Ball.Object.Position - Maths.Direction(angle) * pull), 0.1f);

    /// <param name="angle">Null wastes the putt.</param>
    void PlayTurn(float? angle)
    {
        var side = Golf.TurnPlayer;
        Putt(angle ?? 0, pull: angle is null ? 0 : 1);
        Assert.True(Host.RunUntil(() => Golf.TurnPlayer != side, LongestRoll));
    }
}
