namespace Pellmoor.Engine.UI;

/// <summary>A button that shows the chosen option and unfolds the list of all of them below itself.</summary>
public sealed class Dropdown : Button
{
    public const string ListName = "Dropdown List";

    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required Text Caption { get; init; }

    /// <summary>The list, which is active while it is unfolded.</summary>
    public Widget List { get; } = new Widget(ListName).Inactive();

    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Caption.Value = Options[value];
            Changed?.Invoke(value);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Caption.Value = Options[Value];
        var size = ((Widget)Object).Size;
        List.Add(Options.Select((option, i) => new Widget(option, 0, -(i + 1) * size.Y, size.X, size.Y)
        {
            new Plate(Color.White),
            new Text(option, Caption.FontSize),
            new Button(() => Choose(i)),
        }));
        Object.Add(List);
    }

    protected override void Click() => List.SetActive(!List.ActiveSelf);

    void Choose(int option)
    {
        List.SetActive(false);
        Value = option;
    }
}
