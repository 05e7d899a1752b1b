namespace Pellmoor.Foundation.MenuAnim;

/// <summary>An element of a popup with its delays. An entry without an element does nothing.</summary>
public sealed record MenuItemData(MenuItem? Item, float DelayShow = 0, float DelayHide = 0)
{
    public bool IsChanging => Item is { IsChanging: true };

    public void Set_Show() => Item?.Set_Show();

    public void Set_Hide() => Item?.Set_Hide();

    public IEnumerable<Wait> Changing_Show(bool unScaleTime) => Item?.Changing_Show(DelayShow, unScaleTime) ?? [];

    public IEnumerable<Wait> Changing_Hide(bool unScaleTime) => Item?.Changing_Hide(DelayHide, unScaleTime) ?? [];
}
