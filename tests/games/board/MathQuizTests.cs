/*
 * Checks the quiz for two: who scores on an answer, how questions and their three answers are
 * made, and when the computer answers. Each test opens a match through Begin or Driver.Open,
 * drives the simulated host with keys, taps and time, then reads the running manager and its
 * buttons. Right and Wrong are worked out anew at each use, so they follow the question now open.
 */
using Pellmoor.Games.MathQuiz;

namespace Pellmoor.Tests.Games;

public class MathQuizTests : GameTest
{
    static readonly Key[] redKeys = [Key.A, Key.S, Key.D], blueKeys = [Key.Left, Key.Down, Key.Right];

    static MathQuizManager Game => MathQuizManager.Required;
    static UIGamePlay Hud => (UIGamePlay)Game.uiGamePlay;
    static int Right => Game.answers.IndexOf(Game.Answer);
    /// <summary>
    /// Steps on from the right place and wraps round: with the right answer at 2, (2 + 1) % 3 gives
    /// 0.
    /// </summary>
    static int Wrong => (Right + 1) % 3;

    [Fact]
    public void TapsDuringTheCountdownDoNothing()
    {
        Driver.Open(MiniGameId.MathQuiz, Mode.Friend);
        Host.Tap(Hud.buttonReds[0].Object);
        Host.Press(Key.Left);
        Host.Run(2);
        Assert.Equal(((0, 0), ""), (Scores, Game.question));
    }

    [Theory]
    [InlineData(Sides.Red, true, Sides.Red)]
    [InlineData(Sides.Red, false, Sides.Blue)]
    [InlineData(Sides.Blue, true, Sides.Blue)]
    [InlineData(Sides.Blue, false, Sides.Red)]
    public void TheFirstKeySettlesEachQuestionAndSevenPointsWin(PlayerId side, bool isRight, PlayerId winner)
    {
        Begin(MiniGameId.MathQuiz);
        var (mine, theirs) = side.IsRed ? (redKeys, blueKeys) : (blueKeys, redKeys);
        // Seven questions decide the match, and the eighth pass shows that keys pressed after the
        // win add nothing. When the first key is wrong the point goes to the opponent, whose own
        // right key then comes too late to score again.
        for (int question = 0; question < 8; question++)
        {
            Host.Press(mine[isRight ? Right : Wrong]);
            Host.Press(theirs[Right]);
            Host.Run(1.05f);
        }
        Assert.Equal((winner, 7, 0), (Game.popupWin.Winner, Match.ScoreOf(winner), Match.ScoreOf(winner.Opponent)));
    }

    [Theory]
    [InlineData(1, 16)]
    [InlineData(2.9999998f, 2.9999998f)] // Half the draws of the second number round up to 3.
    public void EveryQuestionOffersThreeDifferentAnswersAndNoneIsNegative(float least, float most)
    {
        Begin(MiniGameId.MathQuiz);
        Game.difficultySettings = [new(Difficolta.Medium, new(least, most), 0, 0)];
        for (int question = 0; question < 200; question++)
        {
            Game.RandomQuestion();
            string[] words = Hud.textMathBlue.Value.Split(' ');
            var (a, b) = (int.Parse(words[0]), int.Parse(words[2]));
            Assert.Equal(words[1] switch { "+" => a + b, "-" => a - b, _ => a * b }, Hud.buttonReds[Right].Answer);
            // Distinct and Where would shorten the list if an answer were repeated or negative,
            // and it would then no longer equal the game's three.
            Assert.Equal(Game.answers, Hud.buttonBlues.Select(button => button.Answer).Distinct().Where(answer => answer >= 0));
        }
    }

    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(0, 2, 0)]
    public void TheComputerTakesItsTimeAfreshForEachQuestionAndNobodyAnswersForIt(float winRate, int red, int blue)
    {
        Driver.Open(MiniGameId.MathQuiz, Mode.Easy);
        Game.difficultySettings = [new(Difficolta.Easy, new(1, 9), Time: 2, winRate)];
        Host.RunUntil(() => Game.IsQuestionOpen, 4);
        Host.Tap(Hud.buttonBlues[Right].Object);
        Host.Press(blueKeys[Right]);
        Host.Tap(Hud.buttonReds[Right].Object);
        // The next question opens about a second after red's point, so the computer's 2 seconds
        // end near 3. Time counted from the first question would already show at 2.8.
        Host.Run(2.8f);
        Assert.Equal((1, 0), Scores);
        Host.Run(0.4f);
        Assert.Equal((red, blue), Scores);
    }
}
