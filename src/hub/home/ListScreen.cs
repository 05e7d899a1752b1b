/*
 * Runs a scrolling list whose rows come from a subclass through CellCount, NewCell and FillCell.
 * Scrolling moves and shows the slider; letting go of the list or the slider starts a countdown
 * that hides it. The handlers are attached only while the screen is enabled, so OnEnable and
 * OnDisable must stay matched.
 */
namespace Pellmoor.Hub.Home;

/// <summary>A recycling list with a slider that slides in while it moves. It is rebuilt whenever the favourites change.</summary>
public abstract class ListScreen : PopupBase, IListSource
{
    public required ListView view;

    /// <summary>Seconds from the end of a drag to hiding the slider.</summary>
    public required float countTimeScrollStop;

    Routine? currentCoroutine;

    public abstract int CellCount { get; }
    public abstract float CellHeight { get; }
    public bool IsScrolling => view.scrollRect.Velocity != default;

    public abstract Widget NewCell();

    public abstract void FillCell(Widget cell, int index);

    public virtual void InitShelves(EventName eventName, object? data)
    {
        view.myScroller.Reload(this);
        view.scrollBarSlider.SetValueSlider(1);
        CheckScrollStop();
    }

    public void ListenerMethod(Vector2 position)
    {
        view.scrollBarSlider.SetValueSlider(position.Y);
        view.scrollBarSlider.ShowSlider();
    }

    public void CheckScrollStop()
    {
        // Only the newest countdown may run; an older one would hide the slider too soon after a
        // second drag.
        currentCoroutine?.Stop();
        currentCoroutine = StartTask(HideSliderAtRest());
    }

    public void CheckAllButtonFavorite() => view.myScroller.RefreshCells();

    protected override void OnEnable()
    {
        view.scrollRect.Scrolled += ListenerMethod;
        view.scrollRect.Released += CheckScrollStop;
        view.scrollBarSlider.slider.Released += CheckScrollStop;
        Bus.AddListener(EventName.OnLoadScrollView, InitShelves);
    }

    protected override void OnDisable()
    {
        view.scrollRect.Scrolled -= ListenerMethod;
        view.scrollRect.Released -= CheckScrollStop;
        view.scrollBarSlider.slider.Released -= CheckScrollStop;
        Bus.RemoveListener(EventName.OnLoadScrollView, InitShelves);
    }

    IEnumerable<Wait> HideSliderAtRest()
    {
        yield return Wait.Seconds(countTimeScrollStop);
        // A list that is still gliding when the wait ends keeps its slider.
        if (!IsScrolling) view.scrollBarSlider.HideSlider();
    }
}
