/*
 * Checks the bubble game, in which a side presses a run of bubbles in one row, passes the turn
 * with its key, and loses by taking the last one. Bubbles are named by two digits, row then place,
 * so "21" is place 1 of row 2. LeaveOnly sets up a late position directly, while Tap goes through
 * the simulated host as a player would.
 */
using Pellmoor.Games.PopIt;

namespace Pellmoor.Tests.Games;

public class PopItTests : GameTest
{
    static PopItGameManager Game => PopItGameManager.Required;
    static IEnumerable<PopItButton> Bubbles => Game.lines.SelectMany(line => line.lstPopItButtons);

    /// <summary>The pressed bubbles, each as its row and its place.</summary>
    static string Pressed => string.Join(' ', Bubbles.Where(bubble => !bubble.toggle.IsOn).Select(NameOf));

    /// <summary>
    /// Starting from 21 22 23, a tap on the end 21 or 23 lets it up, while one on the middle 22 is
    /// ignored, as it would split the run. Bubbles apart from the run or in another row are
    /// refused, until the selection is empty again and may start anywhere.
    /// </summary>
    [Theory]
    [InlineData("22 23 21", "21 22 23")]
    [InlineData("22 23 21 21", "22 23")]
    [InlineData("22 23 21 23", "21 22")]
    [InlineData("22 23 21 22", "21 22 23")]
    [InlineData("22 24 20 33", "22")]
    [InlineData("22 22 33", "33")]
    [InlineData("22 22", "")]
    public void ASelectionIsOneRunThatChangesOnlyAtItsEnds(string taps, string pressed)
    {
        Begin(MiniGameId.PopIt);
        Tap(taps);
        Assert.Equal((pressed, pressed != "", false), (Pressed, Game.redPassButton.IsRunning, Game.bluePassButton.IsRunning));
    }

    [Fact]
    public void PassedBubblesStayDownAndTheLastOneLoses()
    {
        Begin(MiniGameId.PopIt);
        LeaveOnly("00 01");
        // Nothing is selected yet, so the key must not pass the turn.
        Host.Press(Key.Space);
        Assert.Equal(Sides.Red, Game.playerId);
        Tap("00");
        Host.Press(Key.Space);
        // Bubble 00 went down in red's turn and can't be taken again, so blue's selection holds
        // only place 1. Red's key then does nothing, and blue's own key takes the last bubble and
        // loses.
        Tap("00 01");
        Assert.Equal([1], Game.lstIdButtons);
        Host.Press(Key.Space);
        Assert.Null(Game.popupWin.Winner);
        Host.Press(Key.Enter);
        Assert.Equal((Sides.Red, "1", "0"), (Game.popupWin.Winner, Game.uiGamePlay.textRed.Value, Game.uiGamePlay.textBlue.Value));
    }

    [Fact]
    public void TapsDoNothingDuringTheCountdownOrTheComputersTurn()
    {
        Driver.Open(MiniGameId.PopIt, Mode.Easy);
        Tap("00");
        Assert.Equal("", Pressed);
        Host.Run(3);
        LeaveOnly("00 10 20 30");
        Tap("00");
        Host.Press(Key.Space);
        Tap("10");
        Assert.Empty(Game.lstIdButtons);
        Host.RunUntil(() => Game.lstIdButtons.Count > 0, 2);
        // This is the bubble the computer has just pressed; if the tap counted, it would come up
        // again and the count would fall to 0.
        Tap($"{Game.idLine}0");
        Host.Press(Key.Enter);
        Assert.Equal((1, Sides.Blue, false), (Game.lstIdButtons.Count, Game.playerId, Game.bluePassButton.IsRunning));
        Assert.True(Host.RunUntil(() => Game.TakesTaps, 1));
    }

    /// <summary>
    /// Subtracting what is left from what was up gives the number the computer took. From 7
    /// bubbles, taking 2, 4 or 6 leaves 5, 3 or 1. With only single bubbles, as in "20 22 40", it
    /// must take 1 and leave an even 2.
    /// </summary>
    [Theory]
    [InlineData("20 21 22 23 24 25 40", new[] { 2, 4, 6 })]
    [InlineData("20 21 22 23 24 25 40 41", new[] { 1, 3, 5 })]
    [InlineData("20 21 23 25 40", new[] { 2 })]
    [InlineData("20 22 40", new[] { 1 })]
    public void TheComputerLeavesAnOddNumberIfItCan(string up, int[] lengths)
    {
        Begin(MiniGameId.PopIt, Mode.Hard);
        LeaveOnly("00 " + up);
        Tap("00");
        Host.Press(Key.Space);
        Assert.True(Host.RunUntil(() => Game.TakesTaps, 5));
        Assert.Contains(up.Split(' ').Length - Game.CheckCountTurnMax(), lengths);
    }

    static string NameOf(PopItButton bubble) => $"{bubble.parentLine.id}{bubble.id}";

    static void LeaveOnly(string names)
    {
        // A plain text search is enough because names have two digits and blanks between them;
        // without the blank, "0010" would also match 01.
        foreach (var bubble in Bubbles.Where(each => !names.Contains(NameOf(each))))
        {
            bubble.toggle.IsOn = false;
            bubble.OnDown();
        }
    }

    void Tap(string names)
    {
        foreach (string name in names.Split(' ')) Host.Tap(Bubbles.First(bubble => NameOf(bubble) == name).Object);
    }
}
