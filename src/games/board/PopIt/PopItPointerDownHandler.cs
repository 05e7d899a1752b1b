namespace Pellmoor.Games.PopIt;

/// <summary>A person's finger on a bubble. One that cannot join the selection shakes its head.</summary>
public sealed class PopItPointerDownHandler : PointerHandler
{
    static readonly Vector2 refusal = new(6, 0);

    public required PopItButton button;

    protected override void OnPointerDown(Touch touch)
    {
        if (PopItGameManager.Required.TakesTaps && button.IsOn && !button.Pop()) button.Object.Shake(refusal);
    }
}
