/*
 * Puts together a clipped scroll view, the recycling list that fills it and the slider at its
 * right edge. The list and the slider share one ScrollView, so a drag of either can move the
 * other.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The widgets of a <see cref="ListScreen"/>.</summary>
public sealed class ListView
{
    const float SliderWidth = 44;

    public ListView(float y, float width, float height, float padding)
    {
        scrollRect = new ScrollView { Content = new Widget("Content") };
        myScroller = new RecyclingList(scrollRect) { Padding = padding };
        var knob = new Widget("Knob", 0, 0, 24, 110) { new Plate(Palette.Sun.Main) { Outline = 7 } };
        // For a width of 570 the slider sits at x 270 when shown and at 329 when hidden. It is 44
        // wide, so when hidden it begins at 307, past the list's edge at 285, and the clipping
        // cuts it off.
        scrollBarSlider = new ScrollBarSlider
        {
            slider = new Slider { Handle = knob, IsVertical = true, Inset = 55 },
            scrollRect = scrollRect,
            onPosition = width / 2 - 15,
            offPosition = width / 2 + SliderWidth,
        };
        Widget = new Widget("List", 0, y, width, height)
        {
            new Widget("View") { scrollRect, myScroller, scrollRect.Content },
            new Widget("Slider", 0, 0, SliderWidth, height - 30)
            {
                scrollBarSlider.slider,
                scrollBarSlider,
                new Widget("Track", 0, 0, 10, height - 40) { new Plate(Palette.Shadow) { Outline = 0 } },
                knob,
            },
        }.Clipping();
    }

    public Widget Widget { get; }
    public ScrollView scrollRect { get; }
    public RecyclingList myScroller { get; }
    public ScrollBarSlider scrollBarSlider { get; }
}
