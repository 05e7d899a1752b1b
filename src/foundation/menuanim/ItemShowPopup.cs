namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Grows and shrinks its object.</summary>
public sealed class ItemShowPopup : TravellingItem
{
    public float hideScale = 1;
    public float showScale = 1;

    protected override Vector2 Value
    {
        get => new(Object.Scale.X, 0);
        set => Object.Scale3 = new(value.X);
    }

    protected override Vector2 End(bool show) => new(show ? showScale : hideScale, 0);
}
