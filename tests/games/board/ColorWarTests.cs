/*
 * Checks claiming, chain bursts, turns, the computer's choices and reset on the colour board.
 * SetUp writes a position from text straight into the cells, and Board turns the live cells back
 * into the same notation for comparison. Tap uses cell numbers that run row by row, so cell 6 is
 * the second in the second row. Waiting times are counted in waves, each covering one burst and
 * the flight of its dots.
 */
using Pellmoor.Games.ColorWar;

namespace Pellmoor.Tests.Games;

// Boards are written row by row from the top. A digit is a red cell's dots, and a, b, c are a blue cell's one, two, three.
public class ColorWarTests : GameTest
{
    const float Wave = ColorWarTuning.BurstDelay + ColorWarTuning.FlightSeconds;

    static ColorWarManager Game => ColorWarManager.Required;
    static (string, string) Counts => (Game.uiGamePlay.textRed.Value, Game.uiGamePlay.textBlue.Value);

    static string Board => string.Join(' ', Game.lstButtonSlot.Select(cell => cell.slot.idTeam switch
    {
        IDTeam.Red => (char)('0' + cell.slot.numberDot),
        IDTeam.Blue => (char)('a' + cell.slot.numberDot - 1),
        _ => '.',
    }).Chunk(ColorWarTuning.BoardSide).Select(row => new string(row)));

    [Fact]
    public void OnlyFreeCellsAreClaimedAndOnlyOnceTheBoardIsIn()
    {
        Begin(MiniGameId.ColorWar);
        Host.Run(0.8f);
        // The board is still sliding in, so this tap must be lost.
        Tap(12);
        Host.Run(0.3f);
        // Red claims 0 and blue is refused there, then blue claims 24. Red's taps on empty 12 and
        // on blue's 24 are refused because the claims are over, so red still has the move.
        foreach (int cell in new[] { 0, 0, 24, 12, 24 }) Tap(cell);
        Assert.Equal(("3.... ..... ..... ..... ....c", IDTeam.Red, ("0", "0")), (Board, Game.Mover, Counts));
    }

    [Theory]
    [InlineData("3.... ..... ..... ..... ....a", 0, 1, ".1... 1.... ..... ..... ....a", "2")]
    [InlineData(".b... 13c.. ..... ..... ....a", 6, 2, ".31.. 21.1. .11.. ..... ....a", "7")]
    // Two bursts fill the same cell together, and it bursts once.
    [InlineData("3c... cc... ..... ..... ....a", 0, 3, "211.. 1.1.. 11... ..... ....a", "7")]
    public void TheTurnPassesWhenTheChainHasSettled(string before, int cell, int waves, string after, string redCount)
    {
        SetUp(before);
        Tap(cell);
        // Stops shortly before the last wave settles, when taps must be refused and the turn must
        // not have passed.
        Host.Run(waves * Wave - 0.2f);
        for (int other = 0; other < 3; other++) Tap(cell + other);
        Assert.Equal(IDTeam.Red, Game.Mover);
        Host.Run(0.3f);
        Assert.Equal((after, IDTeam.Blue, (redCount, "1")), (Board, Game.Mover, Counts));
    }

    [Fact]
    public void TakingTheLastCellEndsEverything()
    {
        // The burst turns blue's only cell red with four dots. The match is then over, so that
        // cell must not burst even after three waves.
        SetUp("3c... ..... ..... ..... .....");
        Tap(0);
        Host.Run(3 * Wave);
        Tap(5);
        Assert.Equal((".4... 1.... ..... ..... .....", Sides.Red, IDTeam.Red), (Board, Game.popupWin.Winner, Game.Mover));
    }

    [Theory]
    [InlineData("c.... b2... ..... ...c3 1....", "c.... b2... ..... ...d3 2....")]
    [InlineData("b1... ..... ...b2 ..... 1...c", "b1... ..... ...c2 ..... 2...c")]
    [InlineData("a1.b1 ...3. ..... ...b1 1....", "a1.b1 ...3. ..... ...c1 2....")]
    [InlineData("c.... ..... a1... ..... 1....", "c.... ..... b1... ..... 2....")]
    [InlineData("b.... ..... a1... c.... 1....", "b.... ..... a1... d.... 2....")]
    [InlineData("a...b ..... ..... ..... 1....", "b...b ..... ..... ..... 2....")]
    public void TheComputerFollowsItsPreferencesAndNobodyMovesForIt(string before, string after)
    {
        SetUp(before, Mode.Easy);
        Tap(20);
        // Red has just moved at 20, so this tap on a blue cell and the next one on red's own must
        // both be ignored.
        Tap(0);
        Tap(20);
        Host.Run(0.7f);
        Assert.Equal(after, Board);
    }

    [Fact]
    public void AResetStopsABurstAndPutsTheBoardAway()
    {
        SetUp("3.... ..... ..... ..... ....a");
        Tap(0);
        // The fourth dot is already placed, so a burst is pending. If it outlived the reset, dots
        // would appear on the cleared board.
        Game.ResetHandle();
        Host.Run(1.1f);
        Assert.Equal(("..... ..... ..... ..... .....", null), (Board, Game.popupWin.Winner));
        Assert.Equal(ColorWarTuning.HiddenHeight, Game.slotControl.Object.LocalPosition.Y);
    }

    void Tap(int cell) => Host.Tap(Game.lstButtonSlot[cell].Object);

    void SetUp(string board, Mode mode = Mode.Friend)
    {
        Begin(MiniGameId.ColorWar, mode);
        Host.Run(ColorWarTuning.SlideSeconds);
        // Ends the claiming phase for both sides, so that taps add dots to owned cells.
        Game.isFirstRedPlay = Game.isFirstBluePlay = false;
        foreach (var (cell, sign) in Game.lstButtonSlot.Zip(board.Replace(" ", "")))
        {
            // Each cell gets a new slot built from the team's own, with its dot count replaced. A
            // '.' leaves the cell as it was.
            if (char.IsDigit(sign)) cell.slot = new(RedPlay.Required.slot) { numberDot = sign - '0' };
            if (char.IsLetter(sign)) cell.slot = new(BluePlay.Required.slot) { numberDot = sign - 'a' + 1 };
        }
    }
}
