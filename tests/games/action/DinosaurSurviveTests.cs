/*
 * Runs dinosaur matches and checks the waves of meteors, what a strike costs, how a match ends and
 * how the computer moves. A test either lets the game send its own waves or uses Drop to put a
 * meteor at a chosen place, then runs past the warning to the strike. Lives are kept as scores
 * that count down from ScoreStart.
 */
using Pellmoor.Games.DinosaurSurvive;
using static Pellmoor.Games.DinosaurSurvive.DinosaurSurviveTuning;

namespace Pellmoor.Tests.Games;

public class DinosaurSurviveTests : GameTest
{
    static DinosaurSurviveManager Game => DinosaurSurviveManager.Required;

    [Fact]
    public void WavesGrowByHalfAMeteorAndComeSooner()
    {
        Begin(MiniGameId.DinosaurSurvive);
        Game.playerRed.Object.SetActive(false);
        Game.playerBlue.Object.SetActive(false);
        HashSet<SceneObject> seen = [];
        List<(int Size, double Pause)> waves = [];
        double last = Time.Now;
        while (waves.Count <= 5)
        {
            // Add is true just for a meteor not seen before and Any stops at the first, so each
            // pass counts one meteor, even if two appear together.
            Assert.True(Host.RunUntil(() => Game.meteoriteSwapInfor.meteoritesTransform.Children.Any(seen.Add), FirstWaveDelay));
            // A gap of more than twice the spacing inside a wave starts a new wave, with that gap
            // as its pause.
            if (Time.Now - last > 2 * SecondsBetweenMeteors) waves.Add((0, Time.Now - last));
            (waves[^1], last) = ((waves[^1].Size + 1, waves[^1].Pause), Time.Now);
        }
        // The loop stops at the first meteor of the sixth wave, so five are complete. Their sizes
        // are 1, 1.5, 2, 2.5 and 3, rounded up.
        Assert.Equal([1, 2, 2, 3, 3], waves[..5].Select(wave => wave.Size));
        Assert.Equal(WaveDelays.Y, waves[0].Pause, tolerance: 0.1);
        Assert.Equal(WaveDelayChange, waves[2].Pause - waves[1].Pause, tolerance: 0.05);
    }

    [Fact]
    public void AWarningIsHarmlessAndAStrikeTakesOneLifeHoweverOftenItIsTouched()
    {
        Begin(MiniGameId.DinosaurSurvive);
        var red = Game.playerRed.Object;
        var meteor = Drop(red.Position + new Vector2(0.3f, 0));
        Host.Run(WarningSeconds - 0.1f);
        Assert.Equal((ScoreStart, ScoreStart), Scores);

        Host.Run(0.17f);
        // Leaves the strike and comes back into it, which must not cost a second life.
        red.Position = default;
        Host.Run(0.05f);
        red.Position = meteor.Position;
        Host.Run(0.3f);
        Assert.Equal((ScoreStart - 1, ScoreStart), Scores);
        Assert.True(meteor.IsDestroyed);
    }

    [Fact]
    public void TheLastLifeEndsTheMatchAndLaterStrikesDoNotCount()
    {
        Begin(MiniGameId.DinosaurSurvive);
        Match.scorePlayerRed = Match.scorePlayerBlue = 1;
        Drop(Game.playerBlue.Object.Position);
        // Two meteors fall on a blue with one life left, so a second count would show as -1.
        Drop(Game.playerBlue.Object.Position);
        Host.Run(0.1f);
        var late = Drop(Game.playerRed.Object.Position).Get<Meteorite>();
        Host.Run(WarningSeconds + 0.1f);
        Game.Hit(Sides.Red);

        Assert.Equal((1, 0), Scores);
        Assert.False(late.collider.IsActive);
        Assert.True(Game.playerBlue.anim.IsPlaying("Die"));
        Assert.Null(Game.popupWin.Winner);
        Host.Run(SecondsBeforeResult);
        Assert.Equal(Sides.Red, Game.popupWin.Winner);
    }

    [Fact]
    public void EvenACornerIsInReachAndNoStrikeThrowsADinosaurOut()
    {
        Begin(MiniGameId.DinosaurSurvive);
        var corner = new Vector2(FieldHalfWidth, FieldHalfHeight) - new Vector2(DinosaurRadius);
        Game.playerBlue.Object.Position = corner;
        Drop(StrikeArea);
        Host.Run(WarningSeconds + 0.5f);
        Assert.Equal(ScoreStart - 1, Scores.Blue);
        Assert.True(Rect.Around(default, 2 * corner).Grown(0.02f).Contains(Game.playerBlue.Object.Position));
    }

    [Fact]
    public void TheComputerChasesThenKeepsItsCourseThenSkidsToAHalt()
    {
        Begin(MiniGameId.DinosaurSurvive, Mode.Easy);
        var (red, blue) = (Game.playerRed.Object, Game.playerBlue);
        Assert.True(Host.RunUntil(() => blue.stateMove == Player.StateBotMove.Random, 3));
        var course = blue.rigidbody.Velocity;
        // A product of two unit vectors above 0.99 means that the course is within about 8 degrees
        // of the way to red.
        Assert.True(Vector2.Dot(course.Normalized(), (red.Position - blue.Object.Position).Normalized()) > 0.99f);

        // Red moves away during the run, and the unchanged velocity shows that the computer no
        // longer steers towards it.
        red.Position = new(2, 3);
        Assert.True(Host.RunUntil(() => blue.stateMove == Player.StateBotMove.Idle, 1));
        Assert.True(Vector2.Distance(course, blue.rigidbody.Velocity) < 0.01f);
        Host.Run(0.06f);
        Assert.True(blue.anim.IsPlaying("Idle"));
        // Already in its idle pose, it must still be moving, but slower than on its course.
        Assert.InRange(blue.rigidbody.Velocity.Length(), 0.5f, course.Length() - 0.1f);
    }

    static SceneObject Drop(Vector2 place) =>
        Game.meteoriteSwapInfor.meteoritePrefab().Object.At(place).Under(Game.meteoriteSwapInfor.meteoritesTransform);
}
