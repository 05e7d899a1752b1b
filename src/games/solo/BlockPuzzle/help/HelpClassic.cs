/*
 * Shows a new player how to drag a shape, by looping a hand between the first tray slot and the
 * board. The help starts out transparent and waits a second before it reads the two positions,
 * fades in and sets the hand going. When destroyed, it takes its own name off the screen stack.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The basic help: a hand that keeps going from the tray to the board.</summary>
public sealed class HelpClassic : Component
{
    const float PauseSeconds = 1, OutSeconds = 1, BackSeconds = 0.5f, FadeSeconds = 0.5f;
    static readonly Vector2 fromSlot = new(0.2f, -0.4f);

    public required SceneObject handImage;

    protected override void OnWake() => Object.Alpha = 0;

    protected override void OnStart() => Delay(PauseSeconds, Demonstrate);

    protected override void OnDestroy() => StackManager.Instance?.Pop(Object.Name);

    void Demonstrate()
    {
        var firstPosition = BlockShapeSpawner.Required.ShapeContainers[0].Position + fromSlot;
        var secondPosition = GameBoardGenerator.Required.BoardContent.Position;
        handImage.Position = firstPosition;
        Object.FadeTo(1, FadeSeconds);
        // One round lasts 1 + 1 + 1 + 0.5 = 3.5 seconds and ends where it began, so the loop does
        // not jump.
        new Sequence(handImage)
            .AppendPause(PauseSeconds).Append(handImage.MoveTo(secondPosition, OutSeconds))
            .AppendPause(PauseSeconds).Append(handImage.MoveTo(firstPosition, BackSeconds))
            .Looped();
    }
}
