namespace Pellmoor.Engine.UI;

public enum ScrollDirection { Vertical, Horizontal }

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int CellCount { get; }
    float CellHeight { get; }

    Widget NewCell();

    /// <summary>Makes a cell, new or used, show the row at an index.</summary>
    void FillCell(Widget cell, int index);
}

/// <summary>A tall list in a scroll view that keeps only the rows in sight, and reuses those that leave it.</summary>
public sealed class RecyclingList(ScrollView view) : Component
{
    readonly Dictionary<int, Widget> shown = [];
    readonly Stack<Widget> spare = [];
    IListSource? source;
    (int First, int Last) range = (0, -1);

    /// <summary>Empty space above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Shows a source from its top.</summary>
    public void Reload(IListSource newSource)
    {
        source = newSource;
        ShowRows(0, -1);
        view.Content.SizeDelta = new(view.ViewSize.X, source.CellCount * source.CellHeight + 2 * Padding);
        view.NormalizedPosition = Vector2.UnitY;
        FollowView(default);
    }

    /// <summary>Fills the rows in sight again.</summary>
    public void RefreshCells()
    {
        foreach (var (index, cell) in shown) source!.FillCell(cell, index);
    }

    protected override void OnWake() => view.Scrolled += FollowView;

    void FollowView(Vector2 position)
    {
        if (source is null) return;
        float top = view.Content.AnchoredPosition.Y - Padding;
        ShowRows(Math.Max((int)(top / source.CellHeight), 0),
            Math.Min((int)((top + view.ViewSize.Y) / source.CellHeight), source.CellCount - 1));
    }

    void ShowRows(int first, int last)
    {
        for (int index = range.First; index <= range.Last; index++)
        {
            if ((index >= first && index <= last) || !shown.Remove(index, out var cell)) continue;
            cell.SetActive(false);
            spare.Push(cell);
        }
        range = (first, last);
        for (int index = first; index <= last; index++)
            if (!shown.ContainsKey(index)) ShowRow(index);
    }

    void ShowRow(int index)
    {
        var topMiddle = new Vector2(0.5f, 1);
        var cell = shown[index] = spare.TryPop(out var used) ? used : source!.NewCell().Anchored(topMiddle, topMiddle).Under(view.Content);
        cell.AnchoredPosition = new(0, -Padding - (index + 0.5f) * source!.CellHeight);
        cell.SetActive(true);
        source.FillCell(cell, index);
    }
}
