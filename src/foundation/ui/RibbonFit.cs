namespace Pellmoor.Foundation.UI;

/// <summary>
/// Keeps a ribbon's heading at its full size. A heading too wide for one line breaks onto more, and the ribbon grows
/// upward to hold them: its lower edge stays where it was, so that it covers no more of what lies under it.
/// </summary>
public sealed class RibbonFit(Text heading, Widget label) : Component
{
    string? fitted;

    /// <summary>How much taller than a ribbon of one line it now is, in canvas units.</summary>
    public float Growth { get; private set; }

    /// <summary>Raised with each change of <see cref="Growth"/>, for what is laid out around the ribbon.</summary>
    public event Action<float>? Grew;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (heading.Value == fitted) return;
        fitted = heading.Value;
        float lines = Text.Measure(heading.Value, heading.FontSize, label.Size.X * Canvas.PixelsPerUnit).Y;
        float growth = (lines - Text.Measure("", heading.FontSize).Y) / Canvas.PixelsPerUnit;
        float change = growth - Growth;
        if (change == 0) return;
        Growth = growth;
        var ribbon = (Widget)Object;
        ribbon.SizeDelta += new Vector2(0, change);
        ribbon.AnchoredPosition += new Vector2(0, change / 2);
        label.SizeDelta += new Vector2(0, change);
        Grew?.Invoke(change);
    }
}
