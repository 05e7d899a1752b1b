/*
 * Checks strikes, misses, table changes and the computer's play in the sashimi game. Serve must
 * run before Offer or OfferLast, because it waits for the table and clears the reach of both
 * sides. Offer then puts one piece where a strike will find it, and Strike presses the side's key
 * and waits for the movement to finish. Scores and flags are read from the shared match and
 * manager.
 */
using Pellmoor.Games.Sashimi;

namespace Pellmoor.Tests.Games;

public class SashimiTests : GameTest
{
    const float StrikeSeconds = 0.7f;

    static SashimiManager Game => SashimiManager.Required;
    static Table Table => Game.table!;

    [Theory]
    [InlineData(Sides.Red)]
    [InlineData(Sides.Blue)]
    public void AStrikeTakesOnePieceTowardsItsSideAndAMissCostsAPointDownToZero(PlayerId side)
    {
        Serve();
        // Nothing is within reach yet, so this is a miss, and the score must stay at zero instead
        // of going negative.
        Strike(side);
        Assert.Equal((0, 0), Scores);

        var piece = Offer(side);
        Strike(side);
        Assert.Equal(piece.Score, Match.ScoreOf(side));
        Assert.True(piece.Object.Position.Y * side.Half > SashimiTuning.TipAtRest);

        Strike(side);
        // The piece was taken by the previous strike, so this one misses and costs a point.
        Assert.Equal(piece.Score - 1, Match.ScoreOf(side));
    }

    [Fact]
    public void AnEmptiedTableIsChangedOnceThoughAMissFollowsAndNobodyStrikesMeanwhile()
    {
        Serve();
        // The old table is kept for comparison before the food list is cut to one piece.
        var (emptied, last) = (Table, OfferLast(Sides.Red));
        // A stock of points makes blue's miss visible as 4, since a miss at zero would leave no
        // trace.
        Match.scorePlayerBlue = 5;
        Host.Press(Key.Space);
        Host.Press(Key.Enter);
        Host.Run(StrikeSeconds);
        Assert.Equal((last.Score, 4), Scores);
        Assert.False(Game.chopstickRed.isTake || Game.chopstickBlue.isTake);

        Host.Run(1);
        Host.Press(Key.Space);
        // During the change of tables the state is Setup and a key press must not start a strike.
        Assert.Equal((GameState.Setup, false), (Match.State, Game.chopstickRed.isTake));

        Host.Run(1);
        Assert.True(Game.IsPlaying);
        // Exactly one table may exist, and it must be a new one, so a second change would be
        // noticed.
        Assert.NotSame(emptied, Assert.Single(Stage.FindAll<Table>()));
    }

    [Fact]
    public void TheWinningPieceEndsTheMatchAndNoTableFollows()
    {
        Serve();
        OfferLast(Sides.Blue);
        // One point short, so any scoring piece wins. The final score must equal ScoreWin whatever
        // the piece is worth.
        Match.scorePlayerBlue = SashimiTuning.ScoreWin - 1;
        Strike(Sides.Blue);
        Assert.Equal((Sides.Blue, SashimiTuning.ScoreWin), (Game.popupWin.Winner, Match.scorePlayerBlue));
        Assert.True(Table.isRotation);
    }

    [Fact]
    public void NobodyStrikesBeforeTheFirstTableOrForTheComputer()
    {
        Begin(MiniGameId.Sashimi, Mode.Hard);
        Host.Press(Key.Space);
        Host.Run(0.1f);
        Assert.Equal(Game.chopstickRed.posStart.Position, Game.chopstickRed.Object.Position);

        Host.Run(1.1f);
        Host.Press(Key.Enter);
        Assert.False(Game.chopstickBlue.isTake);
        Assert.True(Host.RunUntil(() => Scores.Blue > 0, 10));
    }

    /// <summary>Waits for the first table, stops it, and heaps its food out of reach in the middle.</summary>
    void Serve()
    {
        Begin(MiniGameId.Sashimi);
        Host.Run(1.2f);
        // A still table keeps an offered piece in place until the chopsticks arrive.
        Table.speed = 0;
        foreach (var sushi in Table.lstSushis) sushi.Object.Position = default;
    }

    static Sushi Offer(PlayerId side)
    {
        var piece = Table.lstSushis.MaxBy(sushi => sushi.Score)!;
        piece.Object.Position = new(0, side.Half * SashimiTuning.FoodRing);
        return piece;
    }

    static Sushi OfferLast(PlayerId side)
    {
        var last = Offer(side);
        // With a single entry in the list, taking that piece empties the table although other food
        // objects remain on the stage.
        Table.lstSushis = [last];
        return last;
    }

    void Strike(PlayerId side)
    {
        Host.Press(side.Keys.Action);
        Host.Run(StrikeSeconds);
    }
}
