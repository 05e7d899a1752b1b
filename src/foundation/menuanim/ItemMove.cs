namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Slides its widget between two anchored positions.</summary>
public sealed class ItemMove : TravellingItem
{
    public Vector2 HidePos { get; set; }
    public Vector2 ShowPos { get; set; }

    protected override Vector2 Value
    {
        get => ((Widget)Object).AnchoredPosition;
        set => ((Widget)Object).AnchoredPosition = value;
    }

    protected override Vector2 End(bool show) => show ? ShowPos : HidePos;
}
