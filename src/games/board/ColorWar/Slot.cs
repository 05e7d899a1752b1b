namespace Pellmoor.Games.ColorWar;

/// <summary>Whose turn it is.</summary>
public enum ColorWarState { None, redState, blueState }

/// <summary>Who owns a cell.</summary>
public enum IDTeam { None, Red, Blue }

/// <summary>What a cell holds; also the template of a side's dots.</summary>
public sealed class Slot()
{
    public IDTeam idTeam;
    public Color colorTeam, backGroundColorTeam;
    public int numberDot = 1;

    public Slot(Slot source) : this() => Become(source, source.numberDot);

    public bool IsFull => numberDot >= ColorWarTuning.BurstDots;

    /// <summary>Goes over to the source's side, with one more dot.</summary>
    public void UpdateDot(Slot source) => Become(source, Math.Min(numberDot + 1, ColorWarTuning.BurstDots));

    public void Clear() => Become(new(), dots: 1);

    void Become(Slot owner, int dots) =>
        (idTeam, colorTeam, backGroundColorTeam, numberDot) = (owner.idTeam, owner.colorTeam, owner.backGroundColorTeam, dots);
}
