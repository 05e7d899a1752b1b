namespace Pellmoor.Hub.Popups;

/// <summary>On a dropdown's list: shows a picture and flips the arrow while the list is open.</summary>
public sealed class ActiveImageDropdown : Component
{
    public required SceneObject image, arrow;

    protected override void OnEnable()
    {
        Log.Info(Object.Name);
        ShowOpen(true);
        Feedback.Click();
    }

    protected override void OnDisable()
    {
        Log.Info(Object.Name);
        if (Object.Name == Dropdown.ListName) ShowOpen(false);
    }

    void ShowOpen(bool isOpen)
    {
        image.SetActive(isOpen);
        arrow.Scale3 = new(1, isOpen ? -1 : 1, 1);
    }
}
