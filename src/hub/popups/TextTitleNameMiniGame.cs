/*
 * Shows an upper-case title at its resting place and, after a delay, can slide it to endPos and
 * start it again from startPos, lap after lap.
 */
namespace Pellmoor.Hub.Popups;

/// <summary>A title that can scroll leftwards, over and over.</summary>
public sealed class TextTitleNameMiniGame : Component
{
    public required Text text;
    public Vector2 startPos, endPos;
    public float speed;

    bool isMove;
    Vector2 posActive;

    Widget rect => (Widget)Object;

    public void Show(string name, bool isMove, float timeDelay)
    {
        (rect.AnchoredPosition, text.Value, this.isMove) = (posActive, name.ToUpperInvariant(), false);
        // Movement stays off until the delay has passed, even when scrolling was asked for.
        Delay(timeDelay, () => this.isMove = isMove);
    }

    /// <summary>
    /// The resting place is taken on waking, before any step moves the title, so that Show can
    /// return to it.
    /// </summary>
    protected override void OnWake() => posActive = rect.AnchoredPosition;

    protected override void OnStep()
    {
        if (!isMove) return;
        rect.AnchoredPosition = Maths.MoveTowards(rect.AnchoredPosition, endPos, speed * Time.Delta);
        // Being within one unit of the end counts as arrival: with endPos.X at -300, the jump
        // comes at -299.
        if (rect.AnchoredPosition.X <= endPos.X + 1) rect.AnchoredPosition = startPos;
    }
}
