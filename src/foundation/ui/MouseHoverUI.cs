namespace Pellmoor.Foundation.UI;

/// <summary>Lets a game ignore touches that land on a button.</summary>
public static class MouseHoverUI
{
    public const int UILayer = Layers.UI;

    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    public static bool IsPointerOverUIElement(List<Widget> results) => results.Exists(widget => widget.Layer == UILayer);

    public static List<Widget> GetEventSystemRaycastResults() => Canvas.RayCast(Fingers.PointerPosition);
}
