namespace Pellmoor.Hub.Duels;

/// <summary>An exit that acts on a click, or when an animation that a held finger started has run its course.</summary>
public sealed class ButtonExit : Component
{
    public required Action action;
    public required Button button;
    public TweenAnimation? animationExit;

    DelayedCall? exit;

    public void ShowAnimExit()
    {
        exit?.Cancel();
        animationExit?.Object.SetActive(true);
        animationExit?.Restart();
        exit = Delay(animationExit?.Duration ?? 0, action);
    }

    public void HideAnimExit()
    {
        animationExit?.Object.SetActive(false);
        exit?.Cancel();
    }

    protected override void OnStart() => button.Clicked += action;
}
