namespace Pellmoor.Games.PopIt;

/// <summary>Pop-it. Each turn pops one unbroken run in one row, and whoever pops the last bubble loses.</summary>
public sealed class PopItGameManager : DuelManager<PopItGameManager>
{
    public required PopItLine[] lines;
    public required Bottone redPassButton, bluePassButton;
    public required SceneObject imageTurnBot;

    /// <summary>The row of the selection.</summary>
    public ushort idLine { get; private set; }

    /// <summary>The bubbles selected this turn, by their places in the row, in ascending order.</summary>
    public List<int> lstIdButtons { get; } = [];

    /// <summary>The side to move; nobody during the countdown.</summary>
    public PlayerId playerId { get; private set; }

    /// <summary>Whether a person is to move.</summary>
    public bool TakesTaps => playerId != PlayerId.None && playerId.IsHuman && !IsOver;

    /// <summary>Grows or shrinks the selection at one of its ends, and tells whether this bubble did that.</summary>
    public bool CheckButtonCanPop(ushort idLine, int idButton)
    {
        if (lstIdButtons.Count == 0) this.idLine = idLine;
        else if (idLine != this.idLine) return false;
        else if (idButton == lstIdButtons[0] || idButton == lstIdButtons[^1]) return lstIdButtons.Remove(idButton);
        else if (idButton != lstIdButtons[0] - 1 && idButton != lstIdButtons[^1] + 1) return false;
        lstIdButtons.Add(idButton);
        lstIdButtons.Sort();
        return true;
    }

    /// <summary>Offers a person the pass button for as long as they have a selection.</summary>
    public void ActiveBassButton()
    {
        bool canPass = lstIdButtons.Count > 0 && TakesTaps;
        redPassButton.Object.SetActive(canPass && playerId.IsRed);
        bluePassButton.Object.SetActive(canPass && !playerId.IsRed);
    }

    public void OnEndTurn()
    {
        if (lstIdButtons.Count == 0) return;
        foreach (int id in lstIdButtons) lines[idLine].lstPopItButtons[id].OnDown();
        lstIdButtons.Clear();
        playerId = playerId.Opponent;
        if (!EndGame()) SetNewPlayTurn();
    }

    /// <summary>When no bubble is left, the side to move has won. Tells whether that is so.</summary>
    public bool EndGame()
    {
        if (CheckCountTurnMax() > 0) return false;
        HideTurnControls();
        SetScore(playerId.IsRed ? 1 : 0, playerId.IsRed ? 0 : 1);
        EndMatch(playerId);
        return true;
    }

    public void SetNewPlayTurn()
    {
        HideTurnControls();
        popupSetTurn.SetTurnPlay(playerId.IsRed);
        if (playerId.IsHuman) return;
        imageTurnBot.SetActive(true);
        StartBot(RunBot());
    }

    public void SetScore(int scoreRed, int scoreBlue) =>
        (uiGamePlay.textRed.Value, uiGamePlay.textBlue.Value) = ($"{scoreRed}", $"{scoreBlue}");

    /// <summary>The bubbles that are still up.</summary>
    public int CheckCountTurnMax() => lines.Sum(line => line.lstPopItButtons.Count(bubble => bubble.IsOn));

    /// <summary>Starts popping a run of this length in any row that has one, and tells whether there was one.</summary>
    public bool BotPop(int countPop) => TryInRandomOrder(lines, line => RandomPop(line.id, countPop));

    public bool RandomPop(int idLine, int countPop)
    {
        int[] starts = [.. lines[idLine].StartsOfRuns(countPop)];
        if (starts.Length == 0) return false;
        StartBot(Pops(countPop, Rng.Pick(starts), lines[idLine]));
        return true;
    }

    protected override void OnStart() => StartTask(StartGame());

    static bool TryInRandomOrder<T>(IEnumerable<T> choices, Func<T, bool> attempt)
    {
        List<T> left = [.. choices];
        while (left.Count > 0)
        {
            var choice = Rng.Pick(left);
            if (attempt(choice)) return true;
            left.Remove(choice);
        }
        return false;
    }

    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        playerId = Sides.Red;
        SetNewPlayTurn();
    }

    /// <summary>The computer leaves an odd number of bubbles if it can, and looks no further.</summary>
    IEnumerable<Wait> RunBot()
    {
        yield return Wait.Seconds(PopItTuning.BotThinkSeconds);
        int extra = CheckCountTurnMax() % 2;
        if (!TryInRandomOrder(PopItTuning.BotRunLengths, length => BotPop(length + extra))) BotPop(1);
    }

    IEnumerable<Wait> Pops(int countPop, int startIndex, PopItLine line)
    {
        for (int i = 0; i < countPop; i++)
        {
            line.lstPopItButtons[startIndex + i].Pop();
            yield return Wait.Seconds(PopItTuning.BotPopSeconds);
        }
        OnEndTurn();
    }

    void HideTurnControls()
    {
        ActiveBassButton();
        imageTurnBot.SetActive(false);
    }
}
