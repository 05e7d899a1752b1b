namespace Pellmoor.Games.ColorWar;

/// <summary>Blue: a second person, or the computer with its fixed list of preferences.</summary>
public sealed class BluePlay : SidePlay<BluePlay>
{
    /// <summary>What the computer looks for in a cell of its own, best first.</summary>
    static readonly Predicate<ButtonSlot>[] preferences =
    [
        cell => cell.slot.numberDot == 3 && HasRedNeighbour(cell, dots => dots == 3),
        cell => cell.slot.numberDot == 2 && HasRedNeighbour(cell, dots => dots == 2) && IsCalm(cell),
        cell => cell.slot.numberDot == 2 && HasRedNeighbour(cell, dots => dots <= 2) && IsCalm(cell),
        cell => cell.slot.numberDot == 1 && HasRedNeighbour(cell, dots => dots == 1) && IsCalm(cell),
        cell => cell.slot.numberDot == 3,
    ];

    /// <summary>All cells, in the order in which the computer scans them.</summary>
    public required ButtonSlot[] listbuttonSlots;

    public bool IsBluePlay() => Game.MayMove(IDTeam.Blue);

    /// <summary>Blue's move on a cell, whoever chose it.</summary>
    public void BluePlays(ButtonSlot cell)
    {
        SetButtonSlot(cell);
        Play();
    }

    /// <summary>The computer's move, if one is due.</summary>
    public void SelectLevelHard()
    {
        if (IsBluePlay()) BluePlays(Choose());
    }

    protected override void OnFrame()
    {
        if (Game.gameMode == ColorWarManager.AgainstComputer) SelectLevelHard();
    }

    static bool HasRedNeighbour(ButtonSlot cell, Predicate<int> withDots) =>
        cell.listSurroundButtonSlot.Exists(next => next.slot.idTeam == IDTeam.Red && withDots(next.slot.numberDot));

    /// <summary>Whether no neighbour, of either side, is one dot from bursting.</summary>
    static bool IsCalm(ButtonSlot cell) => !cell.listSurroundButtonSlot.Exists(next => next.slot.numberDot == 3);

    ButtonSlot Choose()
    {
        if (Game.isFirstBluePlay) return Rng.Pick(Array.FindAll(listbuttonSlots, cell => cell.slot.idTeam != IDTeam.Red));
        var own = Array.FindAll(listbuttonSlots, cell => cell.slot.idTeam == IDTeam.Blue);
        return preferences.Select(wanted => Array.Find(own, wanted)).FirstOrDefault(cell => cell is not null) ?? own[0];
    }
}
