namespace Pellmoor.Hub.Home;

/// <summary>A slider that mirrors and drives a scroll view, and slides out of sight when it is not needed.</summary>
public sealed class ScrollBarSlider : Component
{
    const float SlideSeconds = 0.2f;
    const float FastScrollSeconds = 0.5f;

    public required Slider slider;
    public required ScrollView scrollRect;

    /// <summary>Its x while hidden and while shown.</summary>
    public required float offPosition, onPosition;

    public ScrollDirection moveType;
    public bool isAutoHide = true;

    Tween? sliding;

    public bool isShow { get; private set; }

    public void ShowSlider() => Slide(show: true);

    public void HideSlider() => Slide(show: false);

    public void ListenerMethod(float value) => scrollRect.NormalizedPosition =
        moveType == ScrollDirection.Horizontal
            ? scrollRect.NormalizedPosition with { X = value }
            : scrollRect.NormalizedPosition with { Y = value };

    public void SetValueSlider(float value) => slider.Value = value;

    public void FastScroll(float value)
    {
        slider.Interactable = false;
        Object.TweenValue(() => slider.Value, SetValueSlider, value, FastScrollSeconds).Then(() => slider.Interactable = true);
    }

    public void SetActive(bool value) => Object.SetActive(value);

    protected override void OnEnable()
    {
        slider.Changed += ListenerMethod;
        if (isAutoHide) Object.LocalPosition = Object.LocalPosition with { X = offPosition };
        ShowSlider();
    }

    protected override void OnDisable()
    {
        slider.Changed -= ListenerMethod;
        HideSlider();
    }

    // Only the slide is killed: a fast scroll must run to its end, or the slider would stay locked.
    void Slide(bool show)
    {
        if (!isAutoHide || isShow == show) return;
        isShow = show;
        sliding?.Kill();
        sliding = Object.LocalMoveXTo(show ? onPosition : offPosition, SlideSeconds);
    }
}

/// <summary>A button that glides a list to a fixed position.</summary>
public sealed class FastScrollButton : ButtonListener
{
    public required ScrollBarSlider scrollBarSlider;
    public required float value;

    public override void ListenerMethod() => scrollBarSlider.FastScroll(value);
}
