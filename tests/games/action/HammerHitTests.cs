/*
 * Checks the strike game by stopping its swinging needle at known angles. StrikeAt does the work
 * for most tests: it waits for the last strike to finish, fixes the needle, presses the key of
 * whoever is on turn and runs until the score is in. Turns alternate from Red, so a list of angles
 * is dealt out to the two sides in order.
 */
using Pellmoor.Games.HammerHit;

namespace Pellmoor.Tests.Games;

public class HammerHitTests : GameTest
{
    static HammerHitManager Game => HammerHitManager.Required;

    /// <summary>
    /// Upright is 100 and each 0.9 degrees of lean costs a point, so 45 gives 50 on either side,
    /// 342 counts as 18, and beyond 90 it stays at 0. On paper 42.3 and 36.9 leave 53 and 59, yet
    /// 52 and 58 are expected, so a change in how the fraction becomes a whole number shows up
    /// here.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-45, 50)]
    [InlineData(342, 80)]
    [InlineData(42.3f, 52)]
    [InlineData(36.9f, 58)]
    [InlineData(120, 0)]
    public void AStrikeIsWorthHowUprightTheNeedleStops(float angle, int points)
    {
        Begin(MiniGameId.HammerHit);
        StrikeAt(angle);
        Assert.Equal((points, 0), Scores);
    }

    [Theory]
    [InlineData(9, PlayerId.None)]
    [InlineData(0, Sides.Blue)]
    [InlineData(18, Sides.Red)]
    public void BothStrikeThreeTimesAndTheBestStrikeWins(float lastAngle, PlayerId winner)
    {
        Begin(MiniGameId.HammerHit);
        // Red gets 45, 9 and 72, worth 50, 90 and 20; Blue gets 27 and 63, worth 70 and 30. Blue's
        // last strike then decides: 9 degrees ties at 90, 0 beats it, 18 falls short with 80.
        foreach (float angle in new[] { 45, 27, 9, 63, 72 }) StrikeAt(angle);
        Assert.Equal((90, 70), Scores);
        Assert.Null(Game.popupWin.Winner);

        StrikeAt(lastAngle);
        Assert.Equal(winner, Game.popupWin.Winner);
    }

    [Fact]
    public void TheSwingingNeedleDoesNotSkipAPerfectStrike()
    {
        Begin(MiniGameId.HammerHit);
        // The comparison is exact, so a swing that only comes near the top between two steps would
        // fail.
        Assert.True(Host.RunUntil(() => Game.bar.GetPoint() == 1, 5));
    }

    [Fact]
    public void NobodyStrikesOutOfTurnOrForTheComputer()
    {
        Begin(MiniGameId.HammerHit, Mode.Easy);
        Host.Press(Key.Enter);
        Assert.False(Game.isHit);

        StrikeAt(0);
        Assert.True(Host.RunUntil(() => !Game.isHit, 3));
        Host.Press(Key.Space);
        Host.Press(Key.Enter);
        Host.Tap(Game.buttonBlue);
        Game.OnButtonHit();
        Assert.False(Game.isHit);
        Assert.True(Host.RunUntil(() => Scores.Blue > 0, 6));
    }

    [Fact]
    public void TheCameraRisesWithThePuckAndIsBackForTheNextStrike()
    {
        Begin(MiniGameId.HammerHit);
        // Keeps the match from ending, as eight strikes are more than it normally takes.
        Game.countTurnWin = int.MaxValue;
        foreach (float angle in new[] { 0, 20, 42, 43, 44, 45, 46, 80 })
        {
            StrikeAt(angle);
            Assert.Equal(Math.Max(Game.bar.pointRed.Position.Y, 0), Camera.Main!.Object.Position.Y, tolerance: 0.1f);
            Host.RunUntil(() => !Game.isHit, 3);
            Assert.Equal(new(0, 0, -10), Camera.Main.Object.Position3);
        }
    }

    [Fact]
    public void EachSideHasTheSameButtonOnItsOwnHalfThatCoversNothingPlayedOrRead()
    {
        Begin(MiniGameId.HammerHit);
        var (red, blue) = (Game.buttonRed, Game.buttonBlue);
        Assert.Equal(red.Position * new Vector2(1, -1), blue.Position);
        Assert.Equal(((Widget)red).Size, ((Widget)blue).Size);
        Assert.True(blue.Position.Y > 0);

        var played = Game.uiGamePlay.Object.Children.Append(Game.bar.Object);
        foreach (var side in Sides.Both)
        {
            Assert.True(Host.RunUntil(() => Game.turnPlayer == side && !Game.isHit, 3));
            var (button, figure) = side.IsRed ? (red, Game.playerRed.Object) : (blue, Game.playerBlue.Object);
            Assert.True(button.IsActive);
            // The side stands in both tuples, so it cannot change the result but tells which side
            // failed.
            Assert.Equal((side, 0), (side, Overlap.Shared([button], played.Append(figure))));
            StrikeAt(0);
        }
    }

    /// <summary>Holds the needle at an angle, strikes by the key of the side on turn, and waits for the score.</summary>
    void StrikeAt(float angle)
    {
        Assert.True(Host.RunUntil(() => !Game.isHit, 3));
        // The pause comes first, as a running swing would move the needle off the angle again.
        Game.bar.animStick.Pause();
        Game.bar.animStick.Object.LocalAngle = angle;
        Host.Press(Game.turnPlayer.Keys.Action);
        Host.Run(1.2f);
    }
}
