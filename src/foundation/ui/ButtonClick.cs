/*
 * Runs the action last given to SetData when the inherited subscription calls ListenerMethod; with
 * none set, a click does nothing.
 */
namespace Pellmoor.Foundation.UI;

/// <summary>A button with a replaceable action and two looks.</summary>
public sealed class ButtonClick : ButtonListener
{
    public Picture? sprOnClick;
    public Picture? sprOffClick;

    Action? onClick;

    public void SetData(Action? onClick) => this.onClick = onClick;

    public void OnClick() => onClick?.Invoke();

    public override void ListenerMethod() => OnClick();

    /// <summary>
    /// Swaps just the picture; clicks are answered either way.
    /// </summary>
    public void Show() => Object.Get<Image>().Picture = sprOnClick;

    public void Hide() => Object.Get<Image>().Picture = sprOffClick;
}
