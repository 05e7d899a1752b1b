namespace Pellmoor.Games.Shared;

/// <summary>Slides of a widget, measured from its anchors.</summary>
public static class WidgetSlides
{
    public static Tween SlideXTo(this Widget self, float x, float seconds) =>
        self.TweenValue(() => self.AnchoredPosition.X, value => self.AnchoredPosition = new(value, self.AnchoredPosition.Y), x, seconds);

    public static Tween SlideYTo(this Widget self, float y, float seconds) =>
        self.TweenValue(() => self.AnchoredPosition.Y, value => self.AnchoredPosition = new(self.AnchoredPosition.X, value), y, seconds);
}

/// <summary>A widget that slides in and out; by default from below.</summary>
public abstract class SlidingPanel(float shownY = 0, float hiddenY = -700) : Component
{
    const float SlideSeconds = 1;

    public virtual void Show() => ((Widget)Object).SlideYTo(shownY, SlideSeconds);

    public virtual void Hide() => ((Widget)Object).SlideYTo(hiddenY, SlideSeconds);
}

/// <summary>A panel with a name plate for each player.</summary>
public abstract class NamePanel : SlidingPanel
{
    protected static void WriteNames(bool isTwoPlayers, Action<string> first, Action<string> second)
    {
        first(isTwoPlayers ? "Player1" : "Player");
        second(isTwoPlayers ? "Player2" : "CPU");
    }
}

/// <summary>A choice of mode at the board: two buttons that slide in, and part to either side before the game is shown.</summary>
public abstract class ModePanel(float slideSeconds) : Component
{
    const float AsideX = 800;

    protected abstract (Component First, Component Second) Buttons { get; }

    public void Hide()
    {
        Slide(Buttons.First, AsideX);
        Slide(Buttons.Second, -AsideX).Then(ShowGame);
    }

    protected abstract void ShowGame();

    protected override void OnStart()
    {
        Slide(Buttons.First, 0);
        Slide(Buttons.Second, 0);
    }

    Tween Slide(Component button, float x) => ((Widget)button.Object).SlideXTo(x, slideSeconds);
}
