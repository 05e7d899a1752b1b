namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Plays the <see cref="TweenAnimation"/> on its object, forwards to show and backwards to hide, without waiting for it.</summary>
public sealed class ItemScale : MenuItem
{
    TweenAnimation Animation => field ??= Object.Get<TweenAnimation>();

    protected override Stepper Begin(bool show)
    {
        if (!show) Animation.PlayBackwards();
        return _ =>
        {
            Object.SetActive(show);
            if (show) Animation.Restart();
            return true;
        };
    }
}
