namespace Pellmoor.Games.PopIt;

/// <summary>A row of bubbles, which are its children.</summary>
public sealed class PopItLine : Component
{
    public required ushort id;

    public List<PopItButton> lstPopItButtons { get; } = [];

    /// <summary>Every place from which this many bubbles in a row are still up.</summary>
    public IEnumerable<int> StartsOfRuns(int length) =>
        Enumerable.Range(0, lstPopItButtons.Count)
            .Where(start => lstPopItButtons.Skip(start).TakeWhile(bubble => bubble.IsOn).Count() >= length);

    protected override void OnWake()
    {
        lstPopItButtons.AddRange(Object.FindAll<PopItButton>());
        foreach (var (index, bubble) in lstPopItButtons.Index()) bubble.id = (ushort)index;
    }
}
